/*
 * Edits the placed object given to SetInfo while its text is being typed. The change handlers pass
 * an edit to Change, which applies it to Placed and has the object redraw itself through
 * RefreshInfo. Placed stays set when Back hides the form, and the object can be destroyed
 * meanwhile, so it is checked with IsAlive before use.
 */
using System.Globalization;
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.MapObjects;

/// <summary>The form of one placed object. Every edit is made on the object at once; a bad number counts as 0.</summary>
public sealed class MapObjectForm : ToolPopup
{
    public required InputField inputType;
    public required InputField inputSprite;
    public required InputField inputRewards;
    public required Button btnDelete;
    public required Button btnBack;

    public MonoObjMap? Placed { get; private set; }

    public void SetInfo(MonoObjMap placed)
    {
        // Assigned before the fields are filled, so that a change event raised by filling them
        // could not edit the previous object.
        Placed = placed;
        inputType.Show(placed.type);
        inputSprite.Show(placed.idSprite);
        // Without notice, as OnChangeRewards would otherwise parse the text and write it straight
        // back to the object.
        inputRewards.SetWithoutNotify(
            string.Join(", ", placed.arrIdReward.Select(id => id.ToString(CultureInfo.InvariantCulture)))
        );
        Show();
    }

    public void OnChangeType(string text) => Change(placed => placed.type = NumberText.Whole(text));

    public void OnChangeSprite(string text) => Change(placed => placed.idSprite = NumberText.Whole(text));

    /// <summary>Ids between commas; an empty text is no reward.</summary>
    public void OnChangeRewards(string text) =>
        Change(placed =>
            placed.arrIdReward = [
                .. text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                    .Select(NumberText.Whole),
            ]
        );

    public void BtnDelete_OnClick()
    {
        if (Placed.IsAlive())
            ToolObjInMap.instance.Delete(Placed!);
        // Dropped so that a later change of text finds no object to edit.
        Placed = null;
        Hide();
    }

    protected override void OnWake()
    {
        inputType.onValueChanged.Add(OnChangeType);
        inputSprite.onValueChanged.Add(OnChangeSprite);
        inputRewards.onValueChanged.Add(OnChangeRewards);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack.onClick.Add(Hide);
    }

    private void Change(Action<MonoObjMap> edit)
    {
        if (!Placed.IsAlive())
            return;
        edit(Placed!);
        Placed!.RefreshInfo();
    }
}
