namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>How the result popups play their banners and icons.</summary>
internal static class BannerAnimation
{
    public static void PlayThenLoop(this SkeletonImage model, string entrance, string idle)
    {
        model.Skeleton.SetAnimation(0, entrance, false);
        model.Skeleton.QueueAnimation(0, idle, true, 0);
    }
}
