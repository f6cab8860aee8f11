namespace Utilities.Common;

/// <summary>Turns a float into a <see cref="BigNumberAlpha"/>.</summary>
public static class BigNumberAlphaExtension
{
    public static BigNumberAlpha ToBigNumber(this float pValue) => new(pValue);
}
