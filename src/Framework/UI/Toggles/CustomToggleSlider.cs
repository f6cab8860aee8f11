namespace Utilities.Components;

/// <summary>An on/off switch whose knob jumps between two places.</summary>
public class CustomToggleSlider : Toggle
{
    public Label? txtLabel;

    /// <summary>The knob.</summary>
    public UiRect? toggleTransform;

    public Vector2 onPosition;
    public Vector2 offPosition;
    public bool enableOnOffContent;
    public SceneObject? onObject;
    public SceneObject? offObject;
    public bool enableOnOffColor;
    public Color onColor;
    public Color offColor;

    protected override void ShowValue()
    {
        base.ShowValue();
        if (enableOnOffContent)
        {
            onObject?.SetActive(isOn);
            offObject?.SetActive(!isOn);
        }
        toggleTransform?.AnchoredPosition = isOn ? onPosition : offPosition;
        if (enableOnOffColor)
            toggleTransform?.Object.Get<Image>()?.Color = isOn ? onColor : offColor;
    }
}
