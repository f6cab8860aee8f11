namespace Kolmvara.Engine.Rendering;

/// <summary>How one quad is shaded. The picture's white becomes <c>Tint</c> and its black becomes <c>Dark</c>.</summary>
public readonly record struct Paint(Color Tint, Color Dark = default, bool Greyscale = false, bool Additive = false)
{
    public static Paint Of(Color tint, Material? material = null, Color dark = default)
    {
        if (material is null)
            return new Paint(tint, dark);

        var fill = material.FillColor with { A = tint.A };
        return new Paint(
            Color.Lerp(tint, fill, material.FillPhase),
            Color.Lerp(dark, fill, material.FillPhase),
            material.Greyscale,
            material.Additive
        );
    }

    public static implicit operator Paint(Color tint) => new(tint);

    // With premultiplied blending, light is added by leaving alpha at 0, so glows need no draw call of their own.
    internal Rgba PackTint() => Rgba.From(Tint.R * Tint.A, Tint.G * Tint.A, Tint.B * Tint.A, Additive ? 0 : Tint.A);

    internal Rgba PackEffect() => Rgba.From(Dark.R * Tint.A, Dark.G * Tint.A, Dark.B * Tint.A, Greyscale ? 1 : 0);
}
