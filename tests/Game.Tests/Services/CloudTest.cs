namespace Kolmvara.Tests.Services;

/// <summary>A player with five heroes, a database that outlives the game's data folder, and screens that take notes.</summary>
public abstract class CloudTest : IDisposable
{
    protected const int HomeGold = 777;

    private readonly DirectoryInfo sharedFolder = Directory.CreateTempSubdirectory("kolmvara-cloud-");
    private TestGame? game;

    // Each new player is on a machine of their own, whose ids come from a seed of its own.
    private int machines;

    protected TestGame Game => game!;
    protected string DatabaseFile => Path.Combine(sharedFolder.FullName, "shared.db");

    /// <summary>The database as another client sees it.</summary>
    protected DocumentFile Remote => new(DatabaseFile, [], durable: false);
    protected static CloudInfo Cloud => CloudInfo.Instance;
    protected static LocalDatabase Database => (LocalDatabase)OnlineServices.Database;
    protected static NotingScreens Screens => SceneDirector.Find<NotingScreens>()!;
    protected static List<ZP_UserData> Opponents => Cloud.m_PVPUserDataOpponents;
    protected GameConfigGroup Account => Game.Save.GameConfigGroup;
    protected int Medals => Game.Save.CurrenciesGroup.GetMedal();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game?.Dispose();
        sharedFolder.Delete(recursive: true);
    }

    protected static ZP_UserData Profile(string name, int medals = 0, int saveCount = 1) =>
        new()
        {
            m_UserName = name,
            m_PVPMedal = medals,
            m_SaveCount = saveCount,
            m_Money = 5000,
            m_CharacterInfos = [.. Enumerable.Range(1, 5).Select(id => new CharacterInfoCloud(id, 1, 3, 1))],
            m_PVPSlotChoosing = [1, 2, 3, 4, 5],
        };

    /// <summary>Starts a new player's game on a new machine. Nothing has been read from the database yet.</summary>
    protected void Launch(int medals = 0, int saveCount = 0)
    {
        game?.Dispose();
        game = TestGame.StartBare(
            seed: ++machines,
            wins: 6,
            arrange: Arrange,
            prepare: save =>
            {
                for (var id = 1; id <= 5; id++)
                    save.UnitsGroup.UnlockUnit(false, id);
                save.CurrenciesGroup.SetGold(HomeGold);
                save.CurrenciesGroup.SetMedal(medals);
                save.GameConfigGroup.SetSaveCount(saveCount);
            }
        );
    }

    protected void Settle() => Game.Run(0.6);

    protected void LogIn(string name)
    {
        Cloud.LoginFacebook();
        Game.Fill("AccountName", name).Tap("ConfirmLogin");
        Settle();
    }

    protected void Store(string id, ZP_UserData profile) => Store(id, profile.ToJsonString());

    protected void Store(string id, string json) => Remote.Change(QFirebaseDatabase.Profiles.Child(id), _ => json);

    protected string? StoredText(string id) => Remote.Read(QFirebaseDatabase.Profiles.Child(id));

    protected ZP_UserData? Stored(string id) => CloudRecords.ReadProfile(StoredText(id));

    private void Arrange()
    {
        ServiceSetting.Instance.databasePath = DatabaseFile;
        var holder = SceneObject.Create("Screens");
        holder.Add(new NotingScreens());
        holder.KeepAcrossScenes();
    }
}
