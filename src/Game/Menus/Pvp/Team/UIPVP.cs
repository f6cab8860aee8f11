namespace Kolmvara.Menus.Pvp.Team;

/// <summary>The last screen before a PVP battle: the player's five slots, filled from a list, face the opponent's team.</summary>
public sealed partial class UIPVP : MyGamesBasePanel
{
    // "A" is the player's side and "B" the opponent's. Each list of views is a pool, whose first one is the template.
    public required UiRect mRectUIHeroSlotViewContainer;
    public required List<UIHeroSlotView> m_HeroSlots;
    public required UiRect mRectAHeroesContainer;
    public required List<UIHeroView> m_AHeroes;
    public required List<UISlot> m_ASlots;
    public required JustButton m_ButtonBattle;

    /// <summary>Leads back to the lobby, which a plain back would not.</summary>
    public required JustButton m_ButtonClose;
    public required Label m_TextAName;
    public required Label m_TextBName;
    public required Label m_TextAPower;
    public required Label m_TextBPower;
    public required List<UiRect> m_BSlots;
    public required UiRect mRectBHeroesContainer;
    public required List<UIHeroViewB> m_BHeroes;

    /// <summary>The area of the hero list. A hero dropped on it leaves the team.</summary>
    public required UiRect m_ChooseHeroLayout;

    /// <summary>Where a hero's view stands under its slot.</summary>
    public Vector3 defaultHeroPos = new(0, 95, 0);

    public override Button CloseButton => m_ButtonClose;

    public static UIPVP? Instance => Singleton<UIPVP>.Current;

    private static GameConfigGroup Account => GameData.Instance.GameConfigGroup;
    private static UnitsGroup Roster => GameData.Instance.UnitsGroup;
    private bool IsTeamFull => m_ASlots.TrueForAll(slot => !slot.IsEmpty);

    public void SetInfo()
    {
        ListHeroes();
        m_TextAName.Text = UIPVPMyInfomation.PlayerName;
        ShowSavedTeam();
        ShowOpponent(
            CloudInfo.Instance.m_BattleWithId ?? throw new InvalidOperationException("No opponent is chosen.")
        );
        RefreshAPower();
    }

    public void OnBattle()
    {
        Back();
        MainPanel.instance.OnPlayPVP();
    }

    public void OnClose()
    {
        Back();
        MainPanel.instance.ShowPVPLobby();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<UIPVP>.Set(this);
    }

    protected override void OnFrame() => m_ButtonBattle.Allow(IsTeamFull, "Tap five heroes first");

    private void ListHeroes()
    {
        m_HeroSlots.Free();
        var heroes = Roster.GetUnitsUnlocked();
        heroes.ExchangeSort((earlier, later) => earlier.Rank > later.Rank);
        foreach (var hero in heroes)
            AddHeroSlotViewIntoList(hero);
    }

    private void ShowSavedTeam()
    {
        m_AHeroes.Free();
        m_ASlots.ForEach(slot => slot.m_ChoosingHero = GameConfigGroup.EmptySlot);
        // A restored record may name a hero twice, or one that is locked. Such a slot would have no view to clear it by.
        foreach (var hero in Roster.GetUnitsUnlocked())
        {
            var index = Account.PVPSlotChoosing.IndexOf(hero.Id);
            GetHeroSlot(hero.Id)?.SelectStatus(index >= 0);
            if (index >= 0)
                Place(AddUIAHeroView(hero), m_ASlots[index]);
        }
    }

    private void ShowOpponent(ZP_UserData opponent)
    {
        m_TextBName.Text = opponent.m_UserName;
        opponent.RefillTeam();
        m_BHeroes.Free();
        foreach (var (id, anchor) in opponent.m_PVPSlotChoosing.Zip(m_BSlots))
            Stand(AddUIBHeroView(id), anchor);
        m_TextBPower.Text = $"{opponent.Power}";
    }

    private void RefreshAPower()
    {
        m_TextAPower.Text = $"{CloudInfo.MyPower}";
        UIPVPLobby.Instance?.m_MyInfomation.RefreshInfo();
    }

    private void Stand(Component view, Transform spot)
    {
        view.Transform.SetParent(spot);
        view.Transform.LocalPosition = defaultHeroPos;
    }

    private UIHeroSlotView AddHeroSlotViewIntoList(UnitData unit) =>
        Take(m_HeroSlots, mRectUIHeroSlotViewContainer, view => view.SetInfo(unit));

    private UIHeroView AddUIAHeroView(UnitData unit) =>
        Take(m_AHeroes, mRectAHeroesContainer, view => view.SetInfo(unit));

    private UIHeroViewB AddUIBHeroView(int idUnit) =>
        Take(m_BHeroes, mRectBHeroesContainer, view => view.SetInfo(idUnit));

    private static T Take<T>(List<T> pool, UiRect container, Action<T> fill)
        where T : Component
    {
        var view = pool.Obtain(container);
        fill(view);
        view.Transform.MoveToLastSibling();
        view.SetActive(true);
        return view;
    }
}
