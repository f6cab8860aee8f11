/*
 * Builds the saved-data panel in one call, from top to bottom: band, title, form lines, hint and
 * buttons. The controls are kept in locals as they are made and handed to a DemoDataPanel added to
 * the same rect, so the look is decided here and the behaviour there. The panel comes back hidden,
 * and SampleSceneLayout passes it to MainPanel, which pushes it when asked.
 */
using Utilities.Demo.Data;

namespace Utilities.Demo.Layouts;

/// <summary>The data sample panel: a form of bound controls over a Save and a Load button.</summary>
internal static class DataPanelLayout
{
    public static DemoDataPanel Build(UiRect parent)
    {
        var rect = parent.Panel("DemoDataPanel").Sized(1120, 860).At(340, -20);
        rect.Picture("Band", Surfaces.Rounded).Docked(Anchor.Top, 14, 22, 40).Tinted(Theme.Gold);
        rect.Text("Title", "SAVED DATA", Theme.HeadingSize).Docked(Anchor.Top, 70, 48, 40);
        // The insets keep the form clear of its neighbours: the title ends 118 below the top edge
        // (48 + 70) and the form begins at 140; the hint ends 240 above the bottom edge (160 + 80)
        // and the form stops at 250.
        var form = rect.Column("Form", 18, Anchor.TopLeft).Stretched(70, 140, 70, 250);

        var slider = form.FormLine("SliderLine", "Switch").Switch("Slider");
        var tabsLine = form.FormLine("TabsLine", "Tab");
        var tabRow = tabsLine.Row("Tabs", 8).Sized(640, 88);
        // Any tab may be switched off again, so that none is chosen.
        var group = tabRow.Add(new ToggleGroup { AllowSwitchOff = true });
        // ToList runs the query once, so the tabs are made here, in order, and tabs[0] to tabs[3]
        // below are Tab1 to Tab4.
        var tabs = Enumerable
            .Range(1, 4)
            .Select(number => tabRow.Tab($"Tab{number}", $"{number}", group).Sized(150, 88))
            .ToList();
        var input = form.FormLine("TextLine", "Text").Input("Text", "Type something");
        var bar = form.FormLine("BarLine", "Bar", 64).Bar("Bar", Tone.Blue, numbers: true).Sized(640, 44);
        var fpsLine = form.FormLine("FpsLine", "FPS", 64);
        var fps = fpsLine.Text("Fps", "-", Theme.BodySize, TextAlign.Left).Sized(300, 64).Tinted(Theme.Gold);

        rect.Paragraph(
                "Hint",
                "Save copies the controls into the data tree, which is stored on a pause, on leaving and on "
                    + "quitting. Load, or opening the panel, shows the saved values again.",
                26
            )
            .Docked(Anchor.Bottom, 80, 160, 60)
            .Tinted(Theme.Muted);
        var buttons = rect.Row("Buttons", Theme.Gap).Docked(Anchor.Bottom, 110, 40);
        var save = buttons.Button("Save", "Save", Tone.Green).Sized(260, 100);
        var load = buttons.Button("Load", "Load", Tone.Blue).Sized(260, 100);

        rect.Hidden();
        return rect.Add(
            new DemoDataPanel
            {
                mTxtFPS = fps,
                mTogSlider = slider,
                mTab1 = tabs[0],
                mTab2 = tabs[1],
                mTab3 = tabs[2],
                mTab4 = tabs[3],
                mBtnSave = save,
                mBtnLoad = load,
                mProgressBar = bar,
                mInputFiled = input,
            }
        );
    }
}
