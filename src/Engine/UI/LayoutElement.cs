namespace Kolmvara.Engine.UI;

/// <summary>Tells the layout group above how to treat this child. A child without one keeps its own size.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Leaves it where it is, as for a backdrop.</summary>
    public bool Ignore { get; set; }

    /// <summary>When above 0, its length is this share of the room that the other children of a line leave.</summary>
    public float Flex { get; set; }
}
