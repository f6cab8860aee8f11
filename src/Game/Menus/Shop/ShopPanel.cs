using System.Collections;

namespace Kolmvara.Menus.Shop;

/// <summary>Sells gold, a chest and three heroes for the game's own currencies.</summary>
public sealed class ShopPanel : MyGamesBasePanel
{
    public const int gemBuyGold = 40;
    public const int gemBuyChest = 50;
    public const int gemIceDrake = 2900;
    public const int gemGolemFire = 2900;
    public const int goldHeadlessKnight = 99000;

    private const int GoldBoxFactor = 3;
    private const string ChestOpening = "openStart";
    private const string ChestClosed = "idleClose";
    private const string ChestOpened = "idleOpened";

    public required PriceTMPButton mBtnBoxGold,
        mBtnNormalChest;
    public required Label mTxtContentBoxGold;
    public required List<HeroOffer> mHeroOffers;

    /// <summary>The chest on its card, which opens before its prize is shown, as the mystery chest does.</summary>
    public required ManagerSpine mChestModel;

    /// <summary>While the chest opens the shop stays up and its chest cannot be bought again.</summary>
    public bool IsOpeningChest { get; private set; }

    public void SetInfo()
    {
        mTxtContentBoxGold.Text = $"{LogicAPI.GetRewardGoldByMission(GoldBoxFactor, 1)} Gold";
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        mBtnBoxGold.ShowPrice(IDs.CURRENCY_CASH, gemBuyGold);
        mBtnNormalChest.ShowPrice(IDs.CURRENCY_CASH, gemBuyChest);
        foreach (var offer in mHeroOffers)
            offer.Refresh();
    }

    public void BtnGoldBox_Pressed()
    {
        if (!Checkout.PayGems(gemBuyGold, mBtnBoxGold))
            return;
        LogicAPI.ClaimReward(new(IDs.REWARD_TYPE_GOLD_FACTOR, GoldBoxFactor, 1));
        Config.LogEvent(TrackingConstants.EVENT_CHEST_GOLD_OPEN);
        RefreshBtn();
    }

    public void BtnNormalChest_Pressed()
    {
        if (IsOpeningChest)
            return;
        if (!GameData.Instance.CurrenciesGroup.CanPay(IDs.CURRENCY_CASH, gemBuyChest))
        {
            Checkout.PayGems(gemBuyChest, mBtnNormalChest);
            return;
        }
        SetOpening(true);
        mChestModel.PlayAnim(ChestOpening, false, true, 0);
        mChestModel.SetDoneEvent(TakeChest, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetOpening(false);
        mChestModel.PlayAnim(ChestClosed, true, true, 0);
    }

    // Paid and granted together once the lid is up: a game closed while the chest opens has lost nothing.
    private void TakeChest()
    {
        SetOpening(false);
        mChestModel.PlayAnim(ChestOpened, true, true, 0);
        if (Checkout.PayGems(gemBuyChest, mBtnNormalChest))
        {
            var chest = GameData.Instance.PremiumChestData;
            LogicAPI.ClaimReward(chest.PremiumChests[chest.Open()].GetReward());
            RefreshBtn();
        }
        StartRoutine(CloseChestOnceShownAgain());
    }

    // The open chest stands behind its prize; the shop comes back to a closed one, ready to be bought again.
    private IEnumerator CloseChestOnceShownAgain()
    {
        yield return Wait.Until(() => GetRootPanel().TopPanel == this);
        mChestModel.PlayAnim(ChestClosed, true, true, 0);
    }

    private void SetOpening(bool opening)
    {
        IsOpeningChest = opening;
        Lock(opening);
        mChestModel.SetDoneEvent(null, 0);
    }

    protected override void OnStart()
    {
        // A price that the purse comes to cover, or no longer covers, while the shop is open shows it at once.
        EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnPurseChanged);
        mBtnBoxGold.onClick.Add(BtnGoldBox_Pressed);
        mBtnNormalChest.onClick.Add(BtnNormalChest_Pressed);
        foreach (var offer in mHeroOffers)
            offer.Button.onClick.Add(() => Buy(offer));
    }

    protected override void OnDestroy() =>
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnPurseChanged);

    private void OnPurseChanged(CurrencyChangedEvent _) => RefreshBtn();

    private void Buy(HeroOffer offer)
    {
        if (!offer.Charge())
            return;
        LogicAPI.ClaimReward(new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, offer.HeroId, 1));
        CloudInfo.Instance.SaveUserDataToCloud();
        RefreshBtn();
        Config.LogEvent(offer.AnalyticsEvent);
        GameData.Instance.SaveGame();
    }
}
