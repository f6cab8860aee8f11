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

    public static DeploymentSetting Instance =>
        mInstance ??= Resources.Record<DeploymentSetting>(ResourcePath) ?? new DeploymentSetting();
}
