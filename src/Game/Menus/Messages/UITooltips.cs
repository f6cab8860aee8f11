namespace Kolmvara.Menus.Messages;

/// <summary>The layer over the panels for bubbles, boards, a list of options and a trade box. It is off while empty.</summary>
public sealed partial class UITooltips : Component
{
    private const float PopSeconds = 0.25f;
    private const float ScreenMargin = 12;

    /// <summary>How far the bubble's tail reaches past its edge.</summary>
    private const float TailOverhang = 8.5f;

    private static readonly Color WarningColor = Color.Hex(0xd42a2a);

    public required Button mBtnBlock;
    public required ImageWithText mIwtMessage;
    public required UiRect mMessageTail;
    public required UiRect mTradeRect;
    public required PriceTMPButton mBtnTrade;
    public required OptimizedVerticalScrollView mOptionsGrid;
    public required Button mBtnCancelOption;
    public required List<MessageWithPointer> mNotifications;

    private Option[] mOptions = [];
    private bool mLockOptionsGrid;
    private long shownFrame;

    public static Message LockedFeatureMessage => new("THIS FEATURE IS NOT UNLOCKED", new(600, 100), false);

    public SceneObject OptionsGrid => mOptionsGrid.Object;

    public void ShowSimpleMessage(UiRect pTarget, Message pMessage) => ShowBubble(pTarget, pMessage, Theme.Ink);

    public void ShowWarning(UiRect pTarget, Message pMessage) => ShowBubble(pTarget, pMessage, WarningColor);

    public MessageWithPointer ShowNotificationBoard(Notification pNotification)
    {
        var (target, side) = (pNotification.target, pNotification.alignment);
        var board = GetActiveNotification(pNotification.id) ?? mNotifications.Obtain(Transform);
        board.id = pNotification.id;
        // In the tooltip layer, not among the target's children: a board that a tutorial shows beside the button it
        // leaves open must not lie under the mask that covers the rest of that button's screen.
        board.Follow(target);
        board.SetActive(true);
        board.RectPointer.Object.SetActive(pNotification.displayArrow);
        board.RectMessage.Object.SetActive(pNotification.displayMessage);
        if (pNotification.displayArrow)
            board.PointToTarget(target, side);
        if (pNotification.displayMessage)
            board.MessageToTarget(target, pNotification.message, side, pNotification.size);
        mBtnBlock.SetActive(false);
        return board;
    }

    public void HideNotificationBoard(int pId) => GetActiveNotification(pId)?.SetActive(false);

    public MessageWithPointer? GetActiveNotification(int pId) =>
        mNotifications.Find(board => board.Object.ActiveSelf && board.id == pId);

    public bool IsShowingNotification() => mNotifications.Exists(board => board.Object.ActiveSelf);

    public void ShowOptions(UiRect pTarget, Option[] pOptions, float pFixedWidth, Action? pCancelAction)
    {
        mOptions = pOptions;
        OptionsGrid.SetActive(true);
        if (pFixedWidth > 0)
            mOptionsGrid.UiRect.Width = pFixedWidth;
        mOptionsGrid.itemFixedWidth = mOptionsGrid.container.Width = mOptionsGrid.mask.UiRect.Width;
        mOptionsGrid.Init(pOptions.Length, true);
        mOptionsGrid.RefreshCurrents();
        mBtnCancelOption.SetActive(pCancelAction is not null);
        Rebind(mBtnCancelOption, pCancelAction, OptionsGrid);
        PopUp(mOptionsGrid.UiRect, pTarget, pTarget.Height / 4);
    }

    public void HideOptionsToolTip() => OptionsGrid.SetActive(false);

    public Option GetOption(int pIndex) => mOptions[Math.Clamp(pIndex, 0, mOptions.Length - 1)];

    /// <summary>While locked, a press outside leaves the list open.</summary>
    public void LockOptionsGrid(bool pValue) => mLockOptionsGrid = pValue;

    public void ShowTradeOption(UiRect pTarget, QuickTrade pOption)
    {
        mBtnTrade.labelTMP?.Text = pOption.description;
        mBtnTrade.mLabelTMPCost!.Text = $"{pOption.cost}";
        mBtnTrade.mImgCurrency!.Sprite = AssetsCollection.instance.GetCurrencyIcon(pOption.currencyId);
        mBtnTrade.SetEnable(pOption.enabled);
        Rebind(mBtnTrade, pOption.onTrade, mTradeRect.Object);
        PopUp(mTradeRect, pTarget, 0);
    }

    public void BtnBlock_Pressed()
    {
        mIwtMessage.SetActive(false);
        mBtnBlock.SetActive(false);
    }

    protected override void OnStart() => mBtnBlock.onClick.Add(BtnBlock_Pressed);

    protected override void OnFrame()
    {
        // The press that opened something must not close it again.
        if (Pointer.WentDown && Clock.Frame != shownFrame)
            CheckTouch();
        if (
            !OptionsGrid.ActiveSelf
            && !mIwtMessage.Object.ActiveSelf
            && !mTradeRect.Object.ActiveSelf
            && !IsShowingNotification()
        )
            Object.SetActive(false);
    }

    private static void Rebind(Button button, Action? action, SceneObject closes)
    {
        button.onClick.Clear();
        button.onClick.Add(() =>
        {
            action?.Invoke();
            closes.SetActive(false);
        });
    }

    private static void CheckClickOutBoard(params UiRect[] boards)
    {
        if (!boards.Any(board => board.ContainsScreenPoint(Pointer.Position)))
            Array.ForEach(boards, board => board.Object.SetActive(false));
    }

    private void CheckTouch()
    {
        CheckClickOutBoard(mIwtMessage.UiRect);
        CheckClickOutBoard(mTradeRect);
        if (!mLockOptionsGrid)
            CheckClickOutBoard(mOptionsGrid.UiRect, mBtnCancelOption.UiRect);
    }

    private void ShowBubble(UiRect target, Message message, Color color)
    {
        var label = mIwtMessage.label!;
        (label.Text, label.Color) = (message.message, color);
        mIwtMessage.UiRect.Size = message.size;
        // The tail points from the bubble's near edge at the target: down from above it, up from below it.
        var edge = message.below ? 1 : 0;
        mMessageTail.AnchorMin = mMessageTail.AnchorMax = new Vector2(0.5f, edge);
        mMessageTail.LocalAngle = message.below ? 180 : 0;
        mMessageTail.SetY(message.below ? TailOverhang : -TailOverhang);
        var lift = target.Height / 2 * (message.below ? -1 : 1);
        mMessageTail.SetX(-PopUp(mIwtMessage.UiRect, target, lift, message.within));
        mBtnBlock.SetActive(message.blockInput);
    }

    /// <summary>
    /// Stands a box above a target's middle, or below it for a negative lift, and returns how far it had to move
    /// sideways to stay on screen and inside <paramref name="within"/>.
    /// </summary>
    private float PopUp(UiRect box, UiRect target, float lift, UiRect? within = null)
    {
        box.Object.SetActive(true);
        box.LocalScale = Vector2.One;
        box.CentreOn(target);
        var wanted = box.AnchoredPosition + new Vector2(0, lift + MathF.CopySign(box.Height / 2, lift));
        var room = (this.UiRect.Size - box.Size) / 2 - new Vector2(ScreenMargin);
        var placed = Vector2.Clamp(wanted, -room, room);
        if (within is not null)
            placed += Inside(within, Rect.Around(placed, box.Size));
        box.AnchoredPosition = placed;
        mBtnBlock.SetActive(false);
        shownFrame = Clock.Frame;
        SimpleLeanFX.instance.Bubble(box, PopSeconds);
        return box.AnchoredPosition.X - wanted.X;
    }

    /// <summary>How far a box, in this layer's terms, must move to lie inside a frame; as far as it can where it is larger.</summary>
    private Vector2 Inside(UiRect frame, Rect box)
    {
        var local = frame.LocalRect;
        var layer = this.UiRect;
        var corners = (
            layer.ScreenToLocal(frame.LocalToScreen(local.Min)),
            layer.ScreenToLocal(frame.LocalToScreen(local.Max))
        );
        var inner = new Rect(Vector2.Min(corners.Item1, corners.Item2), Vector2.Max(corners.Item1, corners.Item2));
        return new(
            Shift(box.Min.X, box.Max.X, inner.Min.X, inner.Max.X),
            Shift(box.Min.Y, box.Max.Y, inner.Min.Y, inner.Max.Y)
        );

        static float Shift(float low, float high, float min, float max) =>
            low < min ? min - low
            : high > max ? Math.Max(max - high, min - low)
            : 0;
    }
}
