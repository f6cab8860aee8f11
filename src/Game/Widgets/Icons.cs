/*
 * Gives the shared icons as properties, so that screens need not spell out resource paths. Each
 * getter passes a short name to Named, which puts the folder in front and asks Resources for the
 * sprite. This class stores no sprite itself, so every read is a new request to Resources.
 */
namespace Kolmvara.Widgets;

/// <summary>The icons that every screen shares.</summary>
public static class Icons
{
    /// <summary>
    /// The names are plain strings that the compiler does not check against the resources. A
    /// property can be renamed freely, but its string has to keep matching the sprite's resource
    /// name, and a new icon needs both a property here and a sprite under that name.
    /// </summary>
    public static Sprite Alert => Named("alert");
    public static Sprite Arrow => Named("arrow");
    public static Sprite Back => Named("back");
    public static Sprite Bell => Named("bell");
    public static Sprite Bin => Named("bin");
    public static Sprite Book => Named("book");
    public static Sprite Check => Named("check");
    public static Sprite Chest => Named("chest");
    public static Sprite Chevron => Named("chevron");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Cloud => Named("cloud");
    public static Sprite Copy => Named("copy");
    public static Sprite Fast => Named("fast");
    public static Sprite Food => Named("food");
    public static Sprite Gear => Named("gear");
    public static Sprite Gem => Named("gem");
    public static Sprite Gift => Named("gift");
    public static Sprite Globe => Named("globe");
    public static Sprite Gold => Named("gold");
    public static Sprite Hand => Named("hand");
    public static Sprite Heart => Named("heart");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Lock => Named("lock");
    public static Sprite Mail => Named("mail");
    public static Sprite Medal => Named("medal");
    public static Sprite Minus => Named("minus");
    public static Sprite Music => Named("music");
    public static Sprite Pause => Named("pause");
    public static Sprite Person => Named("person");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Rage => Named("rage");
    public static Sprite Refresh => Named("refresh");
    public static Sprite Shield => Named("shield");
    public static Sprite Shop => Named("shop");
    public static Sprite Skull => Named("skull");
    public static Sprite Sound => Named("sound");
    public static Sprite Speed => Named("speed");
    public static Sprite Star => Named("star");
    /// <summary>
    /// The one name of two words: it is written with a hyphen, so the path becomes
    /// "icons/star-empty".
    /// </summary>
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Sword => Named("sword");
    public static Sprite Target => Named("target");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite Vibrate => Named("vibrate");
    public static Sprite Video => Named("video");

    /// <summary>
    /// The single place that knows the folder: "alert" becomes "icons/alert". Moving the icons
    /// means changing only this prefix.
    /// </summary>
    private static Sprite Named(string name) => Resources.Require<Sprite>("icons/" + name);
}
