namespace Kolmvara.Services;

/// <summary>Where the outside services are, and the ids that they know this game by.</summary>
public sealed class ServiceSetting
{
    private const string ResourcePath = "ServiceSetting";

    private static ServiceSetting? loaded;

    /// <summary>The database file: in the data folder, unless it is a full path. Games that share it meet in PVP.</summary>
    public string databasePath = "cloud.db";

    /// <summary>The picture service's address, ending in a slash. While it is empty everybody has the default picture.</summary>
    public string avatarUrl = "";

    /// <summary>The privacy policy's page. While it is empty the settings' button for it is grey.</summary>
    public string privacyUrl = "";

    /// <summary>The game's page in a store, where players rate it. While it is empty the rate panel's button is grey.</summary>
    public string storeUrl = "";

    /// <summary>The name that the store knows the game by.</summary>
    public string packageId = "";

    /// <summary>The devices on which the first ad network serves test adverts.</summary>
    public List<string> adTestDevices = [];

    /// <summary>The two ad units of <see cref="AdmobAdsController"/>.</summary>
    public string normalRewardAdUnit = "";
    public string raceRewardAdUnit = "";

    static ServiceSetting() => ProcessState.OnReset(() => loaded = null);

    public static ServiceSetting Instance => loaded ??= SettingsFile.Load<ServiceSetting>(ResourcePath, Mend);

    /// <summary>The settings as they stand in the shipped file, with every fault in them.</summary>
    public static (ServiceSetting Settings, List<SettingsFile.Fault> Faults) Check() =>
        SettingsFile.Read<ServiceSetting>(ResourcePath, Mend);

    private static List<SettingsFile.Fault> Mend(ServiceSetting settings)
    {
        List<SettingsFile.Fault> faults = [];
        SettingsFile.RequireWebAddress(ref settings.avatarUrl, nameof(avatarUrl), faults);
        SettingsFile.RequireWebAddress(ref settings.privacyUrl, nameof(privacyUrl), faults);
        SettingsFile.RequireWebAddress(ref settings.storeUrl, nameof(storeUrl), faults);
        if (
            settings.databasePath.Trim().Length == 0
            || settings.databasePath.IndexOfAny(Path.GetInvalidPathChars()) >= 0
        )
        {
            faults.Add(new(nameof(databasePath), $"\"{settings.databasePath}\" is not a file's name"));
            settings.databasePath = new ServiceSetting().databasePath;
        }
        return faults;
    }
}
