namespace Kolmvara.Engine.Animation;

/// <summary>Shows a rig on a canvas, at the size in pixels at which it was drawn, its origin on the rect's pivot.</summary>
public sealed class SkeletonImage : Graphic, ISkeletonHost
{
    private static readonly Matrix3x2 ToPixels = Matrix3x2.CreateScale(Sprite.DefaultPixelsPerUnit);

    private Skeleton? skeleton;

    public SkeletonData? Data
    {
        get;
        set => Pages.Want(field = value, InitialSkin);
    }
    public string? InitialSkin { get; set; }
    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; } = true;
    public bool SelfAdvance { get; set; } = true;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public Skeleton Skeleton => this.Ready(ref skeleton);

    public override void Draw(DrawList list, Color color) =>
        Skeleton.Draw(list, ToPixels * Transform.LocalToWorld, PaintOf(color));

    protected internal override void OnFrame()
    {
        if (SelfAdvance)
            Skeleton.Advance(UnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        skeleton?.ForgetPose();
    }
}
