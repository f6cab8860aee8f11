namespace Kolmvara.Menus.Pvp.Team;

/// <summary>One of the player's heroes standing in a slot. A tap sends it back to the list; a drag moves it.</summary>
public sealed class UIHeroView : Component, IDragHandler
{
    public required Button m_SelectArea;

    /// <summary>How far from the pointer it is carried, in world units.</summary>
    public Vector3 offset = new(0, 0.5f, 0);
    public required SkeletonImage m_CharacterAnim;

    public CharacterData? info { get; private set; }

    public int HeroId => info?.Id ?? GameConfigGroup.EmptySlot;

    public void SetInfo(UnitData unitData)
    {
        info = unitData as CharacterData;
        m_CharacterAnim.Present(info?.GetSkeletonData(), info?.GetSkillName(), Figures.Idle);
    }

    public void OnClick() => UIPVP.Instance?.OnDeselectHero(HeroId);

    public void OnDrag(PointerEvent pointer)
    {
        Transform.SetParent(UIPVP.Instance?.Transform);
        Transform.Position = this.UiRect.ScreenToWorld(pointer.Position).WithZ(0) + offset;
    }

    public void OnDragEnd(PointerEvent pointer) => UIPVP.Instance?.OnHeroDragEnd(HeroId);

    protected override void OnStart() => m_SelectArea.onClick.Add(OnClick);
}
