namespace Utilities.Pattern.Data;

/// <summary>The base of a definition record that carries a list of stored attributes.</summary>
public class AttributesCollection<T> : AttributeTable<T>
    where T : AttributeParse
{
    public List<T> Attributes = [];

    protected override List<T> Entries => Attributes;

    public T? GetAtt(int pId) => Find(pId);

    public float GetAttValue(int pId, float pDefault) => Find(pId)?.value ?? pDefault;
}
