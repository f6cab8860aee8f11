namespace Kolmvara.Menus.Offers;

/// <summary>Offers a hero met in battle. The first rescue is free and cannot be declined; later ones cost a video.</summary>
public sealed class RescueHeroPanel : MyGamesBasePanel
{
    private const string VideoPlacement = "claim_hero";
    private const int Nobody = -1;

    /// <summary>The scale at which a hero of common build fills the stage.</summary>
    private const float FullScale = 1.4f;
    private const float SmallestPedestal = 0.6f;

    private static readonly Vector2 PerkNoteSize = new(720, 250);

    public required SkeletonImage model;
    public required Image pedestal;
    public required Label txtName,
        txtRarity;
    public required Image imgPerk;

    /// <summary>The perk badge names the hero's perks when tapped.</summary>
    public required TapNote perkNote;
    public required SimpleTMPButton btnRescue;
    public required SceneObject imgAds;

    /// <summary>The hero is on show; the tutorial waits for this.</summary>
    public bool initialized;

    private CharacterData hero = null!;
    private bool m_Opened;
    private bool leaving;

    private static UnitsGroup Roster => GameData.Instance.UnitsGroup;
    private static bool IsFirstRescue => Roster.CountClaimHero == 0;

    public void Init(int heroId)
    {
        m_Opened = leaving = false;
        imgAds.SetActive(!IsFirstRescue);
        btnBack?.SetActive(!IsFirstRescue);
        hero =
            Roster.GetCharacterData(heroId)
            ?? throw new ArgumentException($"There is no hero {heroId}.", nameof(heroId));
        txtName.Text = hero.GetName();
        txtRarity.Text = "Rarity: " + hero.GetRarity();
        txtRarity.Color = Theme.ColorOf(Theme.ToneOfRarity(hero.baseData.rarity));
        model.Present(hero.GetSkeletonData(), "skin1", Figures.Cheers);
        model.KeepPoseInRoom();
        StandOnPedestalOfHisSize();
        imgPerk.Transform.Parent!.Object.SetActive(PerkBadge.IsWornBy(hero));
        perkNote.Text = string.Join(
            '\n',
            hero.GetPerks().Select(perk => $"{perk.GetName()} \u2014 {perk.baseData.description}")
        );
        if (!IsFirstRescue)
            Config.LogEvent(TrackingConstants.EVENT_CLAIM_HERO_SHOW);
        initialized = true;
    }

    /// <summary>
    /// Closing drops the offer for good, so the free hero has to be taken first, and a later one is let go only once
    /// the player has said so: the close button, the back key and a tap beside the panel ask, and the question
    /// dismissed keeps the offer.
    /// </summary>
    public override void Back()
    {
        if (IsFirstRescue && !m_Opened)
            return;
        if (!m_Opened && !leaving)
        {
            AskBeforeLeaving();
            return;
        }
        leaving = false;
        base.Back();
        Roster.ResetClaimHero();
        GameData.Instance.MissionsGroup.SetPreUnitIdWinstreakBox(Nobody);
    }

    private void AskBeforeLeaving() =>
        MainPanel.instance.ShowMessagePopup(
            MessagesPopup.Message.BeforeLeaving(
                "LEAVE THE HERO?",
                $"{hero.GetName()} stays locked, and this offer does not come back.",
                Leave
            )
        );

    private void Leave()
    {
        if (!IsShowing)
            return;
        leaving = true;
        Back();
    }

    public void OnBtnRescue_Pressed()
    {
        if (IsFirstRescue)
            ClaimHero();
        else
            Checkout.WatchVideo(VideoPlacement, btnRescue, OnRewardedAdCompleted);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Checkout.LogWatched(TrackingConstants.EVENT_CLAIM_HERO_REWARDED);
        ClaimHero();
    }

    protected override void OnStart()
    {
        btnRescue.onClick.Add(OnBtnRescue_Pressed);
        perkNote.Size = PerkNoteSize;
    }

    // A hero whose cheer swings high is drawn smaller to keep clear of the words above him; his pedestal shrinks
    // with him, so that he does not look lost on it.
    private void StandOnPedestalOfHisSize()
    {
        var share = Math.Clamp(model.Transform.LocalScale.Y / FullScale, SmallestPedestal, 1);
        pedestal.Transform.LocalScale = new Vector2(share);
    }

    private void ClaimHero()
    {
        m_Opened = true;
        // Once the panel has gone, going back would close the main menu.
        if (IsRunning)
            Back();
        LogicAPI.ClaimReward(new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, hero.Id, 1));
        Roster.ClaimHero();
        CloudInfo.Instance.SaveUserDataToCloud();
    }
}
