namespace Kolmvara.Menus.Pvp.Team;

// Filling and rearranging the player's slots. Every change is saved at once, so leaving the screen loses nothing.
public sealed partial class UIPVP
{
    public const string TeamFull = "The team is full: untick one of its five heroes first";

    /// <summary>
    /// A tap in the list takes a hero out of the team, or puts it in the first empty slot. With every slot filled the
    /// team stays as it was, and the entry says why.
    /// </summary>
    public void OnSelectedHeroSlot(int idUnit)
    {
        if (OnDeselectHero(idUnit))
            return;
        if (m_ASlots.Find(slot => slot.IsEmpty) is not { } free)
        {
            if (GetHeroSlot(idUnit) is { } entry)
                MainPanel.instance.Warn(entry, TeamFull);
            return;
        }
        Place(AddUIAHeroView(Roster.GetCharacterData(idUnit)!), free);
        GetHeroSlot(idUnit)?.SelectStatus(true);
        SaveFormationData();
    }

    /// <summary>False when the hero was not in the team.</summary>
    public bool OnDeselectHero(int idUnit)
    {
        var index = PlacedOnSlot(idUnit);
        if (index < 0)
            return false;
        m_ASlots[index].m_ChoosingHero = GameConfigGroup.EmptySlot;
        GetAHeroes(idUnit)?.SetActive(false);
        GetHeroSlot(idUnit)?.SelectStatus(false);
        SaveFormationData();
        return true;
    }

    public void OnHeroDragEnd(int idUnit)
    {
        if (GetAHeroes(idUnit) is not { } view)
            return;

        var origin = m_ASlots[PlacedOnSlot(idUnit)];
        var point = view.Transform.Position.XY;
        if (m_ASlots.Find(slot => slot.m_SelectArea.UiRect.ContainsWorldPoint(point)) is { } target)
        {
            if (GetAHeroes(target.m_ChoosingHero) is { } displaced)
                Place(displaced, origin);
            else
                origin.m_ChoosingHero = GameConfigGroup.EmptySlot;
            Place(view, target);
            SaveFormationData();
        }
        else if (m_ChooseHeroLayout.ContainsWorldPoint(point))
        {
            OnDeselectHero(idUnit);
        }
        else
        {
            Place(view, origin);
        }
    }

    private void Place(UIHeroView view, UISlot slot)
    {
        slot.m_ChoosingHero = view.HeroId;
        Stand(view, slot.Transform);
    }

    private void SaveFormationData()
    {
        for (var i = 0; i < Account.PVPSlotChoosing.Count; i++)
            Account.AddPVPSlotChoosing(i, m_ASlots[i].m_ChoosingHero);
        GameData.Instance.SaveGame();
        RefreshAPower();
    }

    private int PlacedOnSlot(int idUnit) => m_ASlots.FindIndex(slot => slot.m_ChoosingHero == idUnit);

    private UIHeroSlotView? GetHeroSlot(int idUnit) =>
        m_HeroSlots.Find(entry => entry.Object.ActiveSelf && entry.info?.Id == idUnit);

    private UIHeroView? GetAHeroes(int idUnit) =>
        m_AHeroes.Find(view => view.Object.ActiveSelf && view.info?.Id == idUnit);
}
