/*
 * Shows one unlocked hero and passes taps to UIPVP, which changes the team and then sets the mark
 * through SelectStatus. Cards are pooled, so SetInfo must overwrite what the previous hero left.
 */
namespace Kolmvara.Menus.Pvp.Team;

/// <summary>A hero's card in the list of the PVP team screen.</summary>
public sealed class UIHeroSlotView : Component
{
    public required Image m_Card;
    public required Image m_Avatar;
    public required Label m_TextRank;
    public required Image m_CurrentRank;
    public required SceneObject m_Selected;

    public CharacterData? info { get; private set; }

    public void SetInfo(UnitData unitData)
    {
        // Throws for a unit that is not a CharacterData.
        info = (CharacterData)unitData;
        m_Card.Sprite = Surfaces.Card(Theme.ToneOfRarity(info.baseData.rarity));
        m_Avatar.Sprite = info.GetIcon();
        m_Avatar.Enabled = m_Avatar.Sprite is not null;
        m_CurrentRank.Sprite = info.GetRankIcon();
        m_CurrentRank.Enabled = m_CurrentRank.Sprite is not null;
        m_TextRank.Text = $"{info.Rank}";
    }

    /// <summary>
    /// Needs an earlier SetInfo; without a UIPVP the tap does nothing.
    /// </summary>
    public void OnSelectSlot() => UIPVP.Instance?.OnSelectedHeroSlot(info!.Id);

    public void SelectStatus(bool selected) => m_Selected.SetActive(selected);
}
