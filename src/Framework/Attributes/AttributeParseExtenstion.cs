/*
 * Searches run from the front of the list, so the first entry wins when ids repeat.
 */
namespace Utilities.Pattern.Data;

/// <summary>Look-ups in a plain list of stored attributes.</summary>
public static class AttributeParseExtenstion
{
    public static AttributeParse? Find(this List<AttributeParse> attributes, int pId) =>
        attributes.Find(attribute => attribute.id == pId);

    /// <summary>
    /// An unknown id gives 0, the same result as a level below the unlock, so callers cannot tell
    /// them apart.
    /// </summary>
    public static float GetValueOf(this List<AttributeParse> attributes, int pId, int pLevel) =>
        attributes.Find(pId)?.GetValue(pLevel) ?? 0;

    public static string LogValues(this List<AttributeParse> attributes) =>
        string.Join(
            '\n',
            attributes.Select(a =>
                FormattableString.Invariant($"Id:{a.id}, Value:{a.value}, Increase:{a.increase}, Max:{a.max}")
            )
        );
}
