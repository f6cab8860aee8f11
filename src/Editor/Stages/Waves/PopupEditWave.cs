/*
 * Edits one wave in a popup opened from its row. The timing handlers of WaveForm write to the wave
 * as the user types, so the back button only has to redraw the rows. The unit button passes the
 * same wave on to PopupEditUnitInWave.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>One wave: its timing, the way to its units, and its deletion.</summary>
public sealed class PopupEditWave : WaveForm
{
    public required Button btnEditUnit;
    public required Button btnDelete;
    public required Button btnBack;

    public override void SetInfo(int typeTab, List<InfoWave> listWaves, InfoWave infoWave)
    {
        Show();
        base.SetInfo(typeTab, listWaves, infoWave);
        txtTitle.Text = typeTab switch
        {
            PopupAllWave.NormalTab => "Normal - W" + Number,
            PopupAllWave.EventTab => "Event - W" + Number,
            PopupAllWave.TriggerTab => "Trigger - W" + Number,
            _ => "",
        };
    }

    public void BtnEdit_OnClick()
    {
        AllWaves.ShowEditUnitInWave(infoWave);
        Hide();
    }

    public void BtnDelete_OnClick()
    {
        listWaves.Remove(infoWave);
        // Deleting wave 1 of 0, 1 and 2 turns the old 2 into 1; trigger waves keep their ids.
        CheckSetId();
        Hide();
    }

    public void BtnBack_OnClick()
    {
        AllWaves.RefreshCurrentList();
        Hide();
    }

    /// <summary>
    /// Text that TryReal refuses leaves the stored delay as it was, so a half-typed number does not
    /// overwrite it.
    /// </summary>
    protected override float ReadDelay(string text, float current) =>
        NumberText.TryReal(text, out var seconds) ? seconds : current;

    protected override void OnWake()
    {
        base.OnWake();
        btnEditUnit.onClick.Add(BtnEdit_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
