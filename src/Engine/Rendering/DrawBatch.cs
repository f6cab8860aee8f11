namespace Kolmvara.Engine.Rendering;

/// <summary>A run of quads that one draw call paints.</summary>
/// <param name="Clip">
/// The part of the screen that they may touch, in pixels with y up. It is the whole screen unless a quad that the list
/// could not cut to its clip needs the painter to.
/// </param>
/// <param name="FirstQuad">Where the run starts in the draw list.</param>
/// <param name="QuadCount">Its length.</param>
/// <param name="FirstTexture">Where its slots start in <see cref="DrawList.Textures"/>.</param>
/// <param name="TextureCount">How many textures it shows, at most <see cref="DrawList.TextureSlots"/>.</param>
/// <param name="FirstCore">Where the opaque cores of its quads start in <see cref="DrawList.Cores"/>.</param>
/// <param name="CoreCount">How many cores its quads have.</param>
public record struct DrawBatch(
    Rect Clip,
    int FirstQuad,
    int QuadCount,
    int FirstTexture,
    int TextureCount,
    int FirstCore = 0,
    int CoreCount = 0
);
