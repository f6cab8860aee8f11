namespace Kolmvara.Menus.Developer;

/// <summary>The system panel: a message popup of its own, and the frame rate at the foot of the screen.</summary>
public static class SystemPanelLayout
{
    public static SystemPanel Build(UiRect parent)
    {
        var root = parent.Layer("SystemPanel");
        var rate = root.Text("FPS", "", Theme.SmallSize).At(Anchor.Bottom, 0, 4).Hidden();
        return root.Add(
            new SystemPanel
            {
                mMessagePopup = MessagesPopupLayout.Build(root),
                mDisplayFPS = rate.UiRect.Add(new DisplayFPS { txtFps = rate }),
            }
        );
    }
}
