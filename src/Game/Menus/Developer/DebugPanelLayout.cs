/*
 * Builds the debug popup and attaches a DebugPanel to it. The button and the toggle are made as
 * hidden templates inside the same scroll columns that later receive their copies, so they must
 * stay there for as long as the panel clones them.
 */
namespace Kolmvara.Menus.Developer;

/// <summary>The hero field, over a column each for buttons and toggles.</summary>
public static class DebugPanelLayout
{
    public static DebugPanel Build(UiRect parent)
    {
        var frame = parent.Popup("DebugPanel", "DEBUG", 1100, 800);
        var buttons = frame.Body.ScrollColumn("Buttons").Sized(482, 520).At(Anchor.BottomLeft).Content;
        var toggles = frame.Body.ScrollColumn("Toggles").Sized(482, 520).At(Anchor.BottomRight).Content;
        var panel = frame.Attach(
            new DebugPanel
            {
                mButtonContainer = buttons,
                mToggleContainer = toggles,
                mButton = buttons.Button("Button", "", Tone.Grey).Hidden(),
                mToggle = toggles.Checkbox("Toggle", "Toggle").Hidden(),
                mTxtIdHeroToUnlock = frame.Body.Input("HeroId", "Hero id").At(Anchor.TopLeft, 0, -12),
                mBtnUnlockHero = frame.Body.Button("UnlockHero", "UNLOCK HERO").Sized(482, 110).At(Anchor.TopRight),
            }
        );
        // Needs the attached panel, so it comes last; DebugPanel adds no handler of its own to
        // this button.
        panel.mBtnUnlockHero.onClick.Bind(panel, debug => debug.OnBtnUnlockHero_Pressed());
        return panel;
    }
}
