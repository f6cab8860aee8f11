namespace Kolmvara.Menus.Home;

/// <summary>The hub of the home scene: a button for every feature, round the camp. Other panels open over it.</summary>
public sealed partial class MainMenuPanel : MyGamesBasePanel
{
    /// <summary>How often the hub has been shown since the game started.</summary>
    public static int showCount;

    public required List<MainMenuButtonCharacter> btnCharacters;
    public required Button btnEditTeamLock;
    public required SceneObject txtEditTeamLabel;

    /// <summary>Leaves the replace mode as a tap beside the heroes does; the back key presses it.</summary>
    public required JustButton btnCancelReplace;
    public required PopupAskWatch popupAskWatch;
    public required CurrencyView goldView;
    public required CurrencyView cashView;
    public required JustButton btnSetting;
    public required JustButton btnShop;
    public required JustButton btnCollection;
    public required JustButton btnPvp;
    public required JustButton btnWheel;
    public required JustButton btnSafe;
    public required JustButton btnBoss;
    public required JustButton btnEditTeam;
    public required JustButton btnFight;
    public required Label txtFight;
    public required SceneObject handFight;
    public required JustButton btnWatchGetGem;
    public required Label txtBtnWatchGetGemTitle;
    public required Label txtBtnWatchGetGem;
    public required Label txtBtnWatchGetGemLimit;
    public bool initialized;

    /// <summary>The hero who waits to take a team member's place.</summary>
    private CharacterData? mHero;

    static MainMenuPanel() => ProcessState.OnReset(() => (showCount, greetedLand) = (0, 0));

    private static GameData Save => GameData.Instance;
    private static MainPanel Root => MainPanel.instance;
    private static int Wins => Save.MissionsGroup.CountMissionWin;

    public override void Init()
    {
        goldView.Init(IDs.CURRENCY_GOLD);
        cashView.Init(IDs.CURRENCY_CASH);
        txtFight.Text = $"LEVEL {Wins + 1}";
        InitBadges();
        initialized = true;
    }

    public void RefreshBtnWatchGetGem()
    {
        var config = Save.GameConfigGroup;
        var canWatch = LogicAPI.CanShowWatchGetGemPanel() && config.CheckCanWhatchGetGem();
        btnWatchGetGem.SetActive(canWatch);
        if (!LogicAPI.CanShowWatchGetGemPanel())
            return;
        txtBtnWatchGetGemTitle.Text = $"{PopupAskWatch.Gems} Gem";
        if (!canWatch)
            return;
        txtBtnWatchGetGemLimit.Text = $"Limit:{config.CountWatchGetGem}/{ConfigGP.MAX_WATCH_GET_GEM}";
        txtBtnWatchGetGem.Text = "Watch";
    }

    /// <summary>Has the player pick, in the camp, the team member whom this hero replaces.</summary>
    public void ShowEditTeam(CharacterData pHero)
    {
        mHero = pHero;
        btnEditTeamLock.SetActive(true);
        txtEditTeamLabel.SetActive(true);
        btnCancelReplace.SetActive(true);
        btnCharacters.ForEach(model => model.ToEditTeam());
    }

    public void ShowCharacter(CharacterData heroData)
    {
        if (mHero is null)
        {
            Root.ShowUpgradeHeroPanel(heroData);
            return;
        }
        Save.UnitsGroup.ReplaceUnit(false, heroData.Id, mHero.Id);
        BtnEditTeamLock_Pressed();
    }

    /// <summary>The back key on the camp itself: it leaves the replace mode, and does nothing otherwise.</summary>
    public void PressBackInCamp()
    {
        if (mHero is not null)
            btnCancelReplace.ClickAsTapped();
    }

    public void BtnEditTeamLock_Pressed()
    {
        mHero = null;
        btnEditTeamLock.SetActive(false);
        txtEditTeamLabel.SetActive(false);
        btnCancelReplace.SetActive(false);
        btnCharacters.ForEach(model => model.ToNormal());
        Root.ShowEditTeamPanel();
    }

    /// <summary>The countdown waits a second before its first tick, so the wheel badge is set here for the first frame.</summary>
    protected override void OnEnable()
    {
        ShowWheelBadge();
        ShowCountWheel(1);
    }

    protected override void OnStart()
    {
        ShowInfoMap();
        popupAskWatch.Hide();
        BindButtons();
        btnCollection.SetActive(false);
        btnWheel.SetActive(LogicAPI.CanShowWheelPanel());
        imgBossBuzz.SetActive(Wins + 1 >= LogicAPI.LevelUnlocedkBoss(Save.GameConfigGroup.PlayingBoss));
        handFight.SetActive(Save.TutorialsGroup.IsFinished(TutorialsGroup.UPGRADE_UNIT) && Wins is 1 or 2);
        ShowTeam();
        RefreshEditTeamButton();
        if (btnEditTeam.Enabled())
            CheckEditTeamBuzz();

        EventDispatcher.Instance.AddListener<UnitUnlockedEvent>(OnUnlockedNewUnit);
        EventDispatcher.Instance.AddListener<UnitEquipEvent>(OnEquipUnit);
        EventDispatcher.Instance.AddListener<SafeChangeValueEvent>(OnSafeChangeValue);
        Root.onAnyChildShow += OnMainPanelChildShow;
        Root.onAnyChildHide += OnMainPanelChildHide;

        AfterBattleOffers.Open(Root, isFirstVisit: showCount == 0);
        if (Root.TopPanel == this)
            GreetNewLand();
        SoundManager.Instance.PlayMusic(IDs.MUSIC_MAINMENU, fade: true);
        btnShop.SetActive(true);
        RefreshBtnWatchGetGem();
        showCount++;
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<UnitUnlockedEvent>(OnUnlockedNewUnit);
        EventDispatcher.Instance.RemoveListener<UnitEquipEvent>(OnEquipUnit);
        EventDispatcher.Instance.RemoveListener<SafeChangeValueEvent>(OnSafeChangeValue);
    }

    private void BtnSetting_Pressed() => MainPanel.instance.ShowSettingPanel();

    private void BtnPvp_pressed()
    {
        if (UIPVPLocked.IsLocked)
            MainPanel.instance.ShowPVPLocked();
        else
            MainPanel.instance.ShowPVPLobby();
    }

    private void BindButtons()
    {
        btnSetting.onClick.Add(BtnSetting_Pressed);
        btnPvp.onClick.Add(BtnPvp_pressed);
        btnShop.onClick.Add(Root.ShowShopPanel);
        btnCollection.onClick.Add(Root.ShowBestiaryPanel);
        btnEditTeam.onClick.Add(Root.ShowEditTeamPanel);
        btnWheel.onClick.Add(Root.ShowSpinningWheelPanel);
        btnFight.onClick.Add(Root.ShowMissionDetailPanel);
        btnSafe.onClick.Add(Root.ShowSafePopup);
        btnBoss.onClick.Add(Root.ShowBossPopup);
        btnWatchGetGem.onClick.Add(popupAskWatch.SetInfo);
    }

    private void ShowTeam()
    {
        var team = Save.UnitsGroup.GetEquippedUnits();
        foreach (var (slot, model) in btnCharacters.Index())
        {
            var hero = team.ElementAtOrDefault(slot) as CharacterData;
            model.SetActive(hero is not null);
            if (hero is not null)
                model.Init(hero, ShowCharacter);
        }
    }

    /// <summary>
    /// Shown when some owned unit cannot be in the team: more heroes than the camp has places, or more heroes and
    /// skills together than the team holds (six heroes and two skills leave a seventh hero nowhere else to join).
    /// </summary>
    private void RefreshEditTeamButton()
    {
        var roster = Save.UnitsGroup;
        var heroes = roster.GetUnits(true, false).Count(hero => hero.Unlocked);
        var units = roster.GetUnits(true, true).Count(unit => unit.Unlocked);
        btnEditTeam.SetActive(heroes > btnCharacters.Count || units > Constants.MAX_UNITS_CAN_EQUIP);
    }

    private void OnEquipUnit(UnitEquipEvent _) => ShowTeam();

    private void OnUnlockedNewUnit(UnitUnlockedEvent _)
    {
        CheckEditTeamBuzz();
        RefreshEditTeamButton();
    }
}
