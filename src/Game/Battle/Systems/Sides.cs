namespace Kolmvara.Battle.Systems;

/// <summary>Who may attack whom.</summary>
public static class Sides
{
    /// <summary>Whether a group attacks another: never itself, its allies, or souls.</summary>
    public static bool IsHostile(int group, int other, ValueList<Int2> listAllAlly)
    {
        if (other == group || other == TypeManager.TAG_INDEX_SOUL)
            return false;
        foreach (var pair in listAllAlly.Span)
            if (pair == new Int2(group, other))
                return false;
        return true;
    }
}
