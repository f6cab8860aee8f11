namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The parts of the HUD's message bubble.</summary>
public sealed class ShowMessageWin : Component
{
    public required Image imgTalk;
    public required Label content;

    public UiRect rectTransform => (UiRect)Transform;
}
