namespace Kolmvara.Menus.Team;

/// <summary>Lists every hero, the team first, and lets the player pick one from outside the team to join it.</summary>
public sealed class EditTeamPanel : MyGamesBasePanel
{
    public const int Columns = 4;

    private static readonly string[] meleePoses = ["attackMelee", "attackMelee1", "attackMelee2", "attackRange1"];
    private static readonly string[] rangedPoses =
    [
        "attackRange",
        "attackRange1",
        "attackRange2",
        "attackGun",
        "attackMelee1",
    ];

    public required Label txtName,
        txtRank,
        txtFood;
    public required Image imgRank;
    public required SkeletonImage model;
    public required List<EditTeamHeroSlotView> heroSlotViewsPool;
    public required Transform heroSlotViewsGrid;
    public required JustButton btnJoin;
    public required ScrollView scroll;

    private CharacterData? heroChoice;

    /// <summary>Where the grid stood when JOIN was pressed, for a return without a swap.</summary>
    private float? scrollAtJoin;

    public void Refresh()
    {
        var heroes = InDisplayOrder();
        heroSlotViewsPool.Free();
        foreach (var hero in heroes)
        {
            var cell = heroSlotViewsPool.Obtain(heroSlotViewsGrid);
            cell.Reset();
            cell.Init(hero, ShowInfoHero);
            cell.SetActive(true);
        }

        var chosen = heroChoice is null ? 0 : Math.Max(0, heroes.IndexOf(heroChoice));
        heroSlotViewsPool[chosen].togViewDetail.isOn = true;
        ShowInfoHero(heroes[chosen]);
        Arranger.Settle(scroll.Content);
        // Back from the choice of a hero to replace with no swap made, the grid is as the player left it; after a
        // swap it shows the row of the hero who joined.
        var cancelled = scrollAtJoin is not null && !heroes[chosen].IsEquipped();
        scroll.VerticalPosition = cancelled
            ? scrollAtJoin!.Value
            : 1 - (float)(chosen / Columns) / Math.Max(1, heroes.Count / Columns);
        scrollAtJoin = null;
    }

    public void ShowInfoHero(CharacterData heroChoice)
    {
        this.heroChoice = heroChoice;
        btnJoin.SetActive(!heroChoice.IsEquipped());
        txtName.Text = heroChoice.GetName();
        imgRank.Sprite = heroChoice.GetRankIcon();
        txtRank.Text = $"{heroChoice.Rank}";
        txtFood.Text = $"{heroChoice.GetDeloyCost()}";
        var poses = heroChoice.baseData.mainAttackType == IDs.MELEE ? meleePoses : rangedPoses;
        model.Present(heroChoice.GetSkeletonData(), heroChoice.GetSkillName(), poses);
    }

    public void OnBtnJoin_Pressed()
    {
        if (heroChoice is null)
            return;
        scrollAtJoin = scroll.VerticalPosition;
        Back();
        MainPanel.instance.ShowEditTeamInMainMenu(heroChoice);
    }

    protected override void OnStart() => btnJoin.onClick.Add(OnBtnJoin_Pressed);

    protected override void OnEnable() => Refresh();

    private static List<CharacterData> InDisplayOrder()
    {
        var roster = GameData.Instance.UnitsGroup;
        var heroes = roster.GetUnits(equippable: true, skillsIncluded: false).Cast<CharacterData>().ToList();
        // Not a stable sort: the swaps decide the order of the locked heroes.
        for (var i = 0; i < heroes.Count - 1; i++)
        for (var j = i + 1; j < heroes.Count; j++)
            if (!heroes[i].Unlocked && heroes[j].Unlocked)
                (heroes[i], heroes[j]) = (heroes[j], heroes[i]);
        return [.. roster.CharactersEquipped.SelectMany(id => heroes.Where(hero => hero.Id == id)).Union(heroes)];
    }
}
