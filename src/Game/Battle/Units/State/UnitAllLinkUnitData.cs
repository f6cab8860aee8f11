namespace Kolmvara.Battle.Units.State;

/// <summary>
/// A unit's links to other units, oldest first. It lies inside the unit, so that the step's walk of a unit with none
/// reads no other object; a copy would share the links, so a unit's record must not be copied.
/// </summary>
public struct UnitAllLinkUnitData
{
    private LinkUnitData[]? linkUnitDatas;
    private int count;

    /// <summary>The links, oldest first.</summary>
    public readonly ReadOnlySpan<LinkUnitData> Links => linkUnitDatas.AsSpan(0, count);

    public readonly int GetIndexListLinkUnit(int typeLink)
    {
        for (var i = 0; i < count; i++)
            if (linkUnitDatas![i].typeLink == typeLink)
                return i;
        return -1;
    }

    public void AddLinkUnit(int typeLink, int posLink, float timeLink, int keyDicUnitLink)
    {
        if (count == (linkUnitDatas?.Length ?? 0))
            Array.Resize(ref linkUnitDatas, Math.Max(4, count * 2));
        linkUnitDatas![count++] = new LinkUnitData
        {
            typeLink = typeLink,
            typePosLink = posLink,
            timeLink = timeLink,
            keyDicUnitLink = keyDicUnitLink,
        };
    }

    /// <summary>Removes the newest link of a kind.</summary>
    public void RemoveLinkUnit(int typeLink)
    {
        for (var index = count - 1; index >= 0; index--)
        {
            if (linkUnitDatas![index].typeLink != typeLink)
                continue;
            count--;
            Array.Copy(linkUnitDatas, index + 1, linkUnitDatas, index, count - index);
            linkUnitDatas[count] = default;
            return;
        }
    }

    public void Clear()
    {
        if (count > 0)
            Array.Clear(linkUnitDatas!, 0, count);
        count = 0;
    }

    public readonly void UpdateMe(float deltaTime)
    {
        for (var i = 0; i < count; i++)
            linkUnitDatas![i].UpdateMe(deltaTime);
    }
}
