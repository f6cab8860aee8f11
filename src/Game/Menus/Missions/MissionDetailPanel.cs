namespace Kolmvara.Menus.Missions;

/// <summary>
/// The step before a campaign battle. It offers a box with a boost for that battle: the first is free and must be
/// opened, the later ones cost a video.
/// </summary>
public sealed class MissionDetailPanel : MyGamesBasePanel
{
    private const string VideoPlacement = "preboost";
    private const string LockedBox = "Available at LEVEL 3";

    // The box comes after the third win, while LEVEL elsewhere is the mission about to be played: so a tap on it on
    // LEVEL 3 says which is meant.
    private const string LockedBoxReason = "Opens once LEVEL 3 is won";

    public required JustButton btnGet;
    public required SimpleTMPButton btnPlay;
    public required SceneObject btnPlayDisable,
        bgTxtInfo,
        iconVd,
        imgChestDisable,
        handFight;
    public required Label txtMission,
        txtInfo;

    /// <summary>The mission's own name, which the battle shows too.</summary>
    public required Label txtName;
    public required SkeletonImage modelChest;

    /// <summary>The screen is filled in; the tutorial waits for this.</summary>
    public bool initialized;

    /// <summary>What the box opened on this screen brought, said under the emptied box; empty before.</summary>
    public string Boost { get; private set; } = "";

    private static GameData Save => GameData.Instance;
    private static bool IsBoxFree => Save.MissionsGroup.CountRequestWinStreak == 0;

    public override void Init()
    {
        txtMission.Text = $"Mission {LogicAPI.Wins + 1}";
        txtName.Text = Save.MissionsGroup.GetMissionById(LogicAPI.Wins + 1)?.name ?? "";
        ShowBox(LogicAPI.CanShowPreUnit() && !Save.GameConfigGroup.OpenedStartBattleBox);
        initialized = true;
    }

    public void BtnGet_Pressed()
    {
        if (IsBoxFree)
            OpenBoxActive();
        else
            Checkout.WatchVideo(VideoPlacement, btnGet, OnRewardedAdCompleted);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Checkout.LogWatched(TrackingConstants.EVENT_PREBOOST_REWARDED);
        OpenBoxActive();
    }

    public void BtnPlay_Pressed()
    {
        Config.typeMenuInGameMode = Config.TYPE_MODE_DESTROY_BARRIER;
        MainPanel.instance.LoadGamePlayScreen();
    }

    protected override void OnStart()
    {
        btnGet.onClick.Add(BtnGet_Pressed);
        btnPlay.onClick.Add(BtnPlay_Pressed);
        handFight.SetActive(LogicAPI.Wins is 1 or 2);
    }

    private void OpenBoxActive()
    {
        // Until its tutorial's battle is won, the box comes back on every visit.
        if (Save.TutorialsGroup.IsFinished(TutorialsGroup.PRE_UNIT))
            Save.GameConfigGroup.SetOpenedStartBattleBox(true);
        Boost = BoostLine(Save.MissionsGroup.ClaimRandomWinStreak());
        Save.SaveGame();
        ShowBox(onOffer: false);
    }

    private void ShowBox(bool onOffer)
    {
        // Said over the box itself: over the whole button, the bubble would cover the mission's title.
        btnGet.Allow(
            onOffer,
            LogicAPI.CanShowPreUnit() ? "Opened: the next battle brings a new box" : LockedBoxReason,
            imgChestDisable.UiRect
        );
        modelChest.SetActive(onOffer);
        imgChestDisable.SetActive(!onOffer);
        if (onOffer)
            modelChest.PlayFromStart("idleClose", true);

        var costsVideo = onOffer && !IsBoxFree;
        txtInfo.Text =
            costsVideo ? "Watch to open"
            : !LogicAPI.CanShowPreUnit() ? LockedBox
            : onOffer ? ""
            : Boost;
        txtInfo.SetActive(txtInfo.Text != "");
        bgTxtInfo.SetActive(costsVideo);
        iconVd.SetActive(costsVideo);

        var mustOpen = onOffer && IsBoxFree;
        btnPlay.SetActive(!mustOpen);
        btnPlayDisable.SetActive(mustOpen);
        btnPlayDisable.Require<JustButton>().Allow(false, "Open the box first");
    }

    private static string BoostLine(RewardInfo boost)
    {
        var name = LogicAPI.GetRewardName(boost.Type, boost.Id);
        return boost.Type switch
        {
            IDs.REWARD_TYPE_PRE_UNIT =>
                $"{name}: on loan for this battle, at rank {MissionsGroup.TrialHeroRank}, in full gear",
            IDs.REWARD_TYPE_POWER_UP => $"{name}: at work from the start of this battle",
            _ => $"The box held: {name}",
        };
    }
}
