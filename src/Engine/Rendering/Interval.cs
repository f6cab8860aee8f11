namespace Kolmvara.Engine.Rendering;

/// <summary>A span of values that each particle draws its own from. A single number converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);
}
