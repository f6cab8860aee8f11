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

    // The levels of a player whose team of power 490 lost to a practice team of 50 while no sign was tapped. The
    // opponent's special attacks go off by themselves; the player's wait for a tap on the sign over the hero.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_team_far_above_in_power_wins_when_its_signs_are_tapped_as_they_come(int seed)
    {
        (int Id, int Level)[] team =
        [
            (IDs.UNIT_7_WITCH, 7),
            (IDs.UNIT_4_FIGHTER, 12),
            (IDs.UNIT_5_WATER_WITCH, 5),
            (IDs.UNIT_1_GUARD, 16),
            (IDs.UNIT_2_GUNNER, 9),
        ];
        using var game = TestGame.StartBare(
            seed: seed,
            wins: 7,
            arrange: () => SceneDirector.Register(SceneNames.Home, () => { }),
            prepare: save =>
            {
                foreach (var (slot, (id, level)) in team.Index())
                {
                    save.UnitsGroup.UnlockUnit(false, id);
                    save.UnitsGroup.GetCharacterData(id)!.LoadInfo(1, level, 1);
                    save.GameConfigGroup.AddPVPSlotChoosing(slot, id);
                }
            }
        );
        CloudInfo.Instance.m_BattleWithId = new ZP_UserData
        {
            m_PVPSlotChoosing = [.. team.Select(hero => hero.Id)],
            m_CharacterInfos = [.. team.Select(hero => new CharacterInfoCloud(hero.Id, 1, 1, 1))],
        };
        Assert.Equal((490, 50), (CloudInfo.MyPower, CloudInfo.Instance.m_BattleWithId.Power));

        game.Enter(Config.TYPE_MODE_DESTROY_BARRIER_PVP);
        game.RunUntil(() => Allies.Count == 5 && Enemies.Count == 5);
        game.RunUntil(
            () =>
            {
                foreach (var hero in Allies.Where(hero => hero.isTouchSkill && Near(hero)))
                    hero.TouchEventSkill(default!);
                return Hud.objPopupWin is not null || Hud.objPopupLose is { Object.ActiveSelf: true };
            },
            seconds: 120
        );
        Assert.NotNull(Hud.objPopupWin);

        // A player taps when a foe is at hand, not at once, which would spend the attack on nobody.
        static bool Near(BaseUnit hero) =>
            Enemies.Any(foe => MathF.Abs(foe.Transform.Position.X - hero.Transform.Position.X) < 5);
    }
}
