namespace Kolmvara.Engine.Rendering;

/// <summary>One corner of a quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">Screen pixels, y up.</param>
/// <param name="Uv">Texture coordinates from the top left corner.</param>
/// <param name="Tint">Premultiplied; an alpha of 0 adds light.</param>
/// <param name="Effect">
/// For a picture: the premultiplied dark tint, and in alpha how grey it is. For a distance field: in red the level of
/// the edge, and in green half the width of its ramp, in quarters of a level.
/// </param>
/// <param name="Slot">Which of its batch's textures it shows.</param>
/// <param name="Shading">How the painter shades it; the same for all four corners.</param>
/// <param name="Order">
/// Its quad's place in the list, from the back, up to <see cref="DrawList.LastOrder"/>; an opaque core has that of its
/// quad. It fills what would otherwise be padding.
/// </param>
public readonly record struct Vertex(
    Vector2 Position,
    Vector2 Uv,
    Rgba Tint,
    Rgba Effect,
    byte Slot = 0,
    Shading Shading = Shading.Plain,
    ushort Order = 0
);
