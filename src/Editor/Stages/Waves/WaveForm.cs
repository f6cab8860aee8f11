using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>The controls of one wave that its row and its popup both have.</summary>
public abstract class WaveForm : ToolPopup
{
    public required Label txtTitle;
    public required Dropdown typeWave;
    public required InputField inputDelayWave;
    public required InputField inputDelaySpawn;

    protected static PopupAllWave AllWaves => ToolCreateStageMapPanel.instance.popupAllWave;

    protected int typeTab { get; private set; }

    protected List<InfoWave> listWaves { get; private set; } = [];

    protected InfoWave infoWave { get; private set; } = new();

    /// <summary>Normal and event waves count from 0 in the file and from 1 on screen; a trigger wave shows its id.</summary>
    protected int Number => typeTab == PopupAllWave.TriggerTab ? infoWave.id : infoWave.id + 1;

    public virtual void SetInfo(int typeTab, List<InfoWave> listWaves, InfoWave infoWave)
    {
        (this.typeTab, this.listWaves, this.infoWave) = (typeTab, listWaves, infoWave);
        typeWave.ShowCode(infoWave.typeWave);
        inputDelayWave.Show(infoWave.delayWave);
        inputDelaySpawn.Show(infoWave.delaySpawm);
    }

    public void OnChangeValueType(int option) => infoWave.typeWave = NumberText.CodeOf(option);

    public void OnChangeDelayWave(string text) => infoWave.delayWave = ReadDelay(text, infoWave.delayWave);

    public void OnChangeDelaySpawn(string text) => infoWave.delaySpawm = ReadDelay(text, infoWave.delaySpawm);

    /// <summary>Numbers the waves by their places, trigger waves excepted, and rebuilds the rows.</summary>
    public void CheckSetId()
    {
        if (typeTab != PopupAllWave.TriggerTab)
        {
            foreach (var (index, wave) in listWaves.Index())
                wave.id = index;
        }
        AllWaves.RefreshCurrentList();
    }

    protected abstract float ReadDelay(string text, float current);

    protected override void OnWake()
    {
        typeWave.onValueChanged.Add(OnChangeValueType);
        inputDelayWave.onValueChanged.Add(OnChangeDelayWave);
        inputDelaySpawn.onValueChanged.Add(OnChangeDelaySpawn);
    }
}
