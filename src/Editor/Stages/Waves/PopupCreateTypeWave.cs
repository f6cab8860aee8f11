/*
 * Adds a trigger wave under an id that the user types. SetInfo keeps the list to check and to
 * extend, the dropdown keeps typeModeStage up to date, and BtnOk_click adds the wave only once the
 * id passes, then refreshes through the tool panel and closes.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>Asks for the id and the type of a new trigger wave.</summary>
public sealed class PopupCreateTypeWave : ToolPopup
{
    public required Label txtError;
    public required Dropdown typeDropDown;
    public required InputField idInput;
    public required Button btnOk;
    public required Button btnCancel;

    private List<InfoWave> listCheck = [];
    private int typeModeStage = TypeManager.TYPE_SPAWN_WAVE_DELAY;

    public void SetInfo(List<InfoWave> listCheck)
    {
        this.listCheck = listCheck;
        Show();
    }

    public void OnChangeValueType(int option) => typeModeStage = NumberText.CodeOf(option);

    public void BtnOk_click()
    {
        if (!NumberText.TryWhole(idInput.Text, out var id))
            return;
        // With ids 1 and 4 in the list, 0 and 4 are refused with the error shown, while 2 is
        // accepted.
        var isRefused = id <= 0 || listCheck.Exists(wave => wave.id == id);
        txtError.SetActive(isRefused);
        if (isRefused)
            return;
        listCheck.Add(new InfoWave { id = id, typeWave = typeModeStage });
        ToolCreateStageMapPanel.instance.RefreshListShowListWave();
        Hide();
    }

    public void BtnCancel_Click() => Hide();

    protected override void OnWake()
    {
        typeDropDown.onValueChanged.Add(OnChangeValueType);
        btnOk.onClick.Add(BtnOk_click);
        btnCancel.onClick.Add(BtnCancel_Click);
        txtError.SetActive(false);
    }
}
