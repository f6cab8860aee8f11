namespace Utilities.Pattern.Data;

/// <summary>What an <see cref="AttributeTable{T}"/> needs of its entries.</summary>
public interface IAttribute
{
    int Id { get; }
    float BaseValue { get; }

    float GetValue(int pLevel);
}
