namespace Kolmvara.Engine.Animation;

/// <summary>Shows a rig in the world, with the rig's origin on the object's position.</summary>
public sealed class SkeletonView : Renderer, ISkeletonHost
{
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

    public Skeleton Skeleton => this.Ready(ref skeleton);

    public override Rect Bounds => Skeleton.Bounds.Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list) => Skeleton.Draw(list, Transform.DrawMatrix, Paint);

    protected internal override void OnFrame()
    {
        if (SelfAdvance)
            Skeleton.Advance(Clock.Delta);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();

        // A pooled unit must not be seen getting up from where it last died.
        skeleton?.ForgetPose();
    }
}
