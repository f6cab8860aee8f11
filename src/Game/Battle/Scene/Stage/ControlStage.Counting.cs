/*
 * Tallies how many copies of each unit id the battle calls for and lists the ids that appear on
 * the map side and on the army side. SetUpCountUnit walks the teams, the stage's entries and the
 * deploy buttons, while UnitNeeds merges the counts and keeps duplicates out of the lists. PVP
 * stops after the soul skill unit and both teams, since its stage runs no waves.
 */
namespace Kolmvara.Battle.Scene.Stage;

// Which units the battle will need, so that their pools and stats are ready before it starts.
public sealed partial class ControlStage
{
    private const int PvpHeroCopies = 2;
    private const int DeployedCopies = 10;

    public void SetUpCountUnit(
        out Dictionary<int, int> dicCount,
        out List<int> listIdUnitMap,
        out List<int> listIdUnitArmy
    )
    {
        // The out values are the very collections inside needs, so they can be handed out empty
        // here and the early return for PVP still leaves them filled.
        var needs = new UnitNeeds();
        (dicCount, listIdUnitMap, listIdUnitArmy) = (needs.Counts, needs.MapIds, needs.ArmyIds);

        needs.OnBothSides(Config.ID_UNIT_SOUL_SKILL, 1);
        if (BattleState.IsPvp)
        {
            // A hero on both teams stays at 2 copies, because the second TryAdd changes nothing.
            foreach (var entry in PlayerTeam().Concat(OpponentTeam()))
                needs.OnBothSides(entry.id, PvpHeroCopies);
            return;
        }

        if (BattleState.IsBoss)
        {
            foreach (var hero in Heroes.GetUnitsUnlocked())
                needs.InArmy(hero.BattleId, 1);
        }
        else
        {
            needs.AddToMap(Config.ID_CB_BASE_ZOMBIE, 1);
            needs.InArmy(Config.ID_CB_BASE_ALLY, 1);
        }

        if (TrialHero() is { } trial)
            needs.OnBothSides(trial.BattleId, 1);
        foreach (var entry in infoStage.listEnemysStart)
            needs.AddToMap(entry.id, 1);
        foreach (var entry in WaveEntries(infoStage))
            needs.AddToMap(entry.id, entry.amount);
        foreach (var id in Battle.controlUI.arrIDsUnitUI)
        {
            needs.InArmy(id, DeployedCopies);
            // Replaces the count instead of adding to it: an id with 3 copies from the waves ends
            // at 10, not 13.
            needs.Counts[id] = DeployedCopies;
        }
    }

    private sealed class UnitNeeds
    {
        public readonly Dictionary<int, int> Counts = [];
        public readonly List<int> MapIds = [];
        public readonly List<int> ArmyIds = [];

        public void AddToMap(int id, int copies)
        {
            Counts[id] = Counts.GetValueOrDefault(id) + copies;
            AddOnce(MapIds, id);
        }

        public void InArmy(int id, int copiesUnlessCounted)
        {
            Counts.TryAdd(id, copiesUnlessCounted);
            AddOnce(ArmyIds, id);
        }

        public void OnBothSides(int id, int copiesUnlessCounted)
        {
            InArmy(id, copiesUnlessCounted);
            AddOnce(MapIds, id);
        }

        private static void AddOnce(List<int> ids, int id)
        {
            if (!ids.Contains(id))
                ids.Add(id);
        }
    }
}
