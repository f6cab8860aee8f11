/*
 * Covers the heroes a player owns: levels and ranks, the slots of the team, perks, and the pools
 * from which random heroes are drawn. LoadInfo puts a hero straight at a given level, so that a
 * limit can be tested from both sides without playing up to it. Refused actions matter as much as
 * accepted ones, and are checked by their return value, by the reason given or by the absence of
 * an event.
 */
namespace Kolmvara.Tests.Core;

public class RosterTests
{
    [Fact]
    public void A_hero_ranks_up_only_from_the_level_cap()
    {
        using var game = TestGame.StartBare();
        var hero = game.Save.UnitsGroup.GetCharacterData(2)!;
        var upgrades = Heard.Events<UnitUpgradeEvent>();
        // One level below the cap of 25. Ranking up is refused here, the first level up reaches
        // the cap and the second is refused.
        hero.LoadInfo(1, 24, 1);

        Assert.Equal([false, true, false], [hero.RankUp(), hero.LevelUp(), hero.LevelUp()]);
        // Taken before ranking up, to show that level 1 of the next rank has the same health as
        // the cap of the rank before, so nothing is lost when the level starts again.
        var hpAtCap = hero.GetHP(true);
        Assert.True(hero.RankUp());

        Assert.Equal(
            (1, 2, "skin2", hpAtCap, hero.baseData.hp),
            (hero.Level, hero.Rank, hero.GetSkillName(), hero.GetHP(true), hero.GetHP(false))
        );
        // Two events for five calls: the one level up and the one rank up that succeeded. Refused
        // calls announce nothing.
        Assert.Equal([(false, 2), (false, 2)], upgrades.Select(upgrade => (upgrade.isSkill, upgrade.id)));
    }

    [Fact]
    public void Heroes_and_skills_share_eight_slots()
    {
        using var game = TestGame.StartBare();
        var roster = game.Save.UnitsGroup;

        // The skill is unlocked first and takes one of the eight places, so only heroes 1 to 7 fit
        // beside it. Hero 8 is unlocked but stays out of the team. The list still puts the skill
        // last.
        roster.UnlockUnit(true, IDs.SKILL_3_GRENADE);
        for (var id = 1; id <= 8; id++)
            roster.UnlockUnit(false, id);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, IDs.SKILL_3_GRENADE], roster.GetEquippedUnits().Select(unit => unit.Id));
        Assert.True(roster.GetCharacterData(8)!.CanEquip(out _));
        Assert.Equal([LockReasonType.Existed, LockReasonType.NotUnlocked], [Refusal(7), Refusal(9)]);
        Assert.False(roster.ReplaceUnit(false, 9, 8));

        LockReasonType Refusal(int id) =>
            roster.GetCharacterData(id)!.CanEquip(out var reason) ? LockReasonType.None : reason.lockReasonType;
    }

    [Fact]
    public void A_perk_follows_its_owners_level_at_once()
    {
        using var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText(
                "Data/UnitPerks",
                """[{"id":900,"unitId":2,"requiredLevel":5,"description":"{0} armor","Attributes":[{"id":33,"value":7}]}]"""
            )
        );
        // The perk object is fetched once and kept, so the values read below show that it follows
        // its owner without being fetched again.
        var hero = game.Save.UnitsGroup.GetCharacterData(2)!;
        var perk = Assert.Single(hero.GetPerks());

        hero.LoadInfo(1, 4, 1);
        Assert.Equal((0, "7 armor <color=red>[Lv.5]</color>"), (Armor(), perk.GetDescription()));
        // Level 5 is the required level itself, so the limit is inclusive, and the red note
        // disappears with it.
        hero.LevelUp();
        Assert.Equal((7, "7 armor"), (Armor(), perk.GetDescription()));
        // Forced, because level 5 is below the cap. Ranking up sets the level back to 1, so the
        // perk is lost until the level is high enough again.
        hero.RankUp(force: true);
        Assert.Equal(0, Armor());
        hero.LoadInfo(1, 20, 2);
        Assert.Equal(7, Armor());

        float Armor() => perk.attsContainer.GetAttValue(IDs.ATT_BUFF_ARMOUR, 1, -1);
    }

    /// <summary>
    /// Hero 3 is missing at 4 wins and present at 5. Hero 10 is still missing at 5 and present at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(10, true, true)]
    public void Two_heroes_join_the_roll_table_with_the_wins(int wins, bool knight, bool warrior)
    {
        using var game = TestGame.StartBare(wins: wins);
        var roster = game.Save.UnitsGroup;

        roster.CheckAddUnlockMapUnitBasic();

        Assert.Equal((knight, warrior), (roster.CheckContainIdUnitBasic(3), roster.CheckContainIdUnitBasic(10)));
    }

    [Fact]
    public void A_random_character_avoids_a_small_team_and_falls_back_on_the_low_rarities()
    {
        using var game = TestGame.StartBare();

        var commons = Draws(IDs.HERO_RARITY_COMMON);

        // A random hero must not be hero 1, must have the rarity asked for and must be open to
        // recruiting.
        Assert.All(commons, hero => Assert.True(hero is { Id: not 1, baseData: { rarity: 1, recruitable: true } }));
        // No hero is drawn at rarity 9, so the choice falls back to rarities 1 and 2. Both have to
        // turn up within the 60 draws.
        Assert.Equal([1, 2], Draws(rarity: 9).Select(hero => hero.baseData.rarity).Distinct().Order());

        List<CharacterData> Draws(int rarity) =>
            [.. Enumerable.Range(0, 60).Select(_ => game.Save.UnitsGroup.GetRandomCharacter(rarity))];
    }
}
