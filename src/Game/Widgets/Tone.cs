namespace Kolmvara.Widgets;

/// <summary>The colour of a button, card or bar, which says what it is for.</summary>
public enum Tone
{
    /// <summary>The main action; one to a screen.</summary>
    Gold,

    /// <summary>A gain.</summary>
    Green,

    /// <summary>Danger.</summary>
    Red,

    /// <summary>Any other action.</summary>
    Blue,
    Violet,

    /// <summary>Refused or locked.</summary>
    Grey,
}
