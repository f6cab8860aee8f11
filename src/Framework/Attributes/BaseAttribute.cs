namespace Utilities.Pattern.Data;

/// <summary>A number of a perk, skill or power-up that grows with the level of its owner.</summary>
public class BaseAttribute(int pId, float pValue, int pUnlock = 0, float pIncrease = 0, float pMax = 0) : IAttribute
{
    protected int mId = pId;
    protected int mUnlock = pUnlock;
    protected float mIncrease = pIncrease;
    protected float mValue = pValue;
    protected float mMax = pMax;

    public BaseAttribute()
        : this(-1, 0) { }

    public BaseAttribute(AttributeParse pAttribute)
        : this(pAttribute.id, pAttribute.value, pAttribute.unlock, pAttribute.increase, pAttribute.max) { }

    public int id => mId;

    /// <summary>The level from which the attribute counts; 0 or less is level 1.</summary>
    public int unlock => mUnlock;
    public float increase => mIncrease;
    public float value => mValue;

    /// <summary>The cap on the total increase; 0 or less is none.</summary>
    public float max => mMax;

    int IAttribute.Id => mId;
    float IAttribute.BaseValue => mValue;

    public float GetValue(int pLevel) => AttributeRule.ValueAt(pLevel, mValue, mUnlock, mIncrease, mMax);

    public int GetIntValue(int pLevel) => AttributeRule.ToInt(GetValue(pLevel));

    public bool GetBoolValue(int pLevel) => AttributeRule.ToBool(GetValue(pLevel));

    /// <summary>The value, followed by its gain at the next level when there is one.</summary>
    public virtual string GetDescription(int pLevel, int pNextLevel)
    {
        var now = GetValue(pLevel);
        var next = GetValue(pNextLevel);
        return next > now
            ? $"{AttributeRule.Rounded(now)} (+{AttributeRule.Rounded(next - now)})"
            : AttributeRule.Plain(now);
    }
}
