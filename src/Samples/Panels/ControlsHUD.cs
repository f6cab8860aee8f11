/*
 * Connects each button, once at start, to one method of MainPanel. The lambdas read
 * MainPanel.instance at the press and not when bound, so a replaced root panel is picked up, and a
 * press while there is none does nothing.
 */
namespace Utilities.Demo;

/// <summary>The bar of buttons that opens the sample panels on the root panel of the moment.</summary>
public sealed class ControlsHUD : Component
{
    public required SimpleButton mBtnPanel1;
    public required SimpleButton mBtnPanel2;
    public required SimpleButton mBtnPanel3;
    public required SimpleButton mBtnPanel4;
    public required SimpleButton mBtnPanel5;
    public required SimpleButton mBtnDataDemo;

    protected override void OnStart()
    {
        mBtnPanel1.onClick.Add(() => MainPanel.instance?.ShowPanel1());
        mBtnPanel2.onClick.Add(() => MainPanel.instance?.ShowPanel2());
        mBtnPanel3.onClick.Add(() => MainPanel.instance?.ShowPanel3());
        mBtnPanel4.onClick.Add(() => MainPanel.instance?.ShowPanel4());
        mBtnPanel5.onClick.Add(() => MainPanel.instance?.ShowPanel5());
        mBtnDataDemo.onClick.Add(() => MainPanel.instance?.ShowDemoDataPanel());
    }
}
