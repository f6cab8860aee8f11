namespace Utilities.Demo.Layouts;

/// <summary>The few widgets of the samples that the kit does not make as such.</summary>
internal static class SampleWidgets
{
    private const float CaptionSize = 38;

    /// <summary>A raised button of the kit's look that is a plain <see cref="SimpleButton"/>.</summary>
    public static SimpleButton PlainButton(this UiRect parent, string name, string text, Tone tone, float width = 250)
    {
        var rect = parent.Box(name).Sized(width, 100).Add(new Image { Sprite = Surfaces.Button(tone) }).UiRect;
        var label = rect.Box("Face").Stretched(14, 8, 14, 19).Text("Label", text, CaptionSize).Stretched();
        return rect.Pressable(new SimpleButton { mLabel = label });
    }

    /// <summary>A labelled line of a form: the caption on the left, the control's room on the right.</summary>
    public static UiRect FormLine(this UiRect column, string name, string caption, float height = 88)
    {
        var line = column.Row(name, Theme.Gap, Anchor.Left).Sized(900, height);
        line.Text("Caption", caption, Theme.BodySize, TextAlign.Left).Sized(200, height);
        return line;
    }
}
