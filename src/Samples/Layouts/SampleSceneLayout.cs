/*
 * Assembles the pool and panel sample from code. Build first makes the game data and the pools,
 * then the canvas with its caption, panels and button bar, and at the end adds ExampleScene, whose
 * start initialises data, root panel and pools. Order matters on the canvas, as later siblings
 * draw over earlier ones.
 */
using Utilities.Demo.Data;
using Utilities.Demo.Debugging;
using Utilities.Demo.Pools;

namespace Utilities.Demo.Layouts;

/// <summary>The sample scene: the pool sample in the world, the panels over it and a bar of buttons on top.</summary>
public static class SampleSceneLayout
{
    /// <summary>
    /// Besides sizing the bar, this insets the panel layer at the top and starts the pool caption
    /// 160 below the top edge (140 + 20), so that both stay clear of the bar.
    /// </summary>
    private const float BarHeight = 140;

    public static void Build()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = Theme.Well });
        var scene = SceneObject.Create("Sample");
        scene.Add(new DemoScene());
        scene.Add(new ExampleGameData());
        PoolSampleLayout.Build(scene);

        var root = Canvas.Create("Canvas", camera).UiRect;
        PoolCaption(root);
        Panels(root.Layer("Panels").Stretched(0, BarHeight, 0, 0));
        Controls(root);
        // Added once the objects it looks up exist: its OnStart calls them through
        // null-conditional instances, so a missing one would be skipped without an error.
        scene.Add(new ExampleScene());
    }

    private static void PoolCaption(UiRect root)
    {
        var caption = root.Box("PoolSample").Sized(700, 200).At(Anchor.TopLeft, 30, -BarHeight - 20);
        caption.Text("Title", "POOLS AND SCHEDULER", Theme.HeadingSize, TextAlign.Left).Docked(Anchor.Top, 64);
        caption
            .Paragraph(
                "About",
                "A shape is spawned ten times a second at a random point of the row; at most ten of each stay. "
                    + "The row spreads once a second.",
                26,
                TextAlign.TopLeft
            )
            .Stretched(0, 70, 0, 0)
            .Tinted(Theme.Muted);
        root.Text("PoolCounts", "", Theme.SmallSize, TextAlign.Left)
            .Sized(700, 44)
            .At(Anchor.BottomLeft, 30, 110)
            .UiRect.Add(new PoolReadout());
        var log = root.Row("LogSwitch", Theme.Gap, Anchor.Left).Sized(700, 72).At(Anchor.BottomLeft, 30, 24);
        var toggle = log.Switch("EnableLog");
        log.Text("Caption", "Write the waits and frame rates to the developer log", 26, TextAlign.Left).Sized(520, 60);
        root.Add(SettingSwitch.Logging(toggle));
    }

    private static void Panels(UiRect layer)
    {
        // The back area must be a direct child of the layer, beside the panels, because MainPanel
        // moves it by sibling index to lie just under the top panel.
        var back = layer.Layer("Back");
        back.Add(new Image { Color = Theme.Shade.WithAlpha(0.55f) });
        back.Text("Hint", "Tap outside the panels, or hold Escape, to go back", Theme.SmallSize, TextAlign.Right)
            .Sized(1000, 50)
            .At(Anchor.TopRight, -40, -16)
            .Tinted(Theme.Cream);
        var globalBack = back.Pressable();

        var panel1 = PanelLayout.Panel1(layer);
        var panel3 = PanelLayout.Panel3(layer);
        var panel4 = PanelLayout.Panel4(layer);
        var data = DataPanelLayout.Build(layer);
        // The root panel sits on the layer itself, so that the panels are its children. Panels 2
        // and 5 are passed as templates and have no object in the layer yet.
        layer.Add(
            new MainPanel
            {
                mBtnGlobalBack = globalBack,
                mPanel1 = panel1,
                mPanel2 = PanelLayout.Panel2Template(),
                mDemoDataPanel = data,
                mPanel3 = panel3,
                mPanel4 = panel4,
                mPanel5 = PanelLayout.Panel5Template(),
            }
        );
    }

    private static void Controls(UiRect root)
    {
        var bar = root.Plate("Controls").Docked(Anchor.Top, BarHeight);
        // In the 140 high bar, the insets of 10 above and 20 below leave 110 for the row, enough
        // for the 100 high buttons.
        var row = bar.Row("Buttons", 20).Stretched(20, 10, 20, 20);
        root.Add(
            new ControlsHUD
            {
                mBtnPanel1 = row.PlainButton("ShowPanel1", "Panel 1", Tone.Gold),
                mBtnPanel2 = row.PlainButton("ShowPanel2", "Panel 2", Tone.Green),
                mBtnPanel3 = row.PlainButton("ShowPanel3", "Panel 3", Tone.Blue),
                mBtnPanel4 = row.PlainButton("ShowPanel4", "Panel 4", Tone.Red),
                mBtnPanel5 = row.PlainButton("ShowPanel5", "Panel 5", Tone.Violet),
                mBtnDataDemo = row.PlainButton("ShowData", "Saved data", Tone.Gold, 290),
            }
        );
    }
}
