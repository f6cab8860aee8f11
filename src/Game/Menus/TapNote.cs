namespace Kolmvara.Menus;

/// <summary>
/// Beside a picture that does nothing of its own, such as a marker or a padlock: a tap on it says what it stands for,
/// in a bubble over it, so that no tap goes unanswered.
/// </summary>
public sealed class TapNote : UiComponent, IClickHandler
{
    /// <summary>What a tap says; nothing is said while it is empty.</summary>
    public string Text { get; set; } = "";

    /// <summary>The bubble's size, larger for a note of several lines.</summary>
    public Vector2 Size { get; set; } = new(600, 160);

    /// <summary>The bubble stands under the picture, where what is over it must stay in sight.</summary>
    public bool Below { get; set; }

    /// <summary>A frame that the bubble keeps inside, or none for the screen.</summary>
    public UiRect? Within { get; set; }

    /// <summary>Lets the picture catch taps, and gives it the note that answers them.</summary>
    public static TapNote On(Image picture)
    {
        picture.CatchesInput = true;
        return picture.Object.Get<TapNote>() ?? picture.Object.Add<TapNote>();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Text != "")
            MainPanel.Current?.ShowMessageTooltip(UiRect, new(Text, Size) { below = Below, within = Within });
    }
}
