namespace Kolmvara.Editor.Shared;

/// <summary>The root panel of a tool: the back key, and a back button that lies just under the top child panel.</summary>
public abstract class ToolPanel : PanelController
{
    private const float StatusSeconds = 4;

    /// <summary>Tells how the latest action went.</summary>
    public required Label txtStatus;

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

    /// <summary>A success fades after a few seconds; a failure stays until the next report.</summary>
    protected void ShowStatus(string text, bool isGood)
    {
        (txtStatus.Text, txtStatus.Color) = (text, isGood ? Theme.Green : Theme.Red);
        StopAllRoutines();
        if (isGood)
            After(StatusSeconds, () => txtStatus.Text = "");
    }

    /// <summary>Logs the record, writes its file and tells how that went. False when the file is as it was.</summary>
    protected bool SaveRecord<T>(string file, T record)
        where T : class
    {
        Engine.Log.Info(RecordJson.Write(record));
        var saved = NumberedFiles.TryWrite(file, record);
        ShowStatus(saved ? $"Saved {file}" : $"Could not write {file}; the log says why", saved);
        return saved;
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
