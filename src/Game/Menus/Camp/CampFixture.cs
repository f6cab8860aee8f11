namespace Kolmvara.Menus.Camp;

/// <summary>Something in the camp that has levels: a tap opens its panel, and a badge says when one can be paid for.</summary>
/// <typeparam name="TUpgraded">The event that announces its new level.</typeparam>
public abstract class CampFixture<TUpgraded> : Component
    where TUpgraded : BaseEvent
{
    /// <summary>The new look waits for the upgrade effect to play out.</summary>
    private const float ReskinSeconds = 1.7f;

    public required SkeletonView model;
    public required SceneObject imgCanUpgrade;

    protected static GameData Save => GameData.Instance;

    /// <summary>The price of the next level; none at the top.</summary>
    protected abstract int? Cost { get; }
    protected abstract string Skin { get; }

    protected override void OnStart()
    {
        EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(RefreshBadge);
        EventDispatcher.Instance.AddListener<TutorialFinishedEvent>(RefreshBadge);
        EventDispatcher.Instance.AddListener<TUpgraded>(OnUpgraded);
        RefreshBadge(null);
        Dress();
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(RefreshBadge);
        EventDispatcher.Instance.RemoveListener<TutorialFinishedEvent>(RefreshBadge);
        EventDispatcher.Instance.RemoveListener<TUpgraded>(OnUpgraded);
    }

    private void RefreshBadge(BaseEvent? _) =>
        imgCanUpgrade.SetActive(
            Cost is { } cost
                && LogicAPI.CanShowUpgrade()
                && Save.CurrenciesGroup.CanPay(IDs.CURRENCY_GOLD, cost)
                && Save.TutorialsGroup.IsFinished(TutorialsGroup.UPGRADE_UNIT)
        );

    private void OnUpgraded(TUpgraded upgraded)
    {
        RefreshBadge(upgraded);
        After(ReskinSeconds, Dress);
    }

    private void Dress()
    {
        model.InitialSkin = Skin;
        model.Rebuild();
    }
}
