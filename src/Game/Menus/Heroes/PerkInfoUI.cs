namespace Kolmvara.Menus.Heroes;

/// <summary>One perk of a hero. It is grey until the hero has the rank for it, and explains itself when pressed.</summary>
public sealed class PerkInfoUI : Component
{
    private static readonly Vector2 BubbleSize = new(600, 160);

    public required JustButton btnSkill;
    public required Image imgIconPerk;

    private UnitPerkData unitPerkData = null!;
    private CharacterData unitData = null!;

    private bool IsEarned => unitData.Rank >= unitPerkData.baseData.requiredRank;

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
            MainPanel.instance.ShowMessageTooltip(
                imgIconPerk.UiRect,
                new(unitPerkData.baseData.description, BubbleSize)
            );
        else
            MainPanel.instance.Warn(imgIconPerk, $"Need Rank {unitPerkData.baseData.requiredRank}");
    }

    protected override void OnStart() => btnSkill.onClick.Add(OnClick_BtnSkill);
}
