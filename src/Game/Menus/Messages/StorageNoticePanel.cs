namespace Kolmvara.Menus.Messages;

/// <summary>
/// Tells the player in a battle what happened to their save: the result of a battle is saved while it is still on
/// screen, and a player who quits from there would otherwise never hear that it did not reach the disk. The battle
/// waits while the notice is up. Between battles the system panel tells them.
/// </summary>
public sealed class StorageNoticePanel : PanelController
{
    public required MessagesPopup mMessagePopup;

    private MessageQueue? mMessageQueue;
    private float mScaleBefore = 1;
    private int mShown;

    protected override void OnWake()
    {
        base.OnWake();
        StorageNotices.Added += ShowStorageNotices;
        // Closed by its button or by going back: either way the battle goes on once the last has gone.
        mMessagePopup.onDidHide += Resume;
    }

    // Those found at start-up, when the game opens on a battle: a player whose save was lost starts on the first one.
    protected override void OnStart() => ShowStorageNotices();

    protected override void OnDestroy() => StorageNotices.Added -= ShowStorageNotices;

    private void ShowStorageNotices()
    {
        // A battle that could not be set up leads straight home, which shows what is waiting.
        if (Config.battleSetUpFailure is not null)
            return;
        mMessageQueue ??= new(this, mMessagePopup);
        foreach (var notice in StorageNotices.Take())
        {
            if (mShown++ == 0)
                mScaleBefore = Clock.Scale;
            Clock.Scale = 0;
            mMessageQueue.Add(StorageMessages.Of(notice));
        }
    }

    private void Resume()
    {
        if (--mShown == 0)
            Clock.Scale = mScaleBefore;
    }
}
