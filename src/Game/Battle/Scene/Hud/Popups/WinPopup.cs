/*
 * Runs the win screen, from paying the rewards to the optional tripling. SetInfo sums the reward
 * list through Take, and PayGoldAndGems puts gold with its brain bonus and gems into the purse at
 * once, so the animations only show money already paid. The gold count-up calls CombieBrain when
 * it ends, if there are brains, and that raises totalGold to the merged sum. ClaimReward, reached
 * straight from the button or after a completed video, builds on these totals, so SetInfo has to
 * run first.
 */
namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>The victory popup. It pays the rewards, counts the gold up and offers to triple gold and gems for a video.</summary>
public sealed class WinPopup : Component
{
    private const string Placement = "win_x3";
    private const int Multiplier = 3;
    private const float BossGemScale = 1.5f;
    private const float MergeX = -2;
    private const float SlideSeconds = 0.3f;
    private const float MergeSeconds = 0.5f;

    public required RewardView rewardViewTemplate;
    public required Transform rewardViewsGrid;

    // The parent of the gold, brain and medal texts is their row.
    public required Label txtGoldRW;
    public required Label txtBrainRW;
    public required Label txtMedalRW;
    public required Label txtGemRW;
    public required Transform imgGem;

    public required Button btnMenu;
    public required Button btnVideo;
    public required SceneObject imgAds;

    /// <summary>Says that the first win's triple needs no video, where the video mark of later ones stands.</summary>
    public required SceneObject imgFree;

    public const string FreeOnce = "FREE FOR YOUR FIRST WIN";

    // The stars mark the popup's steps: gold counted, bonus merged, reward tripled.
    public required SceneObject efectStar1;
    public required SceneObject efectStar2;
    public required SceneObject efectStar3;

    public required SkeletonImage fxModel;
    public required SkeletonImage fxModelGold;
    public required SkeletonImage fxModelBrain;

    /// <summary>
    /// Views stay in this list for good: SetInfo hides them and ObtainRewardView hands hidden ones
    /// out again.
    /// </summary>
    private readonly List<RewardView> rewardViewsPool = [];
    private ControlUIGamePlay controlUI = null!;
    /// <summary>
    /// Holds the bare gold until CombieBrain adds the bonus; ClaimReward multiplies whatever stands
    /// here, so it must run after the merge.
    /// </summary>
    private int totalGold;
    private int totalGem;
    private int totalMedal;
    private bool isTripled;
    /// <summary>
    /// The gold count now running. ClaimReward finishes it before starting its own, or two counts
    /// would write to the same label.
    /// </summary>
    private Tween? tweenNow;

    private static CurrenciesGroup Purse => GameData.Instance.CurrenciesGroup;

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    /// <summary>
    /// Read afresh at each use, so the win must be counted before SetInfo runs. At a count of 1 the
    /// triple is free; at 0, 2 or more it takes a video.
    /// </summary>
    private static bool IsTripleFree => Missions.CountMissionWin == 1;

    protected override void OnWake()
    {
        btnMenu.onClick.Add(GoToMenu);
        btnVideo.onClick.Add(BtnWatchAds_Pressed);
    }

    public void SetInfo(
        int star,
        int kill,
        int time,
        List<RewardInfo> rwComp,
        int indexBonusCount,
        ControlUIGamePlay controlUI
    )
    {
        this.controlUI = controlUI;
        ControlUIGamePlay.NameWayOut(btnMenu);
        isTripled = false;
        rewardViewsPool.ForEach(view => view.Object.SetActive(false));
        fxModel.PlayThenLoop("Victory_start", "Victory_idle");
        ShowerCoins();
        fxModelBrain.PlayThenLoop("Brain_fly", "Brain_idle");

        imgAds.SetActive(!IsTripleFree);
        imgFree.SetActive(IsTripleFree);
        ShineWhenItPlaysAVideo(!IsTripleFree);
        if (!IsTripleFree)
            Config.LogEvent(
                TrackingConstants.EVENT_WIN_X3_SHOW,
                TrackingConstants.PARAM_COMP_VIDEO,
                $"{Missions.CountMissionWin}",
                false
            );

        // Take only adds to these, so without the reset a popup shown again would pay the previous
        // win's sums once more.
        totalGold = totalGem = totalMedal = 0;
        rwComp.ForEach(Take);
        PayGoldAndGems(indexBonusCount);
        efectStar1.SetActive(true);

        if (totalMedal > 0)
        {
            // Medals are paid here in full and ClaimReward leaves them out, so the triple covers
            // gold and gems alone.
            Purse.AddMedal(totalMedal, false);
            txtMedalRW.Text = $"x{totalMedal}";
            RowOf(txtMedalRW).Object.SetActive(true);
        }
        if (Config.typeMenuInGameMode == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
            CloudInfo.Instance.RemoveCurrentOpponent();
    }

    /// <summary>Merges the brain bonus into the gold on show. It has been paid already.</summary>
    public void CombieBrain(int indexBonusCount)
    {
        SlideToMiddle(RowOf(txtGoldRW));
        SlideToMiddle(RowOf(txtBrainRW))
            .OnComplete(() =>
            {
                RowOf(txtBrainRW).Object.SetActive(false);
                efectStar2.SetActive(true);
            });

        // The bonus is worked out from the bare gold, as in PayGoldAndGems, so the label ends at
        // the sum paid. With 100 gold and a bonus of 20, the purse got 120 and the label now
        // counts from 100 to 120.
        var merged = totalGold + LogicAPI.GoldBonus(indexBonusCount, totalGold);
        tweenNow?.Complete();
        // The rows wait 0.3 s and slide for 0.3 s, while this count waits 0.5 s, so the number
        // starts to climb just before the rows meet.
        tweenNow = CountUp.Start(txtGoldRW, totalGold, merged, MergeSeconds).WithDelay(MergeSeconds);
        totalGold = merged;
    }

    public void BtnWatchAds_Pressed()
    {
        if (IsTripleFree)
            ClaimReward();
        else if (AdsController.IsRewardedVideoAvailable(Placement))
            AdsController.ShowRewardedVideo(OnRewardedAdCompleted, Placement);
        else
            controlUI.ShowAdsNotAvailable(btnVideo);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;

        // ClaimReward changes labels, objects and tweens, so it is handed to the main thread
        // instead of running inside the ad's callback.
        MainThread.Post(ClaimReward);
        // Null outside PVP and boss battles. The first event then carries the win count, and the
        // second the name of the first event.
        var armyFight = Config.typeMenuInGameMode switch
        {
            Config.TYPE_MODE_DESTROY_BARRIER_PVP => "win_x3_rewarded_PVP",
            Config.TYPE_MODE_BOSS => $"win_x3_rewarded_boss_{GameData.Instance.GameConfigGroup.PlayingBoss}",
            _ => null,
        };
        Config.LogEvent(
            TrackingConstants.EVENT_WIN_X3_REWARDED,
            TrackingConstants.PARAM_COMP_VIDEO,
            armyFight ?? $"{Missions.CountMissionWin}",
            false
        );
        Config.LogEvent(
            TrackingConstants.EVENT_REWARD_VIDEO_COMP,
            TrackingConstants.PARAM_COMP_VIDEO,
            armyFight ?? TrackingConstants.EVENT_WIN_X3_REWARDED,
            false
        );
        Config.LogEventFBRewardVideo(TrackingConstants.EVENT_REWARD_VIDEO_COMP, false);
    }

    /// <summary>Tops gold and gems up to three times what the win paid.</summary>
    public void ClaimReward()
    {
        if (isTripled)
            return;
        // The totals stay as they are after the claim, so this flag alone keeps a second call from
        // paying again. SetInfo clears it for the next win.
        isTripled = true;

        // Finishing the first count-up merges the brain bonus, which starts a second; the total is right after both.
        while (tweenNow is { IsDone: false })
            tweenNow.Complete();

        // One share was paid when the popup opened, so only two more are due: for 120 gold this
        // adds 240, and the label climbs from 120 to 360.
        Purse.Add(IDs.CURRENCY_GOLD, (Multiplier - 1) * totalGold, false);
        Purse.Add(IDs.CURRENCY_CASH, (Multiplier - 1) * totalGem, false);
        ShowerCoins();
        txtGemRW.Text = $"x{Multiplier * totalGem}";
        tweenNow = CountUp.Start(txtGoldRW, totalGold, Multiplier * totalGold, 1);
        btnVideo.Object.SetActive(false);
        btnMenu.Object.SetActive(true);
        efectStar3.SetActive(true);
    }

    /// <summary>The sweeping glow marks a button that plays a video, so a free triple goes without it as well.</summary>
    private void ShineWhenItPlaysAVideo(bool on)
    {
        if (btnVideo.Object.Get<EffectBtnVideo>() is not { } shine)
            return;
        shine.Enabled = on;
        // Hidden in both cases, so that no part of the glow stays on show once the effect is off.
        shine.glow.Object.SetActive(false);
    }

    private void Take(RewardInfo reward)
    {
        switch (reward.Type, reward.Id)
        {
            case (IDs.REWARD_TYPE_UNLOCK_CHARACTER, var hero):
                // A hero that is unknown or already unlocked is passed over without a view or a
                // payout.
                if (GameData.Instance.UnitsGroup.GetUnit(false, hero) is { Unlocked: false })
                    GameData.Instance.UnitsGroup.RemainShowClaimHero(hero);
                break;
            case (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_GOLD):
                totalGold += reward.Value;
                break;
            case (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_CASH):
                totalGem += reward.Value;
                break;
            case (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_MEDAL):
                totalMedal += reward.Value;
                break;
            default:
                // Other kinds of reward are claimed on the spot, one by one, while gold, gems and
                // medals wait to be paid as sums.
                LogicAPI.ClaimReward(reward);
                ShowOther(reward);
                break;
        }
    }

    private void PayGoldAndGems(int brains)
    {
        var hasBrains = brains > 0;
        Purse.Add(IDs.CURRENCY_GOLD, totalGold + (hasBrains ? LogicAPI.GoldBonus(brains, totalGold) : 0), false);
        Purse.Add(IDs.CURRENCY_CASH, totalGem, false);

        txtGemRW.Text = $"x{totalGem}";
        // The gem is drawn at normal size only for a mission known to have no boss; a mission that
        // is not found gets the larger size too.
        imgGem.LocalScale = new Vector2(WonMission() is { hasBoss: false } ? 1 : BossGemScale);
        txtBrainRW.Text = $"{brains}";
        RowOf(txtBrainRW).Object.SetActive(hasBrains);
        // With no merge to come, the gold row goes straight to the place where the slide would
        // have ended.
        if (!hasBrains)
            RowOf(txtGoldRW).LocalPosition = RowOf(txtGoldRW).LocalPosition with { X = MergeX };
        tweenNow = CountUp.Start(txtGoldRW, 0, totalGold, 1, hasBrains ? () => CombieBrain(brains) : null);
    }

    private static MissionDefinition? WonMission() =>
        Config.typeMenuInGameMode == Config.TYPE_MODE_DESTROY_BARRIER
            ? Missions.GetMissionById(Missions.CurrentMissionId - 1)
            : Missions.GetCurrentBossMission();

    // The view names only heroes and power-ups; a skill or a feature would stand as a bare icon, so it is named too.
    private void ShowOther(RewardInfo reward)
    {
        var view = ObtainRewardView();
        view.Init(reward);
        if (view.mTxtInfo1.Text.Length == 0)
            view.mTxtInfo1.Text = reward.GetName();
    }

    private RewardView ObtainRewardView()
    {
        if (rewardViewsPool.Find(pooled => !pooled.Object.ActiveSelf) is not { } view)
            rewardViewsPool.Add(view = rewardViewTemplate.Clone(rewardViewsGrid));
        // Being active is what marks a view as taken, so this must happen before the next search
        // or the same view would be given out twice.
        view.Object.SetActive(true);
        return view;
    }

    private void ShowerCoins() => fxModelGold.PlayThenLoop("Coins_fly", "Coins_idle");

    private void GoToMenu()
    {
        controlUI.ClickBtnMenu();
        // Saving on the way out lets the save include a triple claimed before.
        CloudInfo.Instance.SaveUserDataToCloud();
    }

    private static Transform RowOf(Label amount) => amount.Transform.Parent!;

    /// <summary>
    /// The starting X is read at the call, before the delay. Only X is written, so the row keeps
    /// its height, and unscaled time lets it slide while the game's clock is stopped.
    /// </summary>
    private Tween SlideToMiddle(Transform row) =>
        Tween
            .Value(row.LocalPosition.X, MergeX, SlideSeconds, x => row.LocalPosition = row.LocalPosition with { X = x })
            .WithDelay(SlideSeconds)
            .Unscaled()
            .OwnedBy(this);
}
