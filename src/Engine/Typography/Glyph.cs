namespace Kolmvara.Engine.Typography;

/// <summary>One letter's shape, measured in ems from the pen. The corners include the distance field's margin.</summary>
internal sealed record Glyph(float Advance, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax)
{
    public bool IsBlank => Min.X == Max.X;
}
