namespace Kolmvara.Battle.Systems.AI;

/// <summary>Who can be targeted in this tick, as the battle scene has listed and grouped them.</summary>
/// <param name="listRaceCountUnitInfoUnitFindTarget">The races present, ascending.</param>
/// <param name="listCountUnitInRaceInfoUnitFindTarget">The number of units of each of those races.</param>
/// <param name="listInfoByRaceSort">Indices into the units, race after race.</param>
/// <param name="listAllAlly">The pairs of groups that do not fight each other, in both orders.</param>
public readonly record struct TargetLists(
    ValueList<InfoUnitToFindTarget> listInfoUnitFindTarget,
    ValueList<int> listRaceCountUnitInfoUnitFindTarget,
    ValueList<int> listCountUnitInRaceInfoUnitFindTarget,
    ValueList<int> listInfoByRaceSort,
    ValueList<Int2> listAllAlly
)
{
    public static TargetLists Of(BattleMainGame battle) =>
        new(
            battle.listInfoUnitFindTarget,
            battle.listRaceCountUnitInfoUnitFindTarget,
            battle.listCountUnitInRaceInfoUnitFindTarget,
            battle.listInfoByRaceSort,
            battle.controlGroupArmy.listAllAlly
        );
}
