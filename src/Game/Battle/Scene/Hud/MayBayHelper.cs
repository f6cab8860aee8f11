/*
 * Flies a plane with a random skin across the screen on one timer and hands out food when a
 * rewarded video is completed. The timer moves the plane through Fly; its end and the reward both
 * finish in Leave.
 */
namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The relief plane ("may bay"). It crosses the sky once, and meanwhile offers food for a video.</summary>
public sealed class MayBayHelper : Component
{
    private const string Placement = "reliefbox";
    private const float kcNeed = 28;
    private const float CrossingSeconds = 20;
    private static readonly string[] Skins = ["1", "2", "3", "4"];

    public required SkeletonView skeletonAnimation;
    public int energyAdd = 15;

    private int ect;

    public void SetInfo()
    {
        skeletonAnimation.Skeleton.SetSkin(Skins[Rng.Range(0, Skins.Length)]);
        CountTimeFinish.Restart(ref ect, CrossingSeconds, _ => Leave(), Fly);
    }

    public void BtnWatchAds_Pressed()
    {
        if (AdsController.IsRewardedVideoAvailable(Placement))
            AdsController.ShowRewardedVideo(OnRewardedAdCompleted, Placement);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (isCompleted)
            ActiveGetReward();
    }

    public void ActiveGetReward()
    {
        MainGamePlay.Instance.AddEnergy(energyAdd);
        MainGamePlay.Instance.ResumeGame();
        Leave();
    }

    /// <summary>
    /// The path is centred on x = 0: a left of 1 gives -14, 0.5 gives 0 and 0 gives 14. Y and Z are
    /// kept.
    /// </summary>
    private void Fly(int key, float left) =>
        Transform.Position = Transform.Position with { X = (1 - left) * kcNeed - kcNeed / 2 };

    private void Leave()
    {
        // The timer is cancelled first, so that it does not go on moving a destroyed plane.
        CountTimeFinish.Cancel(ref ect);
        Object.Destroy();
    }
}
