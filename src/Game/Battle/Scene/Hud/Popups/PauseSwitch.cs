/*
 * Draws a switch in the state it is given and keeps no state itself; PopupPause binds the click
 * and calls Show again after each change.
 */
namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>An on/off button of the pause popup.</summary>
public sealed class PauseSwitch : Component
{
    public required Button Button;
    public required Image Background;
    public required Label Caption;
    public required Sprite spriteOn;
    public required Sprite spriteOff;

    public void Show(bool isOn, string onText = "ON", string offText = "OFF")
    {
        Background.Sprite = isOn ? spriteOn : spriteOff;
        Caption.Text = isOn ? onText : offText;
    }
}
