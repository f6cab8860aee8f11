using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class PvpStatsTests
{
    private const int GuardLevelPlayer = 16;
    private const int KnightLevelOpponent = 12;

    // The guard's armour comes at level 5, the knight's melee guard at level 10.
    [Fact]
    public void Each_side_fights_with_the_perks_that_its_own_heroes_levels_bring()
    {
        using var game = Boot(prepare: save =>
        {
            save.UnitsGroup.GetCharacterData(IDs.UNIT_1_GUARD)!.LoadInfo(1, GuardLevelPlayer, 1);
            save.UnitsGroup.UnlockUnit(false, IDs.UNIT_3_KNIGHT);
            save.GameConfigGroup.AddPVPSlotChoosing(0, IDs.UNIT_1_GUARD);
            save.GameConfigGroup.AddPVPSlotChoosing(1, IDs.UNIT_3_KNIGHT);
        });
        CloudInfo.Instance.m_BattleWithId = new ZP_UserData
        {
            m_PVPSlotChoosing = [IDs.UNIT_1_GUARD, IDs.UNIT_3_KNIGHT],
            m_CharacterInfos = [new(IDs.UNIT_1_GUARD, 1, 2, 1), new(IDs.UNIT_3_KNIGHT, 1, KnightLevelOpponent, 1)],
        };
        game.Enter(Config.TYPE_MODE_DESTROY_BARRIER_PVP);
        game.RunUntil(() => Allies.Count == 2 && Enemies.Count == 2);

        Assert.Equal((3, 0), (Of(Allies, IDs.OLD_UNIT_1_GUARD).armor, Of(Enemies, IDs.OLD_UNIT_1_GUARD).armor));
        Assert.Equal(
            (0, 15),
            (Of(Allies, IDs.OLD_UNIT_3_KNIGHT).meleeResist, Of(Enemies, IDs.OLD_UNIT_3_KNIGHT).meleeResist)
        );

        static InfoUnit Of(List<BaseUnit> side, int kind) =>
            side.Single(unit => unit.infoUnit.basedata.id == kind).infoUnit.basedata;
    }
}
