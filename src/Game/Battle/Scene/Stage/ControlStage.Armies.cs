/*
 * Brings whole teams of heroes onto the stage. AssembleBossArmy is a coroutine that lets the
 * unlocked heroes in one after another, while PlacePvpTeams places both teams in one go and marks
 * their sides. Both describe a hero as a wave entry through HeroEntry and pass it to PlaceHero,
 * which spawns and sets up the unit.
 */
using System.Collections;

namespace Kolmvara.Battle.Scene.Stage;

// The armies of boss and PVP fights, which enter without being deployed.
public sealed partial class ControlStage
{
    private const int AllyEntryPoint = 17;
    /// <summary>
    /// The slot index is added to this, and to 201 for the opponent. Empty slots still count: ids
    /// 5, 0, 7 stand at points 101 and 103.
    /// </summary>
    private const int FirstPlayerPoint = 101;
    private const int FirstOpponentPoint = 201;
    private const int HeroLuck = 30;
    private const float TalkSeconds = 6;
    private const float SecondsBetweenHeroes = 0.8f;

    private static UnitsGroup Heroes => GameData.Instance.UnitsGroup;

    private IEnumerator AssembleBossArmy()
    {
        // Stays true across the waits, until the last hero has been placed.
        Config.isAllySpawning = true;
        var heroes = Heroes.GetUnitsUnlocked();
        for (var i = 0; i < heroes.Count; i++)
        {
            // No wait before the first hero: three of them enter at 0, 0.8 and 1.6 seconds.
            if (i > 0)
                yield return Wait.Seconds(SecondsBetweenHeroes);

            var entry = HeroEntry(
                heroes[i].BattleId,
                heroes[i].Rank,
                heroes[i].Level,
                AllyEntryPoint,
                TypeManager.TAG_INDEX_ALLY
            );
            entry.isFirstTalk = i == 0;
            entry.contentTalk = i == 0 ? "Army Assemble!!!" : "Part Time";
            PlaceHero(entry, isArmyPlayer: true);
        }
        Config.isAllySpawning = false;
    }

    private void PlacePvpTeams()
    {
        foreach (var entry in PlayerTeam().Concat(OpponentTeam()))
            MarkSide(PlaceHero(entry, isArmyPlayer: false), entry.typeTag != TypeManager.TAG_INDEX_ALLY);
    }

    // Both teams are drawn from the same heroes, so the side has to show on each of them.
    private static void MarkSide(BaseUnit? unit, bool rival)
    {
        // PlaceHero gives null when nothing was spawned, and the rest of the team must still be
        // placed.
        if (unit is null)
            return;
        unit.GetInChildren<AnimationUnitBase>(includeInactive: true)?.MarkRival(rival);
        unit.hpbar.KeepShown(unit.unitHpData);
    }

    private static IEnumerable<InfoEnemyWave> PlayerTeam()
    {
        foreach (var (slot, id) in GameData.Instance.GameConfigGroup.PVPSlotChoosing.Index())
        {
            if (id > 0 && Heroes.GetCharacterData(id) is { } hero)
                yield return HeroEntry(
                    hero.BattleId,
                    hero.Rank,
                    hero.Level,
                    FirstPlayerPoint + slot,
                    TypeManager.TAG_INDEX_ALLY
                );
        }
    }

    // The record is another player's upload, so a slot may name a hero that it does not describe, or none we know.
    private static IEnumerable<InfoEnemyWave> OpponentTeam()
    {
        // Without an opponent the team is empty, and only the player's heroes are placed.
        if (CloudInfo.Instance.m_BattleWithId is not { } opponent)
            yield break;

        foreach (var (slot, id) in opponent.m_PVPSlotChoosing.Index())
        {
            // Rank and level come from the opponent's record, but the battle id from our own hero
            // data, so both must know the id or the slot is skipped.
            if (
                id > 0
                && opponent.m_CharacterInfos.Find(info => info.m_Id == id) is { } record
                && Heroes.GetCharacterData(id) is { } hero
            )
                yield return HeroEntry(
                    hero.BattleId,
                    record.m_Rank,
                    record.m_Level,
                    FirstOpponentPoint + slot,
                    TypeManager.TAG_INDEX_ENEMY
                );
        }
    }

    private static InfoEnemyWave HeroEntry(int idUnit, int rank, int level, int point, int side) =>
        new()
        {
            id = idUnit,
            rank = rank,
            level = level,
            amount = 1,
            indexPosition = point,
            typeTag = side,
            timeShowTalk = TalkSeconds,
            luckAdd = HeroLuck,
        };

    private BaseUnit? PlaceHero(InfoEnemyWave entry, bool isArmyPlayer)
    {
        // A failed spawn ends here, before any set-up touches the unit.
        if (SpawnAtCentre(entry) is not { } unit)
            return null;
        unit.SetInfoUnit(entry, false, false, isArmyPlayer);
        unit.Triggers.dungDoiTrigger = false;
        return unit;
    }
}
