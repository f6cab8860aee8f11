namespace Kolmvara.Menus.Pvp.Team;

/// <summary>One of the five places of the player's PVP team.</summary>
public sealed class UISlot : Component
{
    public int m_Id;
    public int m_ChoosingHero = GameConfigGroup.EmptySlot;

    /// <summary>Its rect is where a dragged hero must be dropped.</summary>
    public required Button m_SelectArea;

    /// <summary>Invites a hero while the slot is empty.</summary>
    public required SceneObject m_Vacant;

    public bool IsEmpty => m_ChoosingHero < 0;

    protected override void OnLateFrame() => m_Vacant.SetActive(IsEmpty);
}
