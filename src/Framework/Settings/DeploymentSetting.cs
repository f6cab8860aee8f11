namespace Utilities.Common;

/// <summary>What the framework must know of the place where it is deployed, and of the peers that it talks to.</summary>
public sealed class DeploymentSetting
{
    private const string ResourcePath = "DeploymentSetting";

    private static DeploymentSetting? mInstance;

    /// <summary>The base address of the time service. While it is empty the computer's own clock answers.</summary>
    public string timeServiceUrl = "";

    /// <summary>The scrambler's key table in Base64. The game server must hold the same one.</summary>
    public string scramblerKey = "";

    /// <summary>The mail server of <see cref="EmailHelper.SendEmailBySMTP"/>.</summary>
    public string smtpHost = "";

    /// <summary>The address of an app's page, with {0} in place of the app's name.</summary>
    public string marketLink = "";

    /// <summary>The build number that follows the version in crash and feedback mails.</summary>
    public int versionCode;

    static DeploymentSetting() => ProcessState.OnReset(() => mInstance = null);

    public static DeploymentSetting Instance => mInstance ??= SettingsFile.Load<DeploymentSetting>(ResourcePath, Mend);

    /// <summary>The settings as they stand in the shipped file, with every fault in them.</summary>
    public static (DeploymentSetting Settings, List<SettingsFile.Fault> Faults) Check() =>
        SettingsFile.Read<DeploymentSetting>(ResourcePath, Mend);

    /// <summary>The scrambler's key table. One that is not Base64 scrambles nothing, which the server refuses.</summary>
    public byte[] ScramblerKey()
    {
        var key = new byte[scramblerKey.Length];
        return Convert.TryFromBase64String(scramblerKey, key, out var length) ? key[..length] : [];
    }

    private static List<SettingsFile.Fault> Mend(DeploymentSetting settings)
    {
        List<SettingsFile.Fault> faults = [];
        SettingsFile.RequireWebAddress(ref settings.timeServiceUrl, nameof(timeServiceUrl), faults);
        if (settings.scramblerKey.Length > 0 && settings.ScramblerKey().Length == 0)
        {
            faults.Add(new(nameof(scramblerKey), "it is not Base64"));
            settings.scramblerKey = "";
        }
        SettingsFile.RequireRange(ref settings.versionCode, 0, int.MaxValue, 0, nameof(versionCode), faults);
        return faults;
    }
}
