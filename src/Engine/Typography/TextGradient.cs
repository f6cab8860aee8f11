namespace Kolmvara.Engine.Typography;

/// <summary>The colours at the four corners of each letter.</summary>
public readonly record struct TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight);
