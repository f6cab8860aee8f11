/*
 * Puts messages, tooltips, notification boards and reward effects over the open panels. Popup
 * messages go through a queue, while calls that show something on the tooltip or effects layer
 * first pass through OnTop, which wakes that layer and raises it. Refusals and lock reasons both
 * end in ShowWarningTooltip and differ in text and size.
 */
namespace Kolmvara.Menus.Home;

public sealed partial class MainPanel
{
    private const float RisingSeconds = 1.2f;
    private const float FlyingSeconds = 1;

    private static readonly Vector2 RefusalSize = new(600, 160);
    private static readonly Vector2 LockReasonSize = new(500, 100);

    public required MessagesPopup mMessagePopup;
    public required UITooltips mUIWidgets;
    public required UIEffects mEffects;

    /// <summary>
    /// Null until the first message, since a field initializer could not pass this to the queue.
    /// </summary>
    private MessageQueue? mMessageQueue;

    public UITooltips UITooltips => mUIWidgets;

    /// <summary>
    /// The first call creates the queue around mMessagePopup, which must be set by then; later
    /// calls add to the same queue.
    /// </summary>
    public void ShowMessagePopup(MessagesPopup.Message pMessage) =>
        (mMessageQueue ??= new(this, mMessagePopup)).Add(pMessage);

    /// <summary>Says, at the control that was pressed, why nothing happened.</summary>
    public void Warn(Component control, string text) => Warn(control.UiRect, text);

    /// <inheritdoc cref="Warn(Component, string)"/>
    public void Warn(UiRect at, string text) =>
        ShowWarningTooltip(at, new UITooltips.Message(text, RefusalSize, false));

    public void ShowMessageTooltip(UiRect pTarget, UITooltips.Message pMessage) =>
        OnTop(mUIWidgets).ShowSimpleMessage(pTarget, pMessage);

    public void ShowWarningTooltip(UiRect pTarget, UITooltips.Message pMessage) =>
        OnTop(mUIWidgets).ShowWarning(pTarget, pMessage);

    /// <summary>
    /// A reason that TextOf does not know still opens the tooltip, with no text in it.
    /// </summary>
    public void ShowLockReasonMessage(UiRect pTarget, LockReason pReason) =>
        ShowWarningTooltip(pTarget, new UITooltips.Message(TextOf(pReason), LockReasonSize, false));

    /// <summary>
    /// For callers without a Notification of their own: packs the arguments into one and returns
    /// the board that the other overload shows.
    /// </summary>
    public MessageWithPointer ShowNotificationBoard(
        UiRect pTarget,
        string pMessage,
        PointerAlignment pAlign,
        Vector2 pSize
    ) =>
        ShowNotificationBoard(
            new Notification(0)
            {
                target = pTarget,
                message = pMessage,
                alignment = pAlign,
                size = pSize,
            }
        );

    public MessageWithPointer ShowNotificationBoard(Notification pNotification) =>
        OnTop(mUIWidgets).ShowNotificationBoard(pNotification);

    /// <summary>
    /// Skips OnTop, because hiding a board should neither wake the layer nor change its order.
    /// </summary>
    public void HideNotificationBoard(int pId) => mUIWidgets.HideNotificationBoard(pId);

    public void ShowOptionsToolTip(
        UiRect pTarget,
        UITooltips.Option[] pOptions,
        float pWidth,
        Action? pCancelAction = null
    ) => OnTop(mUIWidgets).ShowOptions(pTarget, pOptions, pWidth, pCancelAction);

    public void ShowTradeToolTip(UiRect pTarget, UITooltips.QuickTrade pOption) =>
        OnTop(mUIWidgets).ShowTradeOption(pTarget, pOption);

    /// <summary>
    /// The type of the second argument picks the overload: an Info rises from its source for 1.2
    /// seconds, a RewardInfo starts near it and is given 1 second.
    /// </summary>
    public void SpawnEffect(UiRect pFrom, UIEffects.Info pInfo) =>
        OnTop(mEffects).SpawnEffect(pFrom, pInfo, RisingSeconds);

    public void SpawnEffect(UiRect pFrom, RewardInfo pReward) =>
        OnTop(mEffects).SpawnEffectRandomNearByFrom(pFrom, pReward, FlyingSeconds);

    /// <summary>
    /// Activates the layer and makes it the last among its siblings, then returns it so that the
    /// call can be chained. Where the tooltips and effects share a parent, the one used last comes
    /// after the other. Nothing here switches a layer off again.
    /// </summary>
    private static T OnTop<T>(T layer)
        where T : Component
    {
        layer.SetActive(true);
        layer.Transform.MoveToLastSibling();
        return layer;
    }

    /// <summary>
    /// Only the two level reasons use requiredValue: a vehicle level of 3 gives "Need Plane Level
    /// 3". A new reason type needs its own arm here, or it falls through to the empty text.
    /// </summary>
    private static string TextOf(LockReason reason) =>
        reason.lockReasonType switch
        {
            LockReasonType.NotEnoughMoney => "Not enough resources",
            LockReasonType.NotEnoughVehicleLevel => $"Need Plane Level {reason.requiredValue}",
            LockReasonType.NotEnoughPlayerLevel => $"Need Player Level {reason.requiredValue}",
            LockReasonType.NotEnoughItems => "Not enough items",
            LockReasonType.NotUnlocked => "Unit is not unlocked yet",
            LockReasonType.NotHired => "Unit is not recruited yet",
            LockReasonType.FullSlot => "Full Slot",
            LockReasonType.Existed => "Existed",
            _ => "",
        };
}
