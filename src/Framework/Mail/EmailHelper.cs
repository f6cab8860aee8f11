using System.Globalization;
using System.Net;
using System.Net.Mail;

namespace Utilities.Common;

/// <summary>Builds crash and feedback mails and hands them to the player's mail app.</summary>
public static class EmailHelper
{
    private const int SmtpPort = 587;

    static EmailHelper() => ProcessState.OnReset(() => BattleDetails = null);

    /// <summary>The game's own lines of a crash report. It answers with an empty text outside a battle.</summary>
    public static Func<string>? BattleDetails { get; set; }

    private static string Version => $"Version: {QNative.getVersionName()}_{QNative.getVersionCode()}";

    public static void SendEmailByDefaultApp(string pSubject, string pBody, string pEmailTo, params string[]? pCCTo)
    {
        var copies = pCCTo is { Length: > 0 } ? "&cc=" + string.Join(';', pCCTo) : "";
        Device.OpenUrl($"mailto:{pEmailTo}?subject={EscapeURL(pSubject)}&body={EscapeURL(pBody)}{copies}");
    }

    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static string CreateEmailReportSubject() =>
        "_CRASH_" + Device.LocalNow.ToString("MM'_'dd'_'yyyy_HH'_'mm'_'ss.fff", CultureInfo.InvariantCulture);

    public static string CreateEmailFeedbackSubject() => " FEEDBACK " + Version;

    public static string CreateEmailReportContent(string pMessage, string? pUserId) =>
        "\n\n\n-------- PLEASE DO NOT MODIFY THIS ----------\n"
        + $"Model: {Device.Model}\n"
        + $"OS: {Device.System}\n"
        + $"{Version}\n"
        + $"UserId: {pUserId}\n"
        + BattleDetails?.Invoke()
        + "---------------------------------------\n"
        + $"{pMessage}\n\n";

    /// <summary>Sends a mail, over TLS, through the deployment's mail server. It waits for the server's answer.</summary>
    public static void SendEmailBySMTP(
        string pSubject,
        string pBody,
        string pEmailTo,
        string[]? pCCTo,
        string pTemplateEmail,
        string pTemplatePassword
    )
    {
        using var mail = new MailMessage(pTemplateEmail, pEmailTo, pSubject, pBody);
        foreach (var address in pCCTo ?? [])
            mail.CC.Add(address);
        using var client = new SmtpClient(DeploymentSetting.Instance.smtpHost, SmtpPort)
        {
            EnableSsl = true,
            Credentials = new NetworkCredential(pTemplateEmail, pTemplatePassword),
        };
        client.Send(mail);
    }
}
