namespace Kolmvara.Editor.Shared;

/// <summary>The root panel of a tool: the back key, and a back button that lies just under the top child panel.</summary>
public abstract class ToolPanel : PanelController
{
    public Action<PanelController>? onAnyChildHide;
    public Action<PanelController>? onAnyChildShow;
    public required Button mBtnGlobalBack;

    public override void OnAnyChildHide(PanelController pPanel)
    {
        base.OnAnyChildHide(pPanel);
        PlaceGlobalBack();
        onAnyChildHide?.Invoke(pPanel);
    }

    public override void OnAnyChildShow(PanelController pPanel)
    {
        base.OnAnyChildShow(pPanel);
        PlaceGlobalBack();
        onAnyChildShow?.Invoke(pPanel);
    }

    public override void Init() => InitChildPanels();

    public void BtnGlobalBack_Pressed() => Back();

    protected override void OnStart()
    {
        mBtnGlobalBack.SetActive(false);
        mBtnGlobalBack.onClick.Add(BtnGlobalBack_Pressed);
    }

    protected override void OnFrame()
    {
        if (Keyboard.IsDown(Key.Escape) && TopPanel is not null)
            Back();
    }

    private void PlaceGlobalBack()
    {
        // From the last place, so that where it was before does not shift the panel's index.
        var button = mBtnGlobalBack.Transform;
        button.MoveToLastSibling();
        button.SiblingIndex = TopPanel?.Transform.SiblingIndex ?? 0;
        mBtnGlobalBack.SetActive(TopPanel is not null);
    }
}
