/*
 * Holds the list that the inherited look-ups walk on each call, so a later addition is found at
 * once; ids may repeat, and a look-up by id returns the first.
 */
namespace Utilities.Pattern.Data;

/// <summary>The live attributes of one owner.</summary>
public class AttributesContainer<T> : AttributeTable<T>
    where T : BaseAttribute
{
    public List<T> attributes = [];

    public int Count => attributes.Count;

    protected override List<T> Entries => attributes;

    public void Add(T pAttribute) => attributes.Add(pAttribute);

    public void Add(IEnumerable<T> pAttributes) => attributes.AddRange(pAttributes);

    public T? GetAttById(int pId) => Find(pId);

    /// <summary>
    /// Null for a position outside the list.
    /// </summary>
    public T? GetAttByIndex(int pIndex) => attributes.ElementAtOrDefault(pIndex);
}
