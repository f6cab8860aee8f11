namespace Kolmvara.Editor.MapObjects;

/// <summary>The pictures that a layout's sprite ids stand for: the props of the nine areas, then a few prizes.</summary>
public static class MapObjectSprites
{
    public const int Props = 9;

    private static readonly string[] Prizes = ["icons/chest", "icons/gold-pile2", "prizes/safe1"];

    public static int Count => Props + Prizes.Length;

    /// <summary>Null for an id that stands for no picture.</summary>
    public static Sprite? Get(int idSprite) =>
        idSprite switch
        {
            >= 1 and <= Props => Resources.Load<Sprite>($"backdrops/area{idSprite}/prop"),
            > Props when idSprite <= Count => Resources.Load<Sprite>(Prizes[idSprite - Props - 1]),
            _ => null,
        };
}
