/*
 * Packs four float channels into bytes with vector arithmetic, and turns them back by dividing by
 * 255.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kolmvara.Engine.Rendering;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rgba From(float r, float g, float b, float a)
    {
        // Adding a half makes the truncating conversion round to nearest: 0.5 becomes 128 and 1
        // becomes 255.5, hence 255.
        var scaled = Vector4.ClampNative(new Vector4(r, g, b, a), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        return new Rgba((byte)whole[0], (byte)whole[1], (byte)whole[2], (byte)whole[3]);
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
