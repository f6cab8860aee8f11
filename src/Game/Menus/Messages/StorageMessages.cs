namespace Kolmvara.Menus.Messages;

/// <summary>The popups that tell the player what happened to their save.</summary>
public static class StorageMessages
{
    private static readonly Vector2 Size = new(1100, 560);

    public static MessagesPopup.Message Of(StorageNotice notice) =>
        new()
        {
            title = StorageTexts.Title(notice.Trouble),
            content = notice.Text,
            yesAction = () => { },
            yesActionLabel = "OK",
            allowIgnore = true,
            popupSize = Size,
        };
}
