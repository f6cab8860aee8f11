namespace Kolmvara.Widgets;

/// <summary>The parts of a popup or a page that its layout goes on with.</summary>
/// <param name="Root">Covers the screen, and carries the panel.</param>
/// <param name="Window">A popup's framed sheet; a page's header.</param>
/// <param name="Body">The room for the contents.</param>
/// <param name="Title">The title.</param>
/// <param name="Close">The close or back button.</param>
public sealed record ScreenFrame(UiRect Root, UiRect Window, UiRect Body, Label Title, JustButton Close)
{
    /// <summary>Gives the frame its behaviour. It is left switched off, as a panel stack expects.</summary>
    public T Attach<T>(T panel)
        where T : PanelController
    {
        panel.btnBack ??= Close;
        return Root.Hidden().Add(panel);
    }
}
