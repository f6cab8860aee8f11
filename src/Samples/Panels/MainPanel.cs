using Utilities.Demo.Data;

namespace Utilities.Demo;

/// <summary>
/// The root of the sample's panels; not the game's home root panel. One back button serves every open panel and
/// lies just under the top one; Escape held down goes back on every frame.
/// </summary>
public sealed class MainPanel : PanelController
{
    private static MainPanel? mInstance;

    public required JustButton mBtnGlobalBack;
    public required Panel1 mPanel1;
    public required Panel2 mPanel2;
    public required DemoDataPanel mDemoDataPanel;
    public required Panel3 mPanel3;
    public required Panel4 mPanel4;
    public required Panel5 mPanel5;

    static MainPanel() => ProcessState.OnReset(() => mInstance = null);

    public static MainPanel? instance => mInstance.IsAlive() ? mInstance : mInstance = SceneDirector.Find<MainPanel>();

    public Panel1? Panel1 => GetCachedPanel(mPanel1);

    public Panel2? Panel2 => GetCachedPanel(mPanel2);

    public Panel3? Panel3 => GetCachedPanel(mPanel3);

    public Panel4? Panel4 => GetCachedPanel(mPanel4);

    public Panel5? Panel5 => GetCachedPanel(mPanel5);

    public void ShowPanel1() => PushPanel(ref mPanel1, false, true, true);

    public void ShowPanel2() => PushPanel(ref mPanel2, true, true, true);

    public void ShowPanel4() => PushPanel(ref mPanel4, false, true, true);

    public void ShowPanel3() => PushPanelToTop(ref mPanel3);

    public void ShowPanel5() => PushPanelToTop(ref mPanel5);

    public void ShowDemoDataPanel() => PushPanelToTop(ref mDemoDataPanel);

    public override void OnAnyChildHide(PanelController pPanel)
    {
        base.OnAnyChildHide(pPanel);
        PlaceGlobalBack();
    }

    public override void OnAnyChildShow(PanelController pPanel)
    {
        base.OnAnyChildShow(pPanel);
        PlaceGlobalBack();
    }

    /// <summary>Switches off every panel below the root and runs its one-time set-up.</summary>
    public override void Init() => InitChildPanels();

    // The root has no parent, so its back passes to the top panel, which closes the deepest panel of its chain.
    protected override void OnStart()
    {
        mBtnGlobalBack.onClick.Add(Back);
        PlaceGlobalBack();
    }

    protected override void OnFrame()
    {
        if (Keyboard.IsDown(Key.Escape))
            Back();
    }

    private void PlaceGlobalBack()
    {
        if (TopPanel is { } top)
        {
            mBtnGlobalBack.SetActive(true);
            mBtnGlobalBack.Transform.SiblingIndex = top.Transform.SiblingIndex - 1;
        }
        else
            mBtnGlobalBack.SetActive(false);
    }
}
