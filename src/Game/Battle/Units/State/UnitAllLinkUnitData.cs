using System.Runtime.InteropServices;

namespace Kolmvara.Battle.Units.State;

/// <summary>A unit's links to other units, oldest first.</summary>
public sealed class UnitAllLinkUnitData
{
    public readonly List<LinkUnitData> linkUnitDatas = [];

    public int GetIndexListLinkUnit(int typeLink) => linkUnitDatas.FindIndex(link => link.typeLink == typeLink);

    public void AddLinkUnit(int typeLink, int posLink, float timeLink, int keyDicUnitLink) =>
        linkUnitDatas.Add(
            new LinkUnitData
            {
                typeLink = typeLink,
                typePosLink = posLink,
                timeLink = timeLink,
                keyDicUnitLink = keyDicUnitLink,
            }
        );

    /// <summary>Removes the newest link of a kind.</summary>
    public void RemoveLinkUnit(int typeLink)
    {
        var index = linkUnitDatas.FindLastIndex(link => link.typeLink == typeLink);
        if (index >= 0)
            linkUnitDatas.RemoveAt(index);
    }

    public void UpdateMe(float deltaTime)
    {
        foreach (ref var link in CollectionsMarshal.AsSpan(linkUnitDatas))
            link.UpdateMe(deltaTime);
    }
}
