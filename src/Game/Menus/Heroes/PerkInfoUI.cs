namespace Kolmvara.Menus.Heroes;

/// <summary>
/// One perk of a hero. It is grey until the hero has the rank for it, and explains itself when pressed, saying whether
/// it works yet at the hero's level.
/// </summary>
public sealed class PerkInfoUI : Component
{
    private const float BounceSeconds = 0.5f;

    private static readonly Vector2 BubbleSize = new(600, 160);

    public required JustButton btnSkill;
    public required Image imgIconPerk;

    private UnitPerkData unitPerkData = null!;
    private CharacterData unitData = null!;

    private bool IsEarned => unitData.Rank >= unitPerkData.baseData.requiredRank;

    /// <summary>Whether the perk works for the hero as he is now.</summary>
    public bool InEffect => IsEarned && unitPerkData.InEffectAt(unitData.Level);

    public UnitPerkData Perk => unitPerkData;

    public void SetInfo(UnitPerkData unitPerkData, CharacterData unitData)
    {
        (this.unitPerkData, this.unitData) = (unitPerkData, unitData);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        imgIconPerk.Sprite = unitPerkData.GetIcon();
        imgIconPerk.Material = IsEarned ? null : Config.GetGreyMat();
    }

    public void OnClick_BtnSkill()
    {
        if (IsEarned)
            MainPanel.instance.ShowMessageTooltip(imgIconPerk.UiRect, new(Explanation(), BubbleSize));
        else
            MainPanel.instance.Warn(imgIconPerk, $"Need Rank {unitPerkData.baseData.requiredRank}");
    }

    /// <summary>Says, over the perk, that it has just begun to work.</summary>
    public void AnnounceActive()
    {
        MainPanel.instance.ShowMessageTooltip(
            imgIconPerk.UiRect,
            new($"Perk active: {unitPerkData.GetName()}!\n{unitPerkData.baseData.description}", BubbleSize)
        );
        SimpleLeanFX.instance.Bubble(imgIconPerk.Transform, BounceSeconds);
    }

    protected override void OnStart() => btnSkill.onClick.Add(OnClick_BtnSkill);

    private string Explanation()
    {
        var status = InEffect
            ? "<color=green>ACTIVE</color>"
            : $"<color=red>Active from level {unitPerkData.baseData.requiredLevel}: now level {unitData.Level}</color>";
        return $"{unitPerkData.baseData.description}\n{status}";
    }
}
