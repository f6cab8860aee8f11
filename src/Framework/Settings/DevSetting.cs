namespace Utilities.Common;

/// <summary>The build's profile: the game server's address, the crash-mail address and the developer switches.</summary>
public sealed class DevSetting
{
    public sealed class Profile
    {
        public string name = "";

        /// <summary>The base address of the game server. While it is empty nothing is sent.</summary>
        public string serverUrl = "";
        public string crashEmail = "";
        public bool enableLog;
        public bool enableDraw;
        public bool showFPS;
        public bool enableCheat;
        public bool enableCheatTime;
        public List<Directive> defines = [];
        public string testUserId = "";
        public string testUserName = "";
        public string testEmail = "";
    }

    /// <summary>A named build directive.</summary>
    public sealed class Directive()
    {
        public string name = "";
        public Color color = Color.White;
        public bool enabled = true;

        public Directive(string pName, bool pEnabled)
            : this()
        {
            name = pName;
            enabled = pEnabled;
        }
    }

    private const string ResourcePath = "DevSetting";

    private static DevSetting? mInstance;

    public Profile profile = new();

    static DevSetting() => ProcessState.OnReset(() => mInstance = null);

    /// <summary>Raised whenever one of the switches is written. Switches change in memory only.</summary>
    public event Action? onSettingsChanged;

    public static DevSetting Instance => mInstance ??= SettingsFile.Load<DevSetting>(ResourcePath, Mend);

    /// <summary>The settings as they stand in the shipped file, with every fault in them.</summary>
    public static (DevSetting Settings, List<SettingsFile.Fault> Faults) Check() =>
        SettingsFile.Read<DevSetting>(ResourcePath, Mend);

    public string serverUrl => profile.serverUrl;
    public string crashEmail => profile.crashEmail;

    public bool enableLog
    {
        get => profile.enableLog;
        set => Switch(ref profile.enableLog, value);
    }
    public bool enableDraw
    {
        get => profile.enableDraw;
        set => Switch(ref profile.enableDraw, value);
    }
    public bool showFPS
    {
        get => profile.showFPS;
        set => Switch(ref profile.showFPS, value);
    }
    public bool enableCheat
    {
        get => profile.enableCheat;
        set => Switch(ref profile.enableCheat, value);
    }
    public bool enableCheatTime
    {
        get => profile.enableCheatTime;
        set => Switch(ref profile.enableCheatTime, value);
    }

    private static List<SettingsFile.Fault> Mend(DevSetting settings)
    {
        List<SettingsFile.Fault> faults = [];
        SettingsFile.RequireWebAddress(ref settings.profile.serverUrl, "profile.serverUrl", faults);
        return faults;
    }

    private void Switch(ref bool setting, bool value)
    {
        setting = value;
        onSettingsChanged.Raise();
    }
}
