namespace Kolmvara.Menus.Machines;

/// <summary>Sells the next level of one of the camp's machines, and shows it at work when it gets it.</summary>
public abstract class MachinePanel : MyGamesBasePanel
{
    public required CurrencyView mGoldView;
    public required PriceTMPButton mBtnUpgrade;
    public required SkeletonImage fxModel,
        mSkeGrapModel;

    /// <summary>How strongly the machine is lit in the course of its upgrade.</summary>
    public required Curve mHighlightFXAnim;

    protected bool mInitialized;

    private Tween? tweener;

    public PriceTMPButton BtnUpgrade => mBtnUpgrade;

    protected abstract string Skin { get; }
    protected abstract (string Idle, string Work, string Effect) Animations { get; }

    public override void Init()
    {
        mInitialized = true;
        Refresh();
    }

    /// <summary>Shows the new numbers at once, and the new look when the machine has had its run.</summary>
    public void UpgradeEffect()
    {
        tweener?.Stop();
        ShowStats();
        fxModel.PlayFromStart(Animations.Effect, false);
        if (mSkeGrapModel.Data?.FindAnimation(Animations.Work) is not { } work)
            return;
        mSkeGrapModel.PlayFromStart(work.Name, false);
        tweener = Tween.Value(0, 1, work.Duration, Highlight).OwnedBy(this).OnComplete(ShowModel);
    }

    protected static string LevelText(int? level) => level is null ? "" : $"Level {level}";

    protected abstract void ShowStats();

    protected abstract void OnBtnUpgrade_Pressed();

    protected void Buy<TInfo>(LevelledGroup<TInfo> machine, string analyticsEvent)
        where TInfo : LevelDefinition
    {
        if (machine.IsMaxLevel() || !Checkout.PayGold(machine.GetCurrentCostUpgrade(), mBtnUpgrade))
            return;
        machine.LevelUp();
        UpgradeEffect();
        Config.LogEvent(analyticsEvent);
        VibrationManager._instance.Vibrate(TapticModel.heavy);
    }

    protected override void OnStart()
    {
        mBtnUpgrade.onClick.Add(OnBtnUpgrade_Pressed);
        // The price's look follows the purse while the panel is open.
        EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnPurseChanged);
    }

    protected override void OnDestroy() =>
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnPurseChanged);

    private void OnPurseChanged(CurrencyChangedEvent _)
    {
        if (mInitialized)
            ShowStats();
    }

    protected override void OnEnable()
    {
        if (mInitialized)
            Refresh();
    }

    private void Refresh()
    {
        tweener?.Stop();
        fxModel.Finish();
        ShowModel();
        ShowStats();
    }

    private void ShowModel()
    {
        mSkeGrapModel.Color = Color.White;
        mSkeGrapModel.Present(mSkeGrapModel.Data, Skin, Animations.Idle);
    }

    private void Highlight(float done) =>
        mSkeGrapModel.Color = Color.Lerp(Color.White, Theme.Gold, mHighlightFXAnim.Evaluate(done));
}
