namespace Kolmvara.Core.Records.Battle;

/// <summary>The size of a collision body (vật thể).</summary>
public struct SizeVatThe
{
    public float width;
    public float height;
    public float zVatThe;

    public static readonly SizeVatThe defaultNew;
}
