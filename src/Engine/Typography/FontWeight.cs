namespace Kolmvara.Engine.Typography;

/// <summary>The two cuts of the game's typeface.</summary>
public enum FontWeight
{
    /// <summary>Titles, buttons and numbers.</summary>
    ExtraBold,

    /// <summary>Long text.</summary>
    SemiBold,
}
