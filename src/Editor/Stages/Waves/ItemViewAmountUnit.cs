using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>How many of one unit a wave holds.</summary>
public sealed class ItemViewAmountUnit : Component
{
    public required Label txtAmount;
    public required Image imgIcon;

    public void SetInfo(int idUnit, long amount)
    {
        txtAmount.Text = "x" + amount;
        imgIcon.Sprite = CreateMapAssetsCollection.instance.GetIconUnit(idUnit);
    }
}
