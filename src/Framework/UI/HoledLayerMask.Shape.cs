/*
 * Gives the layer mask's hole the shape of a sprite by building an inverted copy of its pixels,
 * which is drawn over the rectangular hole.
 */
namespace Utilities.Components;

public partial class HoledLayerMask
{
    /// <summary>Darkens the hole around a sprite's silhouette. A sprite that cannot be read leaves it plain.</summary>
    public void CreateHoleFromSprite(Sprite spriteToClone)
    {
        try
        {
            var texture = new Texture((int)spriteToClone.Size.X, (int)spriteToClone.Size.Y);
            // Fully transparent pixels turn white and take the tint below, while any others,
            // however faint, turn clear and stay open.
            texture.SetPixels(
                Array.ConvertAll(spriteToClone.GetPixels(), pixel => pixel.A == 0 ? Color.White : Color.Clear)
            );
            imgHole.Sprite = new Sprite(texture)
            {
                Pivot = spriteToClone.Pivot,
                PixelsPerUnit = spriteToClone.PixelsPerUnit,
                Border = spriteToClone.Border,
            };
            // The colour is copied once, so a later SetColor reaches the borders but not this
            // mask.
            imgHole.Color = imgLeft.Color;
        }
        catch (Exception error)
        {
            ClearSpriteMask();
            Log.Error(error.ToString());
        }
    }

    public void ClearSpriteMask() => (imgHole.Sprite, imgHole.Color) = (null, Color.Clear);
}
