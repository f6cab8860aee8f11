namespace Kolmvara.Engine.Rendering;

/// <summary>A way of shading that many objects can share. No material at all draws a picture as it is.</summary>
public sealed class Material : Asset
{
    /// <summary>Takes the colour out; also found among the resources as "Greyscale".</summary>
    public static Material Grey { get; } = new() { Name = "Greyscale", Greyscale = true };

    /// <summary>Adds light to what lies behind, for glows, sparks and fire.</summary>
    public static Material Glow { get; } = new() { Name = "Glow", Additive = true };

    public bool Greyscale { get; init; }
    public bool Additive { get; init; }

    /// <summary>The flat colour that <see cref="FillPhase"/> fades the picture to.</summary>
    public Color FillColor { get; set; } = Color.White;

    /// <summary>From 0, the picture, to 1, its silhouette in <see cref="FillColor"/>.</summary>
    public float FillPhase { get; set; }
}
