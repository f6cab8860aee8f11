using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

/// <summary>What a new player meets in the first hour explains itself: each picture, each shut button, each step.</summary>
public class FirstHourTests
{
    private static bool IsMasked => TutorialsManager.Instance.InputMasker.Object.ActiveSelf;

    private static Vector2 Middle(Component element) =>
        element.Object.UiRect.LocalToScreen(element.Object.UiRect.LocalRect.Center);

    [Fact]
    public void The_world_bar_and_a_locked_safe_say_what_they_are_when_tapped()
    {
        using var game = Start(wins: 4);
        var strip = Root.MainMenuPanel;
        var boss = strip.listBoss.First(marker => marker.Object.ActiveInHierarchy);
        var end = strip.imgAreas.Last(emblem => emblem.ActiveInHierarchy).Get<Image>()!;

        game.Tap(boss).Step(2);
        Assert.Equal("LEVEL 7: a boss leads the horde", game.TextOf("Bubble/Text"));
        game.Tap(end).Step(2);
        Assert.Equal("The end of Sunny Meadows: win its last mission to move on", game.TextOf("Bubble/Text"));

        game.Tap("Safes").Run(0.6).Tap("Safe2/Lock").Step(2);
        Assert.Equal("Locked until your team has 5, heroes and skills together: 1 so far", game.TextOf("Bubble/Text"));
    }

    [Fact]
    public void The_box_step_says_what_it_asks_for_and_what_came_and_its_shut_play_says_why_under_the_mask()
    {
        using var game = TestGame.Start(wins: 3, prepare: save => save.TutorialsGroup.Reset(TutorialsGroup.PRE_UNIT));
        game.Run(1).Tap("Fight").RunUntil(() => IsMasked).Run(0.5);
        Assert.Equal("Open the box first:\na boost for this battle", Board());
        var board = Root.UITooltips.GetActiveNotification(0)!.RectMessage.WorldRect;
        string[] lines = ["BATTLE BOOST", Root.MissionDetailPanel.txtName.Text];
        Assert.All(
            SceneDirector.FindAll<Label>().Where(label => lines.Contains(label.Text)),
            label => Assert.False(board.Overlaps(label.UiRect.WorldRect), label.Text)
        );

        // The mask lies over the shut Play; a tap there still gets its reason, over the mask, and the step's own
        // line and that reason stand apart, neither of them over Play.
        var play = Root.MissionDetailPanel.btnPlayDisable.Get<JustButton>()!;
        game.TapAt(Middle(play)).Step(2);
        Assert.Equal("Open the box first", game.TextOf("Bubble/Text"));
        Assert.True(IsDrawnOverTheMask(Root.UITooltips));
        var reason = Root.UITooltips.mIwtMessage.UiRect.WorldRect;
        Assert.False(reason.Overlaps(board), "The reason lies over the step's line.");
        Assert.False(board.Overlaps(play.UiRect.WorldRect));
        // The reason's tail may touch the button it points at, its words not.
        Assert.False(reason.Overlaps(play.GetInChildren<Label>()!.UiRect.WorldRect));

        game.Tap("Box").Run(5).Tap("Collect").RunUntil(() => IsMasked).Run(0.5);
        var boost = Root.MissionDetailPanel.Boost;
        // The loan fights at a later rank than a recruit, and looks it.
        Assert.Matches("^Try .+: on loan for this battle, at rank 4, in full gear$", boost);
        Assert.Equal(boost, Root.MissionDetailPanel.txtInfo.Text);
        Assert.Equal($"{boost}.\nNow PLAY!", Board());
    }

    [Fact]
    public void The_upgrade_step_says_why_the_hero_is_tapped_on_a_board_over_the_mask()
    {
        using var game = TestGame.Start();
        game.Run(3).Restart().RunUntil(() => game.Scene == SceneNames.GamePlay);
        Assert.True(new Kolmvara.Playtest.Battle.BattleBot(game).Play().won);
        game.Run(5).Tap("Menu").RunUntil(() => IsMasked).Run(0.5);

        Assert.Equal("Tap your hero:\ngold makes him stronger", Board());

        // On the panel the board leaves the stats that an upgrade raises in sight.
        game.TapWorld(Root.MainMenuPanel.btnCharacters[0].objectTap.Position.XY).Run(0.5);
        var panel = Root.UpgradeHeroPanel;
        Assert.Equal("Upgrade your hero twice\n0 of 2", Board());
        var board = Root.UITooltips.GetActiveNotification(0)!.RectMessage.WorldRect;
        Label[] stats = [panel.txtHPCurrent, panel.txtAtkCurrent, panel.txtAtkSpeedCurrent];
        Assert.All(stats, stat => Assert.False(board.Overlaps(stat.Transform.Parent!.Object.UiRect.WorldRect)));
    }

    [Fact]
    public void The_shut_box_says_when_it_opens_without_covering_the_missions_title()
    {
        using var game = Start(wins: 2);
        game.Tap("Fight").Run(0.6).Tap("Box").Step(2);

        // On LEVEL 3 itself, the box's "Available at LEVEL 3" is not yet true: the tap says which LEVEL is meant.
        Assert.Equal(
            ("LEVEL 3", "Opens once LEVEL 3 is won"),
            (game.TextOf("Fight/Level"), game.TextOf("Bubble/Text"))
        );
        var bubble = Root.UITooltips.mIwtMessage.UiRect.WorldRect;
        Assert.False(bubble.Overlaps(Root.MissionDetailPanel.txtMission.UiRect.WorldRect));
    }

    [Fact]
    public void The_boss_panel_says_which_boss_of_how_many()
    {
        using var game = Start(wins: 6);
        game.Tap("Boss").Run(0.6);
        Assert.Equal("Boss 1 of 3", game.TextOf("Boss1/Number"));
    }

    private static string? Board()
    {
        var board = Root.UITooltips.GetActiveNotification(0);
        return board is { Object.ActiveInHierarchy: true } && IsDrawnOverTheMask(board) ? board.mTxtMessage.Text : null;
    }

    // Drawn after the tutorials' layer, and so over its mask.
    private static bool IsDrawnOverTheMask(Component element)
    {
        var mask = TutorialsManager.Instance.InputMasker.Transform;
        var (mine, theirs) = (LayerUnder(element.Transform), LayerUnder(mask));
        return mine.Parent == theirs.Parent && mine.SiblingIndex > theirs.SiblingIndex;
    }

    private static Transform LayerUnder(Transform node)
    {
        while (node.Parent?.Parent is not null)
            node = node.Parent;
        return node;
    }
}
