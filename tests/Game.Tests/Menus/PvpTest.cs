namespace Kolmvara.Tests.Menus;

/// <summary>A player in the camp with the first few heroes of the roster and an empty PVP team.</summary>
public abstract class PvpTest : IDisposable
{
    private TestGame? game;

    protected TestGame Game => game!;
    protected static MainPanel Home => MainPanel.instance;
    protected static CloudInfo Cloud => CloudInfo.Instance;
    protected static List<ZP_UserData> Opponents => Cloud.m_PVPUserDataOpponents;
    protected static LocalDatabase Database => (LocalDatabase)OnlineServices.Database;
    protected List<int> Team => Game.Save.GameConfigGroup.PVPSlotChoosing;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        game?.Dispose();
    }

    protected void Launch(int heroes = 6, int medals = 0, Vector2? screen = null) =>
        game = TestGame
            .StartBare(
                wins: 6,
                host: new HeadlessHost { ScreenSize = screen ?? Canvas.ReferenceSize },
                prepare: save =>
                {
                    for (var id = 1; id <= heroes; id++)
                        save.UnitsGroup.UnlockUnit(false, id);
                    save.CurrenciesGroup.SetMedal(medals);
                }
            )
            .Open(SceneNames.Home);

    protected void OpenLobby() => Game.Tap("PVP").RunUntil(() => Game.CanTap("Opponent2/Attack"));

    /// <summary>Takes out, by tapping them in the list, the heroes that the lobby put in the team to begin with.</summary>
    protected void Unpick()
    {
        Pick([.. Team.Where(id => id >= 0)]);
        Assert.All(Team, id => Assert.Equal(GameConfigGroup.EmptySlot, id));
    }

    protected void Pick(params int[] heroes)
    {
        foreach (var id in heroes)
            Game.Tap(Home.UIPVP.m_HeroSlots.First(entry => entry.info?.Id == id));
    }
}
