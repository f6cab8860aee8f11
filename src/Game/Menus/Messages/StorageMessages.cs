namespace Kolmvara.Menus.Messages;

/// <summary>The popups that tell the player what happened to their save.</summary>
public static class StorageMessages
{
    private static readonly Vector2 Size = new(1100, 560);

    public static MessagesPopup.Message Of(StorageNotice notice) =>
        new()
        {
            title = notice.Trouble switch
            {
                StorageTrouble.Restored => "SAVE RESTORED",
                StorageTrouble.CannotSave => "CANNOT SAVE",
                StorageTrouble.SavedAgain => "SAVED",
                _ => "SAVE DAMAGED",
            },
            content = notice.Text,
            yesAction = () => { },
            yesActionLabel = "OK",
            allowIgnore = true,
            popupSize = Size,
        };
}
