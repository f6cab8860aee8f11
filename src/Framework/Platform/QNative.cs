using System.Net.NetworkInformation;
using System.Reflection;

namespace Utilities.Common;

/// <summary>What the framework asks of the operating system, answered for a desktop.</summary>
public static class QNative
{
    /// <summary>A desktop needs no set-up before the other calls.</summary>
    public static void config() { }

    /// <summary>Whether a program of that name is on the search path.</summary>
    public static bool isAppInstalled(string pAppPackage)
    {
        var file = OperatingSystem.IsWindows() ? pAppPackage + ".exe" : pAppPackage;
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(
            Path.PathSeparator,
            StringSplitOptions.RemoveEmptyEntries
        );
        return MiscHelper.IsPlainFileName(pAppPackage) && folders.Any(folder => File.Exists(Path.Join(folder, file)));
    }

    /// <summary>The address of an app's page; empty when the deployment has no store.</summary>
    public static string getMarketLink(string pAppPackage) =>
        DeploymentSetting.Instance.marketLink.Replace("{0}", Uri.EscapeDataString(pAppPackage));

    public static bool isOnline() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>A clock that the player cannot set.</summary>
    public static long getMillisSinceBoot() => Device.MillisecondsSinceBoot;

    public static string getVersionName() =>
        typeof(QNative).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    public static int getVersionCode() => DeploymentSetting.Instance.versionCode;

    /// <summary>A desktop has no passing notices of its own, so the text goes to the log.</summary>
    public static void showToast(string pMessage) => Log.Info(pMessage);
}
