/*
 * Edits a spawn point's type and box size. SetInfo copies the type into typePos and the sizes into
 * the fields, so changes stay in the form until OK checks them, writes them to the record and
 * tells the panel. Cancel just hides the form.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>Edits the kind and the box of one spawn point. Unlike the other forms, it writes nothing before OK.</summary>
public sealed class PopupEditInfoPosSpawn : ToolPopup
{
    public required Label txtTitle;
    public required Dropdown typeType;
    public required InputField sizeXInput;
    public required InputField sizeYInput;
    public required Button btnOK;
    public required Button btnCancel;

    private int typePos;
    private InfoPosSpawn infoPosSpawn = new();

    public void SetInfo(InfoPosSpawn point)
    {
        Show();
        (infoPosSpawn, typePos) = (point, point.type);
        txtTitle.Text = "ID: " + point.id;
        typeType.ShowCode(point.type);
        sizeXInput.Show(point.sizeRd.X);
        sizeYInput.Show(point.sizeRd.Y);
    }

    public void OnChangeValueType(int option) => typePos = NumberText.CodeOf(option);

    public void BtnOk_OnClick()
    {
        // The box stays zero unless the kind is random, so a 3 by 2 random point saved as single
        // ends with size 0 by 0.
        var box = Vector2.Zero;
        var hasBox = typePos == TypeManager.TYPE_SPAWN_POS_RANDOM;
        // Both sides must parse before anything is written; otherwise the form stays open and the
        // record is unchanged.
        if (hasBox && !(TryRead(sizeXInput, out box.X) && TryRead(sizeYInput, out box.Y)))
            return;
        (infoPosSpawn.type, infoPosSpawn.sizeRd) = (typePos, box);
        ToolCreateStageMapPanel.instance.ChangeInfoPosSpawn(infoPosSpawn);
        Hide();
    }

    public void BtnCancel_OnClick() => Hide();

    protected override void OnWake()
    {
        typeType.onValueChanged.Add(OnChangeValueType);
        btnOK.onClick.Add(BtnOk_OnClick);
        btnCancel.onClick.Add(BtnCancel_OnClick);
    }

    /// <summary>
    /// An empty field counts as 0 rather than as a failure.
    /// </summary>
    private static bool TryRead(InputField field, out float side) =>
        NumberText.TryReal(field.Text == "" ? "0" : field.Text, out side);
}
