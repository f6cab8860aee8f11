namespace Kolmvara.Widgets;

/// <summary>Sounds a click as soon as the control beside it is pressed.</summary>
public sealed class ClickSound : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Get<Control>() is { AcceptsInput: true })
            Singleton<SoundManager>.Current?.PlaySFX(IDs.SOUND_UI_BUTTON_CLICK);
    }

    public void OnPointerUp(PointerEvent pointer) { }
}
