namespace Kolmvara.Menus.Home;

/// <summary>Chooses what greets the player at home: a hero to rescue, a mystery chest, or the request for a rating.</summary>
public static class AfterBattleOffers
{
    private const string OfferedKey = "ShowMysteryLevel";
    private const string SkippedKey = "SkipMystery";
    private const int VisitsPerRepeat = 4;
    private const int LastTrialRequest = 2;
    private const int ChestHero = 3;
    private const int Nobody = -1;

    private static GameData Save => GameData.Instance;

    public static void Open(MainPanel root, bool isFirstVisit)
    {
        var missions = Save.MissionsGroup;
        var won = Save.UnitsGroup.ClaimHeroId;
        var isTrial =
            won == Nobody
            && missions.PreUnitIdWinstreakBox > 0
            && Save.TutorialsGroup.IsFinished(TutorialsGroup.PRE_UNIT);
        var hero = isTrial ? missions.PreUnitIdWinstreakBox : won;

        if (hero == Nobody ? IsChestDue(missions.CountMissionWin, Owns(ChestHero)) : Owns(hero))
        {
            // A hero owned by now has nothing left to rescue. Only the rescue panel forgot the offer, so without
            // this it would stand for good and bring the chest at every win, schedule or none.
            if (hero != Nobody)
                ForgetOffer(isTrial);
            if (TakeChestTurn(missions.CountMissionWin))
                root.ShowOpenChestPanel();
            return;
        }
        if (hero != Nobody)
            root.ShowRescueHeroPanel(hero);
        if (isTrial && missions.CountRequestWinStreak >= LastTrialRequest)
            missions.SetPreUnitIdWinstreakBox(Nobody);
        if (LogicAPI.CanShowRatePanel() && !isFirstVisit)
            root.ShowRatePanelIfAvailable();
    }

    public static bool IsChestDue(int wins, bool ownsChestHero) =>
        wins switch
        {
            5 or 8 or 11 or 14 or 17 => true,
            7 => !ownsChestHero,
            _ => wins >= 19 && int.IsOddInteger(wins),
        };

    private static void ForgetOffer(bool isTrial)
    {
        if (isTrial)
            Save.MissionsGroup.SetPreUnitIdWinstreakBox(Nobody);
        else
            Save.UnitsGroup.ResetClaimHero();
    }

    private static bool Owns(int hero) => Save.UnitsGroup.GetUnit(false, hero)?.Unlocked == true;

    /// <summary>A win count brings its chest once, and again every few visits for a player who is stuck on it.</summary>
    private static bool TakeChestTurn(int wins)
    {
        if (Preferences.GetInt(OfferedKey + wins) == 0)
        {
            Preferences.SetInt(OfferedKey + wins, 1);
            return true;
        }
        var skipped = (Preferences.GetInt(SkippedKey) + 1) % VisitsPerRepeat;
        Preferences.SetInt(SkippedKey, skipped);
        return skipped == 0;
    }
}
