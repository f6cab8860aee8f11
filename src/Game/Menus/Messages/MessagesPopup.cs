/*
 * Fills one reusable popup from a Message and runs the player's choice after it has closed.
 * InitMessage sets the texts, buttons, size and lock. Yes, no and an allowed Back go through
 * Close, which stores the choice and starts the hiding; AfterHiding then invokes it and blanks the
 * message. The additional button stays outside this path.
 */
namespace Kolmvara.Menus.Messages;

/// <summary>A question or notice with up to three buttons. Yes and no act once the popup has gone.</summary>
public sealed class MessagesPopup : MyGamesBasePanel
{
    public required UiRect mMainRect;
    public required Label mTxtTitle;
    public required Label mTxtContent;
    public required SimpleTMPButton mBtnYes;
    public required SimpleTMPButton mBtnNo;
    public required SimpleTMPButton mBtnAdditionalDo;

    private Message mMessage = new();
    /// <summary>
    /// The action to run once hidden; null when the popup is closed without a choice.
    /// </summary>
    private Action? chosen;

    /// <summary>
    /// Each read builds a new object, and Message defines no equality of its own, so MessageQueue
    /// does not see two reads as duplicates.
    /// </summary>
    public static Message LockFeatureMessage =>
        new()
        {
            title = "MESSAGE",
            content = "THIS FEATURE IS NOT UNLOCKED!",
            yesAction = () => { },
            yesActionLabel = "OK",
            allowIgnore = true,
            popupSize = new(800, 400),
        };

    public void InitMessage(Message pMessage)
    {
        mMessage = pMessage;
        mTxtTitle.Text = Either(pMessage.title, mTxtTitle.Text);
        mTxtContent.Text = Either(pMessage.content, mTxtContent.Text);
        mTxtContent.Align = pMessage.contentAignment;
        // An empty button label falls back to a fixed word, unlike the title and content, so no
        // label carries over from an earlier message.
        Offer(mBtnYes, pMessage.yesAction, Either(pMessage.yesActionLabel, "YES"), OnBtnYes_Pressed);
        Offer(mBtnNo, pMessage.noAction, Either(pMessage.noActionLabel, "NO"), OnBtnNo_Pressed);
        Offer(
            mBtnAdditionalDo,
            pMessage.additionalAction,
            Either(pMessage.additionalActionLabel, "DO SOMETHING"),
            OnBtnAdditionalDo_Pressed
        );
        if (pMessage.popupSize != Vector2.Zero)
            mMainRect.Size = pMessage.popupSize;
        btnBack?.SetActive(pMessage.allowIgnore);
        Lock(pMessage.lockPopup);
    }

    public void OnBtnYes_Pressed() => Close(mMessage.yesAction);

    public void OnBtnNo_Pressed() => Close(mMessage.noAction);

    /// <summary>
    /// Runs at once and leaves the popup open.
    /// </summary>
    public void OnBtnAdditionalDo_Pressed() => mMessage.additionalAction?.Invoke();

    public override void Back()
    {
        // Yes and no call Close directly, so they work even where this test turns Back away.
        if (mMessage.allowIgnore)
            Close(null);
    }

    /// <summary>
    /// Drops a choice left from an earlier showing, which AfterHiding would otherwise run again.
    /// </summary>
    protected override void OnEnable() => chosen = null;

    protected override void AfterHiding()
    {
        base.AfterHiding();
        chosen?.Invoke();
        mMessage = new();
    }

    private static string Either(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static void Offer(SimpleTMPButton button, Action? action, string label, Action onPress)
    {
        // Only null hides a button: an empty action such as () => { } still shows it, which is how
        // a plain OK is made.
        button.SetActive(action is not null);
        button.labelTMP?.Text = label;
        // The popup is reused, so without this each InitMessage would add one more handler and a
        // single press would act several times.
        button.onClick.Clear();
        button.onClick.Add(onPress);
    }

    private void Close(Action? choice)
    {
        // Stored before base.Back starts the hiding, since AfterHiding reads it.
        chosen = choice;
        Lock(false);
        base.Back();
    }

    /// <summary>What the popup shows. A button appears for each action; an empty text or size keeps the last one.</summary>
    public sealed class Message
    {
        public string? title;
        public string? content;
        public Action? yesAction;
        public Action? noAction;
        public Action? additionalAction;
        public string? yesActionLabel;
        public string? noActionLabel;
        public string? additionalActionLabel;
        public Vector2 popupSize;

        /// <summary>Lets the player close it without choosing.</summary>
        public bool allowIgnore;
        public bool lockPopup;
        public TextAlign contentAignment = TextAlign.Center;

        /// <summary>
        /// Asks before an offer that does not come back is left: STAY, the back key and a tap beside the question
        /// keep it; only LEAVE leaves.
        /// </summary>
        public static Message BeforeLeaving(string title, string content, Action leave) =>
            new()
            {
                title = title,
                content = content,
                yesActionLabel = "STAY",
                yesAction = () => { },
                noActionLabel = "LEAVE",
                noAction = leave,
                allowIgnore = true,
                popupSize = new(900, 460),
            };
    }
}
