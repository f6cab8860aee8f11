/*
 * Builds the loading screen hidden and hands its parts to a LoadingPanel, which decides what shows
 * when. The title goes in first and the bar over it; hints, popup and hold follow in the order of
 * the initializer. The hold must be a direct child of the root, because LoadingPanel hides the
 * root's other children while it holds the screen.
 */
namespace Kolmvara.Menus.Loading;

/// <summary>The loading screen: the title picture over a bar, with the hints and the early-access popup.</summary>
public static class LoadingPanelLayout
{
    private const float BarWidth = 1100;
    private const float BarHeight = 52;
    /// <summary>
    /// Taken off both sides of the bar: the fill is 1100 - 2 * 6 = 1088 wide when full, and 52 - 2
    /// * 6 = 40 high.
    /// </summary>
    private const float BarRim = 6;

    /// <summary>
    /// LoadingPanel shows these in turn by index and wraps at the array's length, so a line added
    /// here joins the round without other changes.
    /// </summary>
    private static (Sprite Icon, string Text)[] Hints =>
        [
            (Icons.Food, "Food refills by itself. Spend it on heroes to hold the road."),
            (Icons.Shield, "Send tough heroes first, and shooters behind them."),
            (Icons.Rage, "Fallen enemies fill your rage, and rage pays for wagon skills."),
            (Icons.Gold, "Tap the gold and food that enemies drop before it is gone."),
            (Icons.Upgrade, "Stuck? Gold spent on hero levels goes a long way."),
            (Icons.Clock, "A better cook refills your food faster in every battle."),
            (Icons.Heart, "Upgrade the wagon for more health and more food at the start."),
        ];

    public static LoadingPanel Build(UiRect? parent)
    {
        var root = parent.Layer("LoadingPanel").Hidden();
        TitleLayout.Build(root);

        var track = root.Picture("Bar", Surfaces.Bar).Sized(BarWidth, BarHeight).At(0, -440);
        // Starts empty and is held at the left, so that it grows to the right as LoadingPanel sets
        // its width: half done is 544 of 1088.
        var fill = track
            .UiRect.Picture("Fill", Surfaces.BarFill)
            .Sized(0, BarHeight - 2 * BarRim)
            .At(Anchor.Left, BarRim)
            .Tinted(Theme.Gold);
        return root.Add(
            new LoadingPanel
            {
                mImgProcessBg = track,
                mImgProcess = fill,
                wMaxProcess = BarWidth - 2 * BarRim,
                mTxtVersion = root.Text("Version", "", Theme.SmallSize, TextAlign.Right)
                    .At(Anchor.BottomRight, -Theme.Gap, 12)
                    .Tinted(Theme.Muted),
                mTxtHints = root.Text("Loading", "Loading...").At(0, -360),
                listObjHint = [.. Hints.Select((hint, index) => Hint(root, index, hint.Icon, hint.Text))],
                mEarlyAccessWarningPopup = EarlyAccessPopup(root),
                mHold = Hold(root, out var holdLine),
                mHoldLine = holdLine,
            }
        );
    }

    private static SceneObject Hold(UiRect root, out SceneObject line)
    {
        // Must start hidden, since LoadingPanel takes an active hold to mean that one is under
        // way.
        var hold = root.Layer("Hold").Hidden();
        hold.Dim("Shade").Tinted(Theme.Shade.WithAlpha(0.6f));
        // Takes the bar's place, which is free because the bar is hidden during a hold.
        var plate = hold.Plate("Plate").Sized(560, 110).At(0, -440);
        var row = plate.Row("Line").Stretched();
        row.Icon("Spinner", Icons.Refresh, 80).Object.Add(new Turning { DegreesPerSecond = -160 });
        row.Text("Text", "Logging in...").Fitted();
        // The whole plate, not just its text, so that switching it off leaves only the shade.
        line = plate.Object;
        return hold.Object;
    }

    private static SceneObject Hint(UiRect root, int index, Sprite icon, string text)
    {
        // Every hint shares one spot with the "Loading..." text, so they start hidden and only one
        // of them may show at a time.
        var row = root.Row($"Hint{index}").Sized(1600, 72).At(0, -360).Hidden();
        row.Icon("Icon", icon, 64);
        row.Text("Text", text).Fitted();
        return row.Object;
    }

    private static EarlyAccessWarningPopup EarlyAccessPopup(UiRect root)
    {
        var frame = root.Popup("EarlyAccess", "Early Access", 1000, 620);
        frame
            .Body.Paragraph(
                "Warning",
                "The game is still being built. You may meet faults, and your progress may change between versions."
            )
            .Docked(Anchor.Top, 190);
        return frame.Attach(
            new EarlyAccessWarningPopup
            {
                mTogIknow = frame.Body.Checkbox("IKnow", "I understand").At(0, -20),
                mBtnPlay = frame.Body.Button("PlayAnyway", "Play").At(Anchor.Bottom),
            }
        );
    }
}
