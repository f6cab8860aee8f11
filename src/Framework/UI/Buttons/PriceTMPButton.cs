namespace Utilities.Components;

/// <summary>A button that also shows what it costs, and in which currency.</summary>
public class PriceTMPButton : SimpleTMPButton
{
    public required Label mLabelTMPCost;
    public required Image mImgCurrency;
}
