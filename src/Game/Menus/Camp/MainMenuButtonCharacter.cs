namespace Kolmvara.Menus.Camp;

/// <summary>A team member standing in the camp, who can be tapped and shows when a level can be paid for.</summary>
public sealed class MainMenuButtonCharacter : Component
{
    /// <summary>Seconds between the cheers of one hero and the next, so that the team does not jump as one.</summary>
    private const float Stagger = 0.37f;

    private static readonly string[] Poses = ["victory", "victory1", "idle1"];

    public required SkeletonView model;
    public required SceneObject imgReplace;
    public required SceneObject imgCanUpgrade;
    public required Transform objectTap;
    public required SpriteView objectTapRenderer;
    public CharacterData? characterData;

    private Action<CharacterData>? showCharacter;
    private bool inEditTeam;

    public void Init(CharacterData hero, Action<CharacterData> onTap)
    {
        (characterData, showCharacter) = (hero, onTap);
        model.Data = hero.GetSkeletonData();
        model.StartingAnimation = Poses.FirstOrDefault(pose => model.Data?.ContainAnim(pose) == true);
        Dress(hero);
        RefreshBadge();
    }

    public void ToEditTeam() => SetReplaceMode(true);

    public void ToNormal() => SetReplaceMode(false);

    protected override void OnWake()
    {
        EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);
        EventDispatcher.Instance.AddListener<UnitUpgradeEvent>(OnUnitUpgraded);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);
        EventDispatcher.Instance.RemoveListener<UnitUpgradeEvent>(OnUnitUpgraded);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || characterData is null || (Pointer.IsOverUi && !inEditTeam))
            return;
        if (Gestures.Pick(Pointer.Position) == objectTap.Object)
            showCharacter?.Invoke(characterData);
    }

    private void SetReplaceMode(bool on)
    {
        inEditTeam = on;
        model.SortingOrder = on ? 1 : 0;
        imgReplace.SetActive(on);
        RefreshBadge();
    }

    private void Dress(CharacterData hero)
    {
        model.InitialSkin = hero.GetSkillName();
        model.Rebuild();
        model.Skeleton.Advance(hero.Id * Stagger % 1);
    }

    // At the top level only an evolve is left, and that is paid in gems. While a hero is chosen to be replaced, a tap
    // means that, and the swap mark alone stands on the hero.
    private void RefreshBadge() =>
        imgCanUpgrade.SetActive(
            characterData is not null
                && !inEditTeam
                && !characterData.IsMaxLevel()
                && LogicAPI.CanShowUpgrade()
                && GameData.Instance.CurrenciesGroup.CanPay(IDs.CURRENCY_GOLD, characterData.GetCostUpgrade())
        );

    private void OnCurrencyChanged(CurrencyChangedEvent _) => RefreshBadge();

    private void OnUnitUpgraded(UnitUpgradeEvent upgrade)
    {
        if (upgrade.isSkill || characterData is null || upgrade.id != characterData.Id)
            return;
        Dress(characterData);
        RefreshBadge();
    }
}
