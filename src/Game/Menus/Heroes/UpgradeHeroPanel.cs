namespace Kolmvara.Menus.Heroes;

/// <summary>Shows one hero and sells its progress: levels for gold and, at the top level, the next rank for gems or a video.</summary>
public sealed partial class UpgradeHeroPanel : MyGamesBasePanel
{
    public static readonly Vector3 AlonePosition = new(417.5f, -365, 0);
    public static readonly Vector3 BesidePreviewPosition = new(217.5f, -365, 0);

    private const string MaxLevel = "Max level";
    private const string VideoPlacement = "unit_evolve";

    private static readonly Vector2 EvolvedNoteSize = new(660, 200);

    public required Label txtName,
        txtInfo,
        txtFood;
    public required Image imgRank,
        imgRank2,
        imgRank3;
    public required Label txtRank,
        txtRank2,
        txtRank3;
    public required Image imgLevelBarBG,
        imgLevelBar;
    public required Label txtLevelPercent,
        txtLevelCurrent,
        txtLevelNext;
    public required Label txtHPCurrent,
        txtHPNext,
        txtAtkCurrent,
        txtAtkNext,
        txtAtkSpeedCurrent,
        txtAtkSpeedNext;
    public required SkeletonImage fxModel,
        model,
        modelUpgrade;
    public required JustButton btnEvolve,
        btnEvolveAds,
        btnUpgrade,
        btnBackTutorial;
    public required Label txtCostRankUp,
        txtCostUpgrade;
    public required SceneObject objPerkTouch;
    public required UiRect mRectContainerPerk;
    public required List<PerkInfoUI> mListPerkUI;

    /// <summary>The hero is on show; the tutorial waits for this.</summary>
    public bool initialized;

    private CharacterData characterData = null!;

    /// <summary>The hero on show.</summary>
    public CharacterData Hero => characterData;

    /// <summary>The tutorial waits for this button, so the back key must press it too.</summary>
    public override Button CloseButton => btnBackTutorial;

    public void Init(CharacterData characterData)
    {
        initialized = false;
        this.characterData = characterData;
        Refresh();
        MeetHero();
    }

    // A hero looked at here is no longer new: the team panel's mark and the team button's badge go, as after a tap
    // on the hero's card there.
    private void MeetHero()
    {
        if (!characterData.Buzzed)
            return;
        characterData.Buzz(false);
        MainPanel.instance.MainMenuPanel.CheckEditTeamBuzz();
    }

    public void Refresh()
    {
        fxModel.Finish();
        var atTop = characterData.IsMaxLevel();
        ShowPrices(atTop);
        ShowModels(atTop);
        ShowIdentity();
        ShowLevel(atTop);
        ShowStats(atTop);
        RefreshPerk();
        initialized = true;
    }

    public void RefreshPerk()
    {
        objPerkTouch.SetActive(PerkBadge.IsWornBy(characterData));
        mListPerkUI.Free();
        foreach (var perk in characterData.GetPerks())
            AddWaveIntoList(perk);
    }

    /// <summary>Adds the row of one perk.</summary>
    public PerkInfoUI AddWaveIntoList(UnitPerkData perk)
    {
        var row = mListPerkUI.Obtain(mRectContainerPerk);
        row.SetInfo(perk, characterData);
        row.Transform.MoveToLastSibling();
        row.SetActive(true);
        return row;
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        Config.LogEvent(TrackingConstants.EVENT_EVOLVE_REWARDED, TrackingConstants.PARAM_ID_HERO, characterData.Id);
        Config.LogVideoWatched(TrackingConstants.EVENT_EVOLVE_REWARDED);
        Evolve();
    }

    public void UpgradeEffect()
    {
        Refresh();
        fxModel.PlayFromStart(characterData.Level == 1 ? "evolveUnit1" : "upgradeUnit1", false);
        model.Cheer();
    }

    protected override void OnStart()
    {
        btnEvolve.onClick.Add(BtnEvolve_Pressed);
        btnEvolveAds.onClick.Add(BtnEvolveAds_Pressed);
        btnUpgrade.onClick.Add(BtnUpgrade_Pressed);
        btnBackTutorial.onClick.Add(Back);
    }

    // The buttons' look follows the purse while the panel is open, from the frame that it opens in.
    protected override void OnEnable() => EventDispatcher.Instance.AddListener<CurrencyChangedEvent>(OnPurseChanged);

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListener<CurrencyChangedEvent>(OnPurseChanged);
    }

    private void OnPurseChanged(CurrencyChangedEvent _)
    {
        if (initialized)
            ShowPrices(characterData.IsMaxLevel());
    }

    private void BtnUpgrade_Pressed()
    {
        if (!Checkout.PayGold(characterData.GetCostUpgrade(), btnUpgrade))
            return;
        var working = ActivePerks();
        if (characterData.LevelUp())
        {
            UpgradeEffect();
            // The perk rows were just made again; they take their places before a bubble is set over one of them,
            // or it would stand on the row's middle, over the icons.
            Arranger.Settle(mRectContainerPerk);
            // A perk that this level brings says so, since it looks much as it did before.
            ActiveRows().FirstOrDefault(row => !working.Contains(row.Perk))?.AnnounceActive();
        }
        VibrationManager._instance.Vibrate(TapticModel.heavy);
    }

    private IEnumerable<PerkInfoUI> ActiveRows() => mListPerkUI.Where(row => row.Object.ActiveSelf && row.InEffect);

    private HashSet<UnitPerkData> ActivePerks() => [.. ActiveRows().Select(row => row.Perk)];

    private void BtnEvolve_Pressed()
    {
        if (!Checkout.PayGems(characterData.GetCostUpRank(), btnEvolve))
            return;
        Config.LogEvent(TrackingConstants.EVENT_EVOLVE_REWARDED, TrackingConstants.PARAM_ID_HERO, characterData.Id);
        Evolve();
    }

    private void BtnEvolveAds_Pressed() => Checkout.WatchVideo(VideoPlacement, btnEvolveAds, OnRewardedAdCompleted);

    /// <summary>
    /// What an evolve changes. A perk works from a level, so one of a higher level than 1 rests until the hero is
    /// back at it; the icons do not grey for that, so the note says it.
    /// </summary>
    private static string EvolvedNote(CharacterData hero)
    {
        var note = $"Rank {hero.Rank}! Back to level 1, keeping health and attack.";
        var resting = hero.GetPerks().Where(perk => !perk.InEffectAt(hero.Level)).ToList();
        var levels = resting.Select(perk => perk.baseData.requiredLevel).Distinct().Order().ToList();
        var perks = resting.Count == 1 ? "The perk from" : "The perks from";
        var work = resting.Count == 1 ? "works" : "work";
        return levels.Count switch
        {
            0 => note,
            1 => $"{note} {perks} level {levels[0]} {work} again at level {levels[0]}.",
            _ => $"{note} {perks} levels {string.Join(" and ", levels)} {work} again at those levels.",
        };
    }

    private void Evolve()
    {
        if (characterData.RankUp())
        {
            UpgradeEffect();
            // The level bar empties at once, which looks like a loss unless it is said.
            MainPanel.instance.ShowMessageTooltip(
                txtLevelCurrent.UiRect,
                new(EvolvedNote(characterData), EvolvedNoteSize)
            );
        }
        VibrationManager._instance.Vibrate(TapticModel.light);
    }
}
