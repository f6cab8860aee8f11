namespace CoreGameBase;

/// <summary>The player's saved game: twelve groups under one saver, built and loaded when its object wakes.</summary>
public sealed partial class GameData : DataManager
{
    public const bool encrypted = false;
    private const string SaverId = "brakmoors";

    public static GameData Instance => Singleton<GameData>.Required;

    public UnitsGroup UnitsGroup { get; private set; } = null!;
    public VehicleData VehicleData { get; private set; } = null!;
    public FoodGuyData FoodGuyData { get; private set; } = null!;
    public MissionsGroup MissionsGroup { get; private set; } = null!;
    public CurrenciesGroup CurrenciesGroup { get; private set; } = null!;
    public GameConfigGroup GameConfigGroup { get; private set; } = null!;
    public TutorialsGroup TutorialsGroup { get; private set; } = null!;
    public ItemsGroup ItemsGroup { get; private set; } = null!;
    public WheelData WheelData { get; private set; } = null!;

    /// <summary>The prize of a spin whose wheel had not stopped when the game ended: paid at this start, shown at home.</summary>
    private RewardInfo? mUnshownPrize;
    public NormalChestData NormalChestData { get; private set; } = null!;
    public PremiumChestData PremiumChestData { get; private set; } = null!;
    public SafeData SafeData { get; private set; } = null!;

    /// <summary>Something was won that the home screen should back up.</summary>
    public bool WaitingForAutoBackup { get; private set; }

    /// <summary>The text of a content file, or an empty text when it is missing.</summary>
    public static string GetTextContent(string path) => DataManager.LoadFile(path, null);

    public static string LoadFile(string path, bool encrypt) => GetTextContent(path);

    public override void Init()
    {
        // The ids are the first part of every stored key: they can never change.
        var saver =
            DataSaverContainer.CreateSaver(SaverId, null)
            ?? throw new InvalidOperationException("The saved game is built only once.");
        UnitsGroup = AddMainDataGroup(new UnitsGroup(0), saver);
        VehicleData = AddMainDataGroup(new VehicleData(1), saver);
        FoodGuyData = AddMainDataGroup(new FoodGuyData(2), saver);
        MissionsGroup = AddMainDataGroup(new MissionsGroup(3), saver);
        CurrenciesGroup = AddMainDataGroup(new CurrenciesGroup(4), saver);
        GameConfigGroup = AddMainDataGroup(new GameConfigGroup(5), saver);
        TutorialsGroup = AddMainDataGroup(new TutorialsGroup(6), saver);
        ItemsGroup = AddMainDataGroup(new ItemsGroup(7), saver);
        WheelData = AddMainDataGroup(new WheelData(8), saver);
        NormalChestData = AddMainDataGroup(new NormalChestData(9), saver);
        PremiumChestData = AddMainDataGroup(new PremiumChestData(10), saver);
        SafeData = AddMainDataGroup(new SafeData(11), saver);
        base.Init();
        ListenForGrants();
        // A spin whose wheel had not stopped when the game ended is paid now.
        mUnshownPrize = WheelData.ClaimPrize();
        SaveGame();
    }

    /// <summary>The prize paid at this start that no screen has shown yet, once.</summary>
    public RewardInfo? TakeUnshownPrize()
    {
        var prize = mUnshownPrize;
        mUnshownPrize = null;
        return prize;
    }

    /// <summary>An unforced save: it writes at most once every ten seconds.</summary>
    public void SaveGame() => Save(false);

    public void WaitForAutoBackup(bool value) => WaitingForAutoBackup = value;

    /// <summary>Puts an exported text into the store. The groups keep the values they hold.</summary>
    public void ImportData(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            DataSaverContainer.ImportData(text);
    }

    public StorageGameData BuildStorageData() => new();

    internal ComparisonData BuildComparisonData() =>
        new()
        {
            missionId = MissionsGroup.CountMissionWin + 1,
            vehicleLevel = VehicleData.Level,
            gold = CurrenciesGroup.GetGold(),
        };

    protected override void OnWake()
    {
        if (Singleton<GameData>.Claim(this))
            Init();
        else
            Object.Destroy();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveGame();
    }
}
