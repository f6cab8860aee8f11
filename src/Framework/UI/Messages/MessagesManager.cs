namespace Utilities.Components;

/// <summary>Shows passing messages over an interface: one bubble, any number of notification boards, and one toast.</summary>
public class MessagesManager : Component
{
    private const float MessageGap = 30;

    /// <summary>Switches the component off while neither bubble nor toast shows.</summary>
    public bool mAutoDeactive = true;

    public required Image mImgBlock;
    public required ImageWithText mIwtMessage;

    /// <summary>The pool of boards; the first is copied when all are in use.</summary>
    public required List<MessageWithPointer> mNotifications;

    public required ImageWithText mIwtToastMessage;

    private bool mInitialized;
    private int bubbleFrame;

    public void Init()
    {
        mNotifications.Free(Transform);
        HideBubble();
        mIwtToastMessage.SetActive(false);
        mInitialized = true;
    }

    public Transform ShowMessageBubble(UiRect? pTarget, Bubble pBubble) => ShowBubble(pTarget, pBubble, Color.White);

    public Transform ShowWarningBubble(UiRect? pTarget, Bubble pBubble) => ShowBubble(pTarget, pBubble, Color.Red);

    public MessageWithPointer ShowNotificationBoard(Notification pNotification)
    {
        Prepare();
        var (target, side) = (pNotification.target, pNotification.alignment);
        var board = ShownBoard(pNotification.id) ?? mNotifications.Obtain(Transform);
        board.RectPointer.Object.SetActive(pNotification.displayArrow);
        board.RectMessage.Object.SetActive(pNotification.displayMessage);
        if (pNotification.displayArrow)
            board.PointToTarget(target, side);
        if (pNotification.displayMessage)
            board.MessageToTarget(target, pNotification.message, side, pNotification.size, MessageGap);

        board.id = pNotification.id;
        board.SetActive(true);
        board.SetParent(target);
        return board;
    }

    /// <summary>The board comes back under the manager, so that the pool does not lose it with its target.</summary>
    public void HideNotificationBoard(int pId)
    {
        if (ShownBoard(pId) is not { } board)
            return;
        board.SetActive(false);
        board.SetParent(Transform);
    }

    public void ShowToastMessage(string pMessage, float pLifeTime)
    {
        Prepare();
        mIwtToastMessage.label?.Text = pMessage;
        mIwtToastMessage.SetActive(true);
        mIwtToastMessage.Get<ScaleAnimation>()?.Play();

        var id = mIwtMessage.Object.Id;
        WaitUtil.RemoveCountdownEvent(id);
        WaitUtil.Start(
            new WaitUtil.CountdownEvent(id)
            {
                waitTime = pLifeTime,
                doSomething = _ => mIwtToastMessage.OrNull()?.Object.SetActive(false),
            }
        );
    }

    protected override void OnStart() => Prepare();

    protected override void OnFrame()
    {
        // The press that opened the bubble must not close it again.
        var isPressedAgain = Pointer.WentDown && Clock.Frame != bubbleFrame;
        if (isPressedAgain && !mIwtMessage.rectTransform.ContainsScreenPoint(Pointer.Position))
            HideBubble();
        if (mAutoDeactive && !mIwtMessage.IsActive() && !mIwtToastMessage.IsActive())
            Enabled = false;
    }

    private void Prepare()
    {
        if (!mInitialized)
            Init();
        Enabled = true;
    }

    private MessageWithPointer? ShownBoard(int id) =>
        mNotifications.Find(board => board.IsAlive() && board.IsActive() && board.id == id);

    private UiRect ShowBubble(UiRect? target, Bubble bubble, Color textColor)
    {
        Prepare();
        var rect = mIwtMessage.rectTransform;
        mIwtMessage.SetActive(true);
        rect.SizeDelta = bubble.size;
        rect.LocalScale = Vector2.One;
        rect.LocalPosition = Vector3.Zero;
        if (target is not null)
        {
            (rect.Pivot, rect.Position) = (target.Pivot, target.Position);
            rect.AnchoredPosition += new Vector2(0, rect.Height / 2 - bubble.yOffset);
        }

        if (mIwtMessage.label is { } label)
            (label.Text, label.Color) = (bubble.message, textColor);
        mImgBlock.SetActive(bubble.blockInput);
        bubbleFrame = Clock.Frame;
        return rect;
    }

    private void HideBubble()
    {
        mIwtMessage.SetActive(false);
        mImgBlock.SetActive(false);
    }
}
