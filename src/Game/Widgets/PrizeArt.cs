namespace Kolmvara.Widgets;

/// <summary>The pictures of the screens that sell or hand out prizes.</summary>
public static class PrizeArt
{
    public static Sprite Pedestal => Named("pedestal");
    public static Sprite WheelDisc => Named("wheel-disc");
    public static Sprite WheelLight => Named("wheel-light");
    public static Sprite WheelPointer => Named("wheel-pointer");
    public static Sprite WheelHub => Named("wheel-hub");
    public static Sprite GoldBox => Named("gold-box");

    /// <summary>The safes are numbered from 0, plainest first.</summary>
    public static Sprite Safe(int index) => Named($"safe{index + 1}");

    private static Sprite Named(string name) => Resources.Require<Sprite>("prizes/" + name);
}
