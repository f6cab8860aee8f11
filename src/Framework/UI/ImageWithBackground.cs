namespace Utilities.Components;

/// <summary>An image and a label on a background.</summary>
public class ImageWithBackground : ImageWithText
{
    public Image? mImgBackground;
}
