namespace Kolmvara.Battle.Systems;

/// <summary>The one-byte boolean of the records that jobs read and write.</summary>
public readonly struct BlittableBool(byte value)
{
    public readonly byte Value = value;

    public BlittableBool(bool value)
        : this(value ? (byte)1 : (byte)0) { }

    public static implicit operator BlittableBool(bool value) => new(value);

    public static implicit operator bool(BlittableBool value) => value.Value != 0;

    public override string ToString() => (Value != 0).ToString();
}
