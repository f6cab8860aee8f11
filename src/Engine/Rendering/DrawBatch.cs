namespace Kolmvara.Engine.Rendering;

/// <summary>A run of quads that one draw call paints.</summary>
/// <param name="Texture">The texture that they all show.</param>
/// <param name="Clip">The part of the screen that they may touch, in pixels with y up.</param>
/// <param name="FirstQuad">Where the run starts in the draw list.</param>
/// <param name="QuadCount">Its length.</param>
/// <param name="HasEffects">False when no quad is greyed or dark-tinted, so that a cheaper shader will do.</param>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount, bool HasEffects);
