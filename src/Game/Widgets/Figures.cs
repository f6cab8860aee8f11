namespace Kolmvara.Widgets;

/// <summary>Shows units and machines in the menus. A figure's rect is the room that it may fill, above its feet.</summary>
public static class Figures
{
    public const string Idle = "idle1";

    /// <summary>Beyond this a drawing turns soft.</summary>
    private const float LargestScale = 1.9f;
    private const float LongestEffect = 10;

    /// <summary>Moments of a clip looked at to find how high it reaches.</summary>
    private const int ReachSamples = 24;

    /// <summary>The poses of a pleased hero, best first.</summary>
    public static readonly string[] Cheers = ["victory", "victory1", Idle];

    extension(SkeletonImage figure)
    {
        /// <summary>Shows a rig, looping the first of the poses that it has. Without a rig the figure is hidden.</summary>
        public void Present(SkeletonData? rig, string? skin, params string[] poses)
        {
            figure.SetActive(rig is not null);
            if (rig is null)
                return;
            (figure.Data, figure.InitialSkin, figure.Material) = (rig, skin, null);
            figure.StartingAnimation = poses.FirstOrDefault(rig.ContainAnim);
            figure.Rebuild();

            figure.FitRoom(figure.Skeleton.Bounds.Max.Y);
        }

        /// <summary>
        /// Shrinks a figure, if need be, so that the highest reach of its pose stays within its room: for a stage
        /// with words above it, where a weapon swung overhead would cover them.
        /// </summary>
        public void KeepPoseInRoom()
        {
            if (figure.Data is { } rig && rig.FindAnimation(figure.StartingAnimation) is { } pose)
                figure.FitRoom(MathF.Max(figure.Skeleton.Bounds.Max.Y, HighestReach(figure, pose)));
        }

        // Height decides. A long weapon held out may spill past the sides of the room, by up to half the room on
        // each, rather than shrink its bearer below the heroes beside it.
        private void FitRoom(float top)
        {
            var (bounds, room) = (figure.Skeleton.Bounds, figure.UiRect.Size / Sprite.DefaultPixelsPerUnit);
            var reach = MathF.Max(-bounds.Min.X, bounds.Max.X);
            var fit = MathF.Min(room.X / reach, room.Y / top);
            figure.Transform.LocalScale = new Vector2(MathF.Min(fit, LargestScale));
        }

        /// <summary>Plays a pose once, then idles.</summary>
        public void Cheer()
        {
            if (figure.Data is not { } rig || !rig.ContainAnim(Idle))
                return;
            figure.Skeleton.SetAnimation(0, Cheers.First(rig.ContainAnim), loop: false);
            figure.Skeleton.QueueAnimation(0, Idle, loop: true);
        }

        /// <summary>Runs an effect that is still playing to its end.</summary>
        public void Finish() => figure.Skeleton.Advance(LongestEffect);
    }

    /// <summary>How high a clip lifts the figure at its highest, played on a skeleton of its own.</summary>
    private static float HighestReach(SkeletonImage figure, AnimationClip clip)
    {
        if (clip.Duration <= 0)
            return 0;

        var probe = new Skeleton(figure.Skeleton.Data);
        probe.SetSkin(figure.Skeleton.Skin);
        probe.SetAnimation(0, clip, loop: true);
        var top = probe.Bounds.Max.Y;
        for (var sample = 0; sample < ReachSamples; sample++)
        {
            probe.Advance(clip.Duration / ReachSamples);
            top = MathF.Max(top, probe.Bounds.Max.Y);
        }
        return top;
    }
}
