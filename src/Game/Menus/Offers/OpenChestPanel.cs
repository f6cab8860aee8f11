using System.Collections;

namespace Kolmvara.Menus.Offers;

/// <summary>The mystery chest, offered after some battles. It shows a hero as its top prize and opens for a video.</summary>
public sealed class OpenChestPanel : MyGamesBasePanel
{
    private const string VideoPlacement = "mystery_box";
    private const string Opening = "The chest is opening";
    private const float SecondsBeforeBackShows = 2;
    private const int SecondChestHeroOdds = 5;
    private const int GemPrize = 30;
    private const int GoldPrizeFactor = 2;

    public required PriceTMPButton mBtnOpen;
    public required ManagerSpine mSpineModel;
    public required Image mImgTopPrize;
    public required Label mTxtRarityTopPrize;

    /// <summary>The card behind the top prize, in the colour of the hero's rarity, as the hero is dealt when won.</summary>
    public required Image imgTopPrizeCard;

    private bool m_Opened;
    private bool leaving;
    private int topPrizeId;

    public PriceTMPButton BtnOpen => mBtnOpen;

    private static GameData Save => GameData.Instance;
    private static int ChestsTaken => Save.GameConfigGroup.CountGetMysteryGift;

    public void BtnOpen_Pressed()
    {
        if (!m_Opened)
            Checkout.WatchVideo(VideoPlacement, mBtnOpen, OnRewardedAdCompleted);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Checkout.LogWatched(TrackingConstants.EVENT_MYSTERY_BOX_REWARDED);
        OpenChest();
    }

    /// <summary>
    /// The chest costs only a reward break and does not come back: the close button, the back key and a tap beside it only ask whether to
    /// leave it, and the question dismissed keeps the chest. Once it is opening, the panel closes itself.
    /// </summary>
    public override void Back()
    {
        if (m_Opened || leaving)
        {
            leaving = false;
            base.Back();
            return;
        }
        MainPanel.instance.ShowMessagePopup(
            MessagesPopup.Message.BeforeLeaving(
                "LEAVE THE CHEST?",
                "A short reward break opens it, and it will not wait for you.",
                Leave
            )
        );
    }

    protected override void OnStart() => mBtnOpen.onClick.Add(BtnOpen_Pressed);

    protected override void OnEnable()
    {
        leaving = false;
        SetOpening(false);
        mSpineModel.PlayAnim("idleClose", true, true, 0);
        topPrizeId = Save.UnitsGroup.GetIdUnitBasicLockRd() is > 0 and var locked
            ? locked
            : Save.UnitsGroup.GetIdUnitBasicRd();
        var hero = Save.UnitsGroup.GetCharacterData(topPrizeId);
        mImgTopPrize.Sprite = hero?.GetIcon() ?? Icons.Gem;
        imgTopPrizeCard.Sprite = Surfaces.Card(hero is null ? Tone.Gold : Theme.ToneOfRarity(hero.baseData.rarity));
        mTxtRarityTopPrize.Text = hero?.GetName() ?? "";
        Config.LogEvent(TrackingConstants.EVENT_MYSTERY_BOX_SHOW);
        StartRoutine(RevealBackButton());
    }

    private void Leave()
    {
        if (!IsShowing)
            return;
        leaving = true;
        Back();
    }

    private static RewardInfo CurrencyPrize() =>
        Rng.Range(0, 2) == 1 || ChestsTaken == 1
            ? RewardInfo.Gems(GemPrize)
            : new(IDs.REWARD_TYPE_GOLD_FACTOR, GoldPrizeFactor, 1);

    private IEnumerator RevealBackButton()
    {
        btnBack?.SetActive(false);
        yield return Wait.RealSeconds(SecondsBeforeBackShows);
        btnBack?.SetActive(true);
    }

    private void OpenChest()
    {
        SetOpening(true);
        mSpineModel.PlayAnim("openStart", true, true, 0);
        mSpineModel.SetDoneEvent(GetReward, 0);
    }

    // The prize comes at the end of the animation, which would stop if the panel were closed.
    private void SetOpening(bool opening)
    {
        m_Opened = opening;
        Lock(opening);
        mBtnOpen.Allow(!opening, Opening);
        btnBack?.Allow(!opening, Opening);
    }

    private void GetReward()
    {
        mSpineModel.PlayAnim("idleOpened", true, true, 0);
        Lock(false);
        Back();

        var hasTopPrize = topPrizeId > 0;
        var winsHero =
            hasTopPrize && (ChestsTaken is 0 or 2 || (ChestsTaken == 1 && Rng.Range(0, SecondChestHeroOdds) == 0));
        LogicAPI.ClaimReward(winsHero ? new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, topPrizeId, 1) : CurrencyPrize());
        if (hasTopPrize)
            Save.GameConfigGroup.GetMysteryGiftAdd();
        CloudInfo.Instance.SaveUserDataToCloud();
    }
}
