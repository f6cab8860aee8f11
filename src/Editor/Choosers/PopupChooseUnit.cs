/*
 * Shows one of two id lists in the same popup, with typeChooseUnit deciding the ids, the title and
 * the icons together. An unknown type gives an empty list.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>Offers the units, or the skins of the enemy base.</summary>
public sealed class PopupChooseUnit : Chooser
{
    public const int TYPE_CHOOSE_UNIT_NORMAL = 1;
    public const int TYPE_CHOOSE_1002 = 2;

    /// <summary>Says which of the two lists is on show.</summary>
    public Label? txtTitle;

    private int typeChooseUnit = TYPE_CHOOSE_UNIT_NORMAL;

    protected override IEnumerable<int> Ids =>
        typeChooseUnit switch
        {
            TYPE_CHOOSE_UNIT_NORMAL => ConfigGP.listIdUnitToolCreate,
            TYPE_CHOOSE_1002 => ConfigGP.listId1002,
            _ => [],
        };

    public void SetInfo(Action<int> compSelect, int typeChooseUnit)
    {
        // Must be set before the base SetInfo, which reads Ids and Describe at once to build the
        // cards; set afterwards, the cards would be those of the previous type.
        this.typeChooseUnit = typeChooseUnit;
        txtTitle?.Text = typeChooseUnit == TYPE_CHOOSE_1002 ? "CHOOSE A BASE" : "CHOOSE A UNIT";
        SetInfo(compSelect);
    }

    protected override ChooserRow.Look Describe(int id)
    {
        var icons = CreateMapAssetsCollection.instance;
        return new(
            "id:" + id,
            typeChooseUnit == TYPE_CHOOSE_1002 ? icons.GetIconBarrier1002(id) : icons.GetIconUnit(id)
        );
    }
}
