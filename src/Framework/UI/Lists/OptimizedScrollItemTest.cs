using System.Globalization;

namespace Utilities.Components;

/// <summary>A sample cell that shows its index.</summary>
public class OptimizedScrollItemTest : OptimizedScrollItem
{
    public required Label mTxtIndex;

    public override void UpdateContent(int pIndex)
    {
        base.UpdateContent(pIndex);
        Object.Name = mTxtIndex.Text = pIndex.ToString(CultureInfo.InvariantCulture);
    }
}
