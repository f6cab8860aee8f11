namespace Kolmvara.Engine.Rendering;

/// <summary>How a quad's pixels are worked out from its texture.</summary>
public enum Shading : byte
{
    /// <summary>The picture times the tint.</summary>
    Plain,

    /// <summary>With a dark tint or greyed, which costs more per pixel.</summary>
    Effects,

    /// <summary>A shape's edge read from a distance field, as letters are.</summary>
    DistanceField,
}
