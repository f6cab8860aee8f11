using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Animation;

/// <summary>How a value travels from the key before to this one.</summary>
public enum Approach
{
    Smooth,
    Linear,
    Accelerate,
    Decelerate,
    Jump,
}

/// <summary>A value at a point of a clip, from 0 (its start) to 1 (its end).</summary>
public readonly record struct Keyframe(float At, float Value, Approach Approach = Approach.Smooth)
{
    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);
}

/// <summary>Reads a run of keys in rising order. Before the first and after the last, their value holds.</summary>
public static class Keyframes
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ValueAt(this Keyframe[] keys, float progress)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= progress)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : next - 1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var part = (progress - from.At) / (to.At - from.At);
        var eased = to.Approach switch
        {
            Approach.Smooth => part * part * (3 - 2 * part),
            Approach.Accelerate => part * part,
            Approach.Decelerate => part * (2 - part),
            Approach.Jump => 0,
            _ => part,
        };
        return from.Value + (to.Value - from.Value) * eased;
    }
}
