namespace Kolmvara.Engine.UI;

/// <summary>Something that a canvas draws in a rect.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at its rect, however transparent it is.</summary>
    public bool CatchesInput { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A control's answer to the pointer: toward white above 0, toward black below.</summary>
    internal float Brightness { get; set; }

    /// <param name="list">The frame's picture.</param>
    /// <param name="color">Its own colour, faded by the groups above it.</param>
    public abstract void Draw(DrawList list, Color color);

    protected Paint PaintOf(Color color)
    {
        var toward = (Brightness > 0 ? Color.White : Color.Black).WithAlpha(color.A);
        var lift = Math.Max(Brightness, 0);
        return Paint.Of(Color.Lerp(color, toward, Math.Abs(Brightness)), Material, new Color(lift, lift, lift));
    }
}
