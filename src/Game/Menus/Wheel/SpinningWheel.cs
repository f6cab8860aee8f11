namespace Kolmvara.Menus.Wheel;

/// <summary>The lucky wheel. A spin is free, or costs gems or a video; its prize is picked at once and granted when the wheel stops.</summary>
public sealed partial class SpinningWheel : MyGamesBasePanel
{
    public const int Sectors = 6;
    public const float SectorDegrees = 360f / Sectors;

    private const int GemPrice = 40;
    private const string VideoPlacement = "spin";

    public const string Invitation = "Spin for gold, gems\nor a new hero!";

    public required JustButton mBtnSpin,
        mBtnSpinAds;
    public required Label txtBtnSpin,
        txtCountAdsSpin;

    /// <summary>What a spin brings, or, while the free spin waits, how long and why.</summary>
    public required Label txtAbout;

    /// <summary>The rim (vành) with its bulbs.</summary>
    public required SkeletonImage mAnimWheelVanh;
    public required Transform mContent,
        mPointer,
        mSpiningWheel;
    public required Curve mAnimWheelCurve;
    public required List<Label> mListTxtValue;
    public required List<Image> mListImgIcon,
        mListImgLight;

    /// <summary>The gem beside the price.</summary>
    public required SceneObject imgAds;

    /// <summary>The sectors are filled in; the tutorial waits for this.</summary>
    public bool initialized;

    // Whether the button offers the free spin, which can come back while the panel is open.
    private bool shownFree;

    public JustButton BtnSpin => mBtnSpin;

    private static WheelData Data => GameData.Instance.WheelData;

    public override void Init()
    {
        base.Init();
        mContent.LocalAngle = 0;
        CheckLight();
        mAnimWheelVanh.PlayFromStart("idle", true);
        mBtnSpin.onClick.Add(BtnSpin_Pressed);
        mBtnSpinAds.onClick.Add(BtnSpinAds_Pressed);
        ShowPrizes();
        initialized = true;
    }

    /// <summary>Refused during a turn, even if a tutorial has lifted the lock: the prize is paid for but not yet granted.</summary>
    public override void Back()
    {
        if (!IsTurning)
            base.Back();
    }

    public void BtnSpin_Pressed()
    {
        if (IsTurning)
            return;
        if (Data.FreeSpin)
        {
            Data.SpinFree(out var sector, out var prize);
            StartTurn(sector, prize);
            MainPanel.instance.MainMenuPanel.ShowCountWheel(0);
        }
        else if (Checkout.PayGems(GemPrice, mBtnSpin))
        {
            Spin(paidByVideo: false);
            Config.LogEvent(TrackingConstants.EVENT_SPIN_GEM);
        }
    }

    public void BtnSpinAds_Pressed() => Checkout.WatchVideo(VideoPlacement, mBtnSpinAds, OnRewardedAdCompleted);

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Checkout.LogWatched(TrackingConstants.EVENT_SPIN_REWARDED);
        Spin(paidByVideo: true);
    }

    /// <summary>Offers the next spin.</summary>
    public void CompleteSpin()
    {
        ShowPrice();
        ShowAbout();
        txtCountAdsSpin.Text = $"Limit:{Data.AdsSpinCountPerDay}/{ConfigGP.MAX_WATCH_SPIN}";
        ShowButtons(true);
    }

    protected override void OnEnable()
    {
        Config.LogEvent(TrackingConstants.EVENT_SPIN_SHOW);
        CompleteSpin();
        // The spin button's look follows the purse while the panel is open.
        EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnPurseChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnPurseChanged);
    }

    private void OnPurseChanged(CurrencyChangedEvent _)
    {
        if (initialized && !IsTurning)
            ShowPrice();
    }

    /// <summary>The spin's price, on a button greyed while the purse cannot pay it; the free spin is always open.</summary>
    private void ShowPrice()
    {
        shownFree = Data.FreeSpin;
        imgAds.SetActive(!shownFree);
        var price = shownFree ? 0 : GemPrice;
        txtBtnSpin.Text = Checkout.PriceText(price);
        mBtnSpin.ShowPrice(txtBtnSpin, IDs.CURRENCY_CASH, price);
    }

    private void ShowAbout() =>
        txtAbout.Text = Data.FreeSpin ? Invitation : $"Free spin in {Data.GetTimeFree()}\n{WheelData.WaitRule}";

    private void Spin(bool paidByVideo)
    {
        Data.Spin(out var sector, out var prize, paidByVideo);
        StartTurn(sector, prize);
    }

    private void ShowPrizes()
    {
        for (var sector = 0; sector < Sectors; sector++)
        {
            var prize = Data.WheelRewards[sector].GetReward();
            mListTxtValue[sector].Text = prize.GetShortDescription();
            mListImgIcon[sector].Sprite = prize.GetIcon();
        }
    }

    private void ShowButtons(bool shown)
    {
        btnBack?.SetActive(shown);
        mBtnSpin.SetActive(shown);
        mBtnSpinAds.SetActive(shown && !Data.FreeSpin && Data.CanAdsSpin());
    }
}
