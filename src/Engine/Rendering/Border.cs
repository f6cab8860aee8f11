namespace Kolmvara.Engine.Rendering;

/// <summary>The widths of a sprite's edges that keep their size when it is sliced, in design pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => this == default;
}
