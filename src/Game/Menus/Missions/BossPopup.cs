namespace Kolmvara.Menus.Missions;

/// <summary>Shows the next boss, with a Play button or what it takes to get one.</summary>
public sealed class BossPopup : MyGamesBasePanel
{
    public required JustButton mBtnPlay;
    public required Label m_TextUnlock;
    public required List<SceneObject> m_AimBosses;

    /// <summary>Who fights the boss: the whole company, which is more than the team a player picks for missions.</summary>
    public required Label m_TextArmy;

    private static int Boss => GameData.Instance.GameConfigGroup.PlayingBoss;

    public void SetInfo()
    {
        var allBeaten = Boss > ZP_GlobalConfig.MAX_BOSS;
        var winsNeeded = LogicAPI.LevelUnlocedkBoss(Boss) - 1;
        var isOpen = !allBeaten && LogicAPI.Wins >= winsNeeded;
        mBtnPlay.SetActive(isOpen);
        m_TextUnlock.SetActive(!isOpen);
        m_TextArmy.SetActive(isOpen);
        m_TextArmy.Text = ArmyLine(GameData.Instance.UnitsGroup.GetUnitsUnlocked().Count);
        m_TextUnlock.Text = allBeaten
            ? "More BIG BOSSES are coming soon!"
            : $"Complete <color=\"green\">LEVEL {winsNeeded}</color> to unlock!";
        for (var i = 0; i < m_AimBosses.Count; i++)
            m_AimBosses[i].SetActive(i + 1 == Math.Min(Boss, ZP_GlobalConfig.MAX_BOSS));
    }

    public static string ArmyLine(int heroes) =>
        heroes == 1 ? "Your hero fights it" : $"All {heroes} of your heroes fight, in the team or not";

    public void OnBtnPlay_Pressed()
    {
        Config.typeMenuInGameMode = Config.TYPE_MODE_BOSS;
        MainPanel.instance.LoadGamePlayScreen();
        Config.LogEvent($"play_boss_{Boss}");
    }

    protected override void OnStart() => mBtnPlay.onClick.Add(OnBtnPlay_Pressed);
}
