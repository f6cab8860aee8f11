using System.Globalization;

namespace Utilities.Demo.Data;

/// <summary>
/// A panel whose slider, tabs, text field and bar are bound to saved values. Opening it shows the last values written
/// to the tree; Save writes the controls into the tree, which the data root then stores in its own time.
/// </summary>
public sealed class DemoDataPanel : PanelController
{
    public const float BarMax = 20;

    /// <summary>The bar runs up to here and starts again, whatever its maximum.</summary>
    public const float Period = 30;

    public required Label mTxtFPS;
    public required CustomToggleSlider mTogSlider;
    public required CustomToggleTab mTab1;
    public required CustomToggleTab mTab2;
    public required CustomToggleTab mTab3;
    public required CustomToggleTab mTab4;
    public required JustButton mBtnSave;
    public required SimpleTMPButton mBtnLoad;
    public required ProgressBar mProgressBar;
    public required InputField mInputFiled;

    private readonly FPSCounter mFPSCounter = new();
    private float mTime;

    private CustomToggleTab[] Tabs => [mTab1, mTab2, mTab3, mTab4];

    private static DemoGroup3? State => ExampleGameData.Instance is { Initialized: true } data ? data.demoGroup : null;

    [InspectorButton]
    public void LoadData()
    {
        if (State is not { } state)
            return;
        mTogSlider.isOn = state.toggleIsOn.Value;
        mInputFiled.Text = state.inputFieldText.Value;
        mProgressBar.Value = state.progressBarValue.Value;
        mTime = mProgressBar.Value;
        if (state.tabIndex.Value is >= 1 and <= 4)
            Tabs[state.tabIndex.Value - 1].isOn = true;
    }

    [InspectorButton]
    public void SaveData()
    {
        if (State is not { } state)
            return;
        state.toggleIsOn.Value = mTogSlider.isOn;
        state.inputFieldText.Value = mInputFiled.Text;
        state.progressBarValue.Value = mProgressBar.Value;
        var chosen = Array.FindIndex(Tabs, tab => tab.isOn);
        if (chosen >= 0)
            state.tabIndex.Value = chosen + 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadData();
    }

    protected override void OnStart()
    {
        mProgressBar.Max = BarMax;
        mBtnSave.onClick.Add(SaveData);
        mBtnLoad.onClick.Add(LoadData);
    }

    protected override void OnFrame()
    {
        mTime += Clock.Delta;
        mProgressBar.Value = mTime % Period;
        mFPSCounter.Update(Clock.Delta);
        if (mFPSCounter.updated)
            mTxtFPS.Text = mFPSCounter.fps.ToString(CultureInfo.InvariantCulture);
    }
}
