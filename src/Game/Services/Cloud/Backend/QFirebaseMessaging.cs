/*
 * Describes a push message and offers two callbacks for code that wants to listen. Initialize is
 * empty and nothing in the class raises the callbacks, so subscribing has no effect beyond storing
 * the delegate. The single instance is made on first use and dropped at a reset.
 */
namespace Kolmvara.Services.Cloud.Backend;

/// <summary>Push messages, which the game does not use. None ever arrives.</summary>
public sealed class QFirebaseMessaging
{
    /// <summary>What a push message shows the player.</summary>
    public sealed record FirebaseNotification(
        string Title,
        string Body,
        string Icon,
        string Sound,
        string Badge,
        string Tag,
        string Color,
        string ClickAction,
        string BodyLocalizationKey,
        IReadOnlyList<string> BodyLocalizationArgs,
        string TitleLocalizationKey,
        IReadOnlyList<string> TitleLocalizationArgs
    );

    /// <summary>A push message.</summary>
    public sealed record FirebaseMessage(
        string ErrorDescription,
        string Error,
        string Priority,
        string MessageType,
        string MessageId,
        string RawData,
        IReadOnlyDictionary<string, string> Data,
        string CollapseKey,
        string To,
        string From,
        Uri? Link,
        FirebaseNotification? Notification,
        TimeSpan TimeToLive,
        bool NotificationOpened
    );

    private static QFirebaseMessaging? mInstance;

    /// <summary>
    /// A plain field, so assigning with = replaces earlier listeners and += adds to them.
    /// </summary>
    public Action<FirebaseMessage>? onRecievedNotification;
    public Action<string>? onRecivedToken;

    /// <summary>
    /// The callbacks belong to the instance, so listeners are lost with it and must subscribe again
    /// after a reset.
    /// </summary>
    static QFirebaseMessaging() => ProcessState.OnReset(() => mInstance = null);

    public static QFirebaseMessaging Instance => mInstance ??= new QFirebaseMessaging();

    /// <summary>
    /// Null at all times, so a reader has to allow for no notification.
    /// </summary>
    public FirebaseNotification? Notification => null;

    public void Initialize() { }
}
