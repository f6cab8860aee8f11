/*
 * Plays the PVP team screen from picking heroes to the battle that follows. Tests open the lobby,
 * tap an opponent's attack button, then change the team through `Pick`, `Unpick` and `Drag`. The
 * team is an ordered list of slots in the save, with -1 for an empty one, and `Expect` checks that
 * the save, the standing heroes and the list's marks agree. Since the lobby fills the team at
 * first, tests that need an exact order call `Unpick` before picking.
 */
using Kolmvara.Tests.Battle.Scene;

namespace Kolmvara.Tests.Menus;

public sealed class PvpTeamTests : PvpTest
{
    private static UIPVP Screen => Home.UIPVP;

    [Fact]
    public void Five_heroes_fight_the_chosen_opponent_who_is_gone_once_beaten()
    {
        Launch();
        OpenLobby();
        var opponent = Opponents[1];
        Game.Tap("Opponent1/Attack");
        Assert.Equal(("You", opponent.m_UserName), (Screen.m_TextAName.Text, Screen.m_TextBName.Text));
        Assert.All(UIPVPLayout.PowerNote, line => Assert.True(Game.Shows(line), line));
        Unpick();

        Pick(3, 1, 2, 4);
        // Four heroes are not enough to fight; the fifth opens the button.
        Assert.False(Screen.m_ButtonBattle.AcceptsInput);
        Pick(5);
        Assert.False(Game.Shows(UIPVP.TeamFull));
        // A sixth hero leaves the full team as it was, and the tap is answered.
        Pick(6);
        Game.Run(0.3);
        Assert.Equal([3, 1, 2, 4, 5], Team);
        Assert.True(Game.Shows(UIPVP.TeamFull));
        Assert.Equal(("50", "50"), (Screen.m_TextAPower.Text, Home.UIPVPLobby.m_MyInfomation.m_TexPower.Text));

        // The point is taken once, so the second tap lands on the same spot after the first has
        // begun the battle. Neither that tap nor the back key may start it twice or call it off.
        var battle = Game.PointOn("UIPVP/Battle");
        Game.TapAt(battle).TapAt(battle).Press(Key.Escape).RunUntil(() => Game.Scene == SceneNames.GamePlay);
        // Both teams must be standing before the win is forced.
        Game.RunUntil(() => Fight.Enemies.Count == 5 && Fight.Allies.Count == 5);
        Game.Win();
        Game.Run(4).Tap("Menu").Step(3);

        Assert.True(Game.Save.CurrenciesGroup.GetMedal() > 0);
        Assert.DoesNotContain(opponent, Opponents);
    }

    [Fact]
    public void The_two_teams_wear_their_sides_colours_and_names_with_their_bars_always_up()
    {
        Launch();
        OpenLobby();
        var opponent = Opponents[0].m_UserName;
        Game.Tap("Opponent0/Attack").Tap("UIPVP/Battle").RunUntil(() => Game.Scene == SceneNames.GamePlay);
        Game.RunUntil(() => Fight.Enemies.Count == 5 && Fight.Allies.Count == 5).Run(1);

        var banner = MainGamePlay.Instance.controlUI.versusBanner;
        Assert.Equal(("You", opponent), (banner.txtPlayer.Text, banner.txtOpponent.Text));
        Assert.True(banner.Object.ActiveInHierarchy);
        Assert.All(Fight.Enemies, unit => Assert.Equal(SpineUnit.RivalColors.Dark, Outline(unit)));
        Assert.All(Fight.Allies, unit => Assert.Equal(Color.Black, Outline(unit)));
        Game.Run(3);
        // Units that fell in these seconds are left out, as only the living must keep their bars.
        Assert.All(
            Fight.Allies.Concat(Fight.Enemies).Where(unit => unit.unitHpData.hp > 0),
            unit => Assert.True(unit.hpbar.mainOb.ActiveSelf, unit.Object.Name)
        );

        static Color Outline(BaseUnit unit) => unit.GetInChildren<SkeletonView>(includeInactive: true)!.DarkColor;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Heroes_are_swapped_moved_and_dismissed_by_dragging_and_tapping(int width, int height)
    {
        Launch(screen: new(width, height));
        OpenLobby();
        Game.Tap("Opponent0/Attack");
        Unpick();
        Pick(1, 2, 3, 4);

        // Slots count from 0. Hero 1 leaves slot 0 for slot 2, where hero 3 stands, and the two
        // swap.
        Drag(1, onto: Area(2));
        Expect(3, 2, 1, 4, -1);
        // Slot 4 is empty, so this is a plain move that leaves slot 1 empty.
        Drag(2, onto: Area(4));
        Expect(3, -1, 1, 4, 2);
        // Dropped on neither a slot nor the list, the hero goes back to its place.
        Drag(3, onto: Screen.m_TextBName.UiRect);
        Expect(3, -1, 1, 4, 2);
        // Dropping a hero on the list dismisses it.
        Drag(3, onto: Screen.m_ChooseHeroLayout);
        Expect(-1, -1, 1, 4, 2);
        // Tapping a standing hero dismisses it. Picking 2, who is in the team, takes it out as
        // well, and 6 then enters the first empty slot, slot 0.
        Game.Tap(View(4));
        Pick(2, 6);
        Expect(6, -1, 1, -1, -1);

        // The back key in mid-drag leaves the hero in its slot.
        Game.PressAt(Game.PointOn(View(6))).MoveTo(new(500, 500)).Press(Key.Escape).ReleaseAt(new(500, 500));
        Game.Tap("Opponent0/Attack");
        Expect(6, -1, 1, -1, -1);
        Game.Tap("UIPVP/Back").Tap("UIPVPLobby/Back").Step(2);
        Assert.Same(Home.MainMenuPanel, Home.TopPanel);
        // The team must come back from the save, not from memory.
        Game.Restart();
        Assert.Equal([6, -1, 1, -1, -1], Team);

        static UiRect Area(int slot) => Screen.m_ASlots[slot].m_SelectArea.UiRect;
    }

    /// <summary>
    /// One chosen hero with five on record still shows five, but with two on record shows one. Hero
    /// 7 has no record in the second case, so four remain, and seven slots show no more than five.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, -1, -1, -1, -1 }, 5)]
    [InlineData(5, new[] { 1, 2, 3, 4, 7 }, 4)]
    [InlineData(7, new[] { 1, 2, 3, 4, 5, 6, 7 }, 5)]
    [InlineData(2, new[] { 1, -1, -1, -1, -1 }, 1)]
    public void Only_what_an_opponents_record_backs_is_shown(int heroes, int[] slots, int shown)
    {
        Launch();
        OpenLobby();
        Opponents[0].m_CharacterInfos =
        [
            .. Enumerable.Range(1, heroes).Select(id => new CharacterInfoCloud(id, 1, 1, 5)),
        ];
        Opponents[0].m_PVPSlotChoosing = [.. slots];
        Game.Tap("Opponent0/Attack").Step();

        var models = Screen.m_BHeroes.Select(view => view.m_CharacterAnim).Where(model => model.IsRunning).ToList();
        Assert.Equal(shown, models.Count);
        Assert.All(models, model => Assert.Equal("skin3", model.Skeleton.Skin.Name));
    }

    /// <summary>
    /// Throws if the hero stands nowhere or in two slots, so a wrong team fails here too.
    /// </summary>
    private static UIHeroView View(int hero) => Screen.m_AHeroes.Single(view => view.IsRunning && view.HeroId == hero);

    private void Drag(int hero, UiRect onto) =>
        Game.Drag(Game.PointOn(View(hero)), onto.LocalToScreen(onto.LocalRect.Center));

    /// <summary>The save, the heroes standing in the slots and the marks in the list all agree on this team.</summary>
    private void Expect(params int[] team)
    {
        Assert.Equal(team, Team);
        Assert.Equal(
            team,
            Screen.m_ASlots.Select(slot =>
                Screen
                    .m_AHeroes.SingleOrDefault(view => view.IsRunning && view.Transform.Parent == slot.Transform)
                    ?.HeroId
                ?? -1
            )
        );
        // The list has an order of its own, so both sides are sorted and empty slots dropped.
        Assert.Equal(
            team.Where(id => id > 0).Order(),
            Screen.m_HeroSlots.Where(entry => entry.m_Selected.ActiveSelf).Select(entry => entry.info!.Id).Order()
        );
    }
}
