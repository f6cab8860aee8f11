namespace Utilities.Pattern.Data;

/// <summary>
/// An attribute as the definition files hold it. Where a field is 0, a caller may pick its value by position from
/// the array of the same name.
/// </summary>
public class AttributeParse : IAttribute
{
    public int id;
    public float value;
    public int unlock;
    public float increase;
    public float max;
    public float[] values = [];
    public float[] increases = [];
    public float[] unlocks = [];
    public float[] maxes = [];
    public string valueString = "";

    int IAttribute.Id => id;
    float IAttribute.BaseValue => value;

    float IAttribute.GetValue(int pLevel) => GetValue(pLevel);

    public float GetValue(
        int pLevel,
        int pValueIndex = -1,
        int pIncreaseIndex = -1,
        int pUnlockIndex = -1,
        int pMaxIndex = -1
    ) =>
        AttributeRule.ValueAt(
            pLevel,
            Pick(value, values, pValueIndex),
            Pick(unlock, unlocks, pUnlockIndex),
            Pick(increase, increases, pIncreaseIndex),
            Pick(max, maxes, pMaxIndex)
        );

    public int GetIntValue(
        int pLevel,
        int pValueIndex = -1,
        int pIncreaseIndex = -1,
        int pUnlockIndex = -1,
        int pMaxIndex = -1
    ) => AttributeRule.ToInt(GetValue(pLevel, pValueIndex, pIncreaseIndex, pUnlockIndex, pMaxIndex));

    public bool GetBoolValue(
        int pLevel,
        int pValueIndex = -1,
        int pIncreaseIndex = -1,
        int pUnlockIndex = -1,
        int pMaxIndex = -1
    ) => AttributeRule.ToBool(GetValue(pLevel, pValueIndex, pIncreaseIndex, pUnlockIndex, pMaxIndex));

    /// <summary>The value, followed in green by its change at the next level when there is one.</summary>
    public string GetDescription(
        int pLevel,
        int pNextLevel,
        int pValueIndex = -1,
        int pIncreaseIndex = -1,
        int pUnlockIndex = -1,
        int pMaxIndex = -1
    )
    {
        var now = GetValue(pLevel, pValueIndex, pIncreaseIndex, pUnlockIndex, pMaxIndex);
        var next = GetValue(pNextLevel);
        return pLevel != pNextLevel && next != now
            ? $"{AttributeRule.Rounded(now)} (<color=#299110>+{AttributeRule.Rounded(next - now)}</color>)"
            : AttributeRule.Plain(now);
    }

    private static float Pick(float field, float[] alternatives, int index) =>
        index >= 0 && field == 0 ? alternatives[index] : field;
}
