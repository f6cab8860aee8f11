/*
 * Lays out a HUD text and its optional icon as one centred pair.
 */
namespace Kolmvara.Core.Configuration;

public static partial class ConfigMethod
{
    public const int TextThenIcon = 1;
    public const int IconThenText = 2;

    /// <summary>Shows a message and centres it, side by side with its icon, on a local x.</summary>
    public static void CenterTextAndIcon(float center, WorldText text, SpriteView? icon, string message, int kind)
    {
        // Set before measuring, since PreferredWidth depends on it; an unknown kind still changes
        // the text.
        text.Text = message;
        if (icon is null)
        {
            PlaceAt(text, center);
            return;
        }
        if (kind is not (TextThenIcon or IconThenText))
            return;

        var textWidth = text.PreferredWidth;
        var iconWidth = (icon.Sprite?.Bounds.Width ?? 0) * icon.Transform.LocalScale.X;
        var textSide = kind == TextThenIcon ? -1 : 1;
        // Each element shifts by half the other's width: around 0, text 2 wide and icon 1 wide
        // land at -0.5 and 1.
        PlaceAt(text, center + textSide * iconWidth / 2);
        PlaceAt(icon, center - textSide * textWidth / 2);

        static void PlaceAt(Component element, float x) =>
            element.Transform.LocalPosition = element.Transform.LocalPosition with { X = x };
    }
}
