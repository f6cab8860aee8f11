/*
 * Holds a big number as two leaves and rebuilds it from them on each read.
 */
namespace Utilities.Pattern.Data;

/// <summary>A saved <see cref="BigNumberAlpha"/>, stored as its two parts.</summary>
public class BigNumberData : DataGroup
{
    private readonly FloatData mReadable;
    private readonly IntegerData mPow;

    public BigNumberData(int pId, BigNumberAlpha pDefaultValue = default)
        : base(pId)
    {
        // The ids end the stored keys, so swapping 0 and 1 would read old saves into the wrong
        // parts.
        mReadable = AddData(new FloatData(0, pDefaultValue.readableValue));
        mPow = AddData(new IntegerData(1, pDefaultValue.pow));
    }

    public BigNumberAlpha Value
    {
        get => new(mReadable.Value, mPow.Value);
        set
        {
            mReadable.Value = value.readableValue;
            mPow.Value = value.pow;
        }
    }
}
