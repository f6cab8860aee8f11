namespace Kolmvara.Menus.Messages;

/// <summary>The battle's own notice of trouble with the save, over everything else on its screen.</summary>
public static class StorageNoticePanelLayout
{
    /// <summary>Over the battle's popups.</summary>
    private const int Order = Canvas.DefaultSortingOrder + 500;

    public static StorageNoticePanel Build(Camera camera)
    {
        var root = Canvas.Create("NoticeCanvas", camera, Order).UiRect.Layer("StorageNoticePanel");
        return root.Add(new StorageNoticePanel { mMessagePopup = MessagesPopupLayout.Build(root) });
    }
}
