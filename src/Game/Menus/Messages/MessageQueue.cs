namespace Kolmvara.Menus.Messages;

/// <summary>Shows messages one after another in one popup, on its owner's stack.</summary>
public sealed class MessageQueue(PanelStack owner, MessagesPopup popup)
{
    /// <summary>The head is the one on screen.</summary>
    private readonly Queue<MessagesPopup.Message> waiting = new();

    public void Add(MessagesPopup.Message message)
    {
        if (waiting.Contains(message))
            return;
        waiting.Enqueue(message);
        if (waiting.Count == 1)
            ShowHead();
    }

    private void ShowHead()
    {
        owner.PushPanelToTop(popup);
        popup.InitMessage(waiting.Peek());
        popup.onDidHide += OnMessagePopupHidden;
    }

    private void OnMessagePopupHidden()
    {
        popup.onDidHide -= OnMessagePopupHidden;
        waiting.Dequeue();
        if (waiting.Count > 0)
            ShowHead();
    }
}
