namespace Kolmvara.Engine.Typography;

/// <summary>The values of the colour tag. The named ones are softened so that they read well on dark panels.</summary>
internal static class TagColors
{
    /// <summary>Reads a name, or "#" with six or eight hex digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> value, out Color color)
    {
        if (value.StartsWith('#'))
            return Color.TryParse(value, out color);

        color = value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" => Color.Hex(0xa9a3b8),
            "red" => Color.Hex(0xff5d55),
            "orange" => Color.Hex(0xff9a3c),
            "yellow" => Color.Hex(0xffd83f),
            "green" => Color.Hex(0x62e06e),
            "lime" => Color.Hex(0x9cf54a),
            "cyan" => Color.Hex(0x5fe3f0),
            "blue" => Color.Hex(0x5aa5ff),
            "purple" => Color.Hex(0xbd85f5),
            _ => Color.Clear,
        };
        return color != Color.Clear;
    }
}
