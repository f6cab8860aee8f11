/*
 * Keeps, for each group, the keys of its units sorted by kind, and the alliances between groups.
 * Units are entered and removed by key with the same two flags, and GetListFindTargetUnit combines
 * the lists with the alliances to tell a group whom it may target. Alliances are stored twice, in
 * each group and in listAllAlly, and both must change together.
 */
namespace Kolmvara.Battle.Scene;

/// <summary>The sides of a battle and their alliances. The lists it hands out are live: read them, do not change them.</summary>
public sealed class ControlGroupArmy
{
    /// <summary>Every allied pair of groups, in both orders.</summary>
    public readonly ValueList<Int2> listAllAlly = new();

    // Target lists follow the order in which the groups were first asked for.
    private readonly OrderedDictionary<int, InfoGroupArmy> dicListUnit = [];

    /// <summary>
    /// Creates the group on first request, so even a plain read through the getters below adds an
    /// empty group and fixes its place in the order.
    /// </summary>
    public InfoGroupArmy GetInfoGroupArmy(int idGroup)
    {
        if (!dicListUnit.TryGetValue(idGroup, out var group))
            dicListUnit.Add(idGroup, group = new InfoGroupArmy());
        return group;
    }

    public List<int> GetListAll(int idGroup) => GetInfoGroupArmy(idGroup).GetListAll();

    public List<int> GetListBase(int idGroup) => GetInfoGroupArmy(idGroup).GetListBase();

    public List<int> GetListUnit(int idGroup) => GetInfoGroupArmy(idGroup).GetListUnit();

    public List<int> GetListUnitGround(int idGroup) => GetInfoGroupArmy(idGroup).GetListUnitGround();

    public List<int> GetListUnitFly(int idGroup) => GetInfoGroupArmy(idGroup).GetListUnitFly();

    public void AddUnitIntoBattle(int idGroup, int keyDicMain, bool isFly, bool isBaseNormal)
    {
        // Each key enters three lists: all, then base or unit, then fly or ground. A ground base
        // is thus in all, base and ground.
        var group = GetInfoGroupArmy(idGroup);
        group.AddListAll(keyDicMain);
        if (isBaseNormal)
            group.AddListBase(keyDicMain);
        else
            group.AddListUnit(keyDicMain);
        if (isFly)
            group.AddListUnitFly(keyDicMain);
        else
            group.AddListUnitGround(keyDicMain);
    }

    /// <summary>
    /// The flags must equal those given on entry, or the key stays behind in the lists that were
    /// not searched.
    /// </summary>
    public void RemoveUnitIntoBattle(int idGroup, int keyDicMain, bool isFly, bool isBaseNormal)
    {
        // Does not create a missing group, unlike the getters: it logs the id and leaves
        // everything unchanged.
        if (!dicListUnit.TryGetValue(idGroup, out var group))
        {
            Debug.Log("ERORR Group nay chua duoc khoi tao : " + idGroup);
            return;
        }

        group.RemoveListAll(keyDicMain);
        if (isBaseNormal)
            group.RemoveListBase(keyDicMain);
        else
            group.RemoveListUnit(keyDicMain);
        if (isFly)
            group.RemoveListUnitFly(keyDicMain);
        else
            group.RemoveListUnitGround(keyDicMain);
    }

    public void AddGroupAlly(int idGroupA, int idGroupB)
    {
        GetInfoGroupArmy(idGroupA).AddListGroupAlly(idGroupB);
        listAllAlly.Add(new Int2(idGroupA, idGroupB));
        GetInfoGroupArmy(idGroupB).AddListGroupAlly(idGroupA);
        listAllAlly.Add(new Int2(idGroupB, idGroupA));
    }

    public void RemoveGroupAlly(int idGroupA, int idGroupB)
    {
        // Walking backward suits the swap: the item moved into the gap comes from the end and has
        // already been checked. The order of the remaining pairs may change, and repeated pairs
        // all go.
        for (var i = listAllAlly.Count - 1; i >= 0; i--)
        {
            if (listAllAlly[i] == new Int2(idGroupA, idGroupB) || listAllAlly[i] == new Int2(idGroupB, idGroupA))
                listAllAlly.RemoveAtSwapBack(i);
        }
        GetInfoGroupArmy(idGroupA).RemoveListGroupAlly(idGroupB);
        GetInfoGroupArmy(idGroupB).RemoveListGroupAlly(idGroupA);
    }

    /// <summary>Appends the keys that a group may target. For a unit that cannot reach flyers a ground base comes twice.</summary>
    public void GetListFindTargetUnit(List<int> listResulf, int idGroupCheck, float rangFindTargetFly)
    {
        // Fetched before the loop, since it may add a group, and adding during the enumeration
        // would make it throw.
        var seeker = GetInfoGroupArmy(idGroupCheck);
        foreach (var (id, group) in dicListUnit)
        {
            if (id == idGroupCheck || id == TypeManager.TAG_INDEX_SOUL || seeker.CheckAlly(id))
                continue;
            // The unit list holds flyers and ground units without bases; the ground list also
            // holds ground bases. A range of 0 or less selects the latter.
            listResulf.AddRange(rangFindTargetFly > 0 ? group.GetListUnit() : group.GetListUnitGround());
            listResulf.AddRange(group.GetListBase());
        }
    }
}
