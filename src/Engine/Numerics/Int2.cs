namespace Kolmvara.Engine.Numerics;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public readonly record struct Int2(int X, int Y);
