namespace Kolmvara.Menus.Missions;

/// <summary>Shows the next boss, with a Play button or what it takes to get one.</summary>
public sealed class BossPopup : MyGamesBasePanel
{
    public required JustButton mBtnPlay;
    public required Label m_TextUnlock;
    public required List<SceneObject> m_AimBosses;

    private static int Boss => GameData.Instance.GameConfigGroup.PlayingBoss;

    public void SetInfo()
    {
        var allBeaten = Boss > ZP_GlobalConfig.MAX_BOSS;
        var winsNeeded = LogicAPI.LevelUnlocedkBoss(Boss) - 1;
        var isOpen = !allBeaten && LogicAPI.Wins >= winsNeeded;
        mBtnPlay.SetActive(isOpen);
        m_TextUnlock.SetActive(!isOpen);
        m_TextUnlock.Text = allBeaten
            ? "More BIG BOSSES are coming soon!"
            : $"Complete <color=\"green\">LEVEL {winsNeeded}</color> to unlock!";
        for (var i = 0; i < m_AimBosses.Count; i++)
            m_AimBosses[i].SetActive(i + 1 == Math.Min(Boss, ZP_GlobalConfig.MAX_BOSS));
    }

    public void OnBtnPlay_Pressed()
    {
        Config.typeMenuInGameMode = Config.TYPE_MODE_BOSS;
        MainPanel.instance.LoadGamePlayScreen();
        Config.LogEvent($"play_boss_{Boss}");
    }

    protected override void OnStart() => mBtnPlay.onClick.Add(OnBtnPlay_Pressed);
}
