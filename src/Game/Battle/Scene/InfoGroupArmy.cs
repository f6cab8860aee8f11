/*
 * Keeps the books of one side as plain lists of integer keys. The lists are independent: adding a
 * key to one leaves the others alone, so the caller enters and removes a unit in each list that it
 * belongs to.
 */
namespace Kolmvara.Battle.Scene;

/// <summary>One side of a battle: its unit keys by role and by layer, and the sides it is allied with.</summary>
public sealed class InfoGroupArmy
{
    private readonly List<int> listAll = [];
    private readonly List<int> listBase = [];
    private readonly List<int> listUnit = [];
    private readonly List<int> listUnitGround = [];
    private readonly List<int> listUnitFly = [];
    private readonly List<int> listGroupAlly = [];

    /// <summary>
    /// Hands out the live list, as the other getters do. Adding or removing keys during a foreach
    /// over it makes the loop throw, so walk it by index or over a copy when units may come or go.
    /// </summary>
    public List<int> GetListAll() => listAll;

    public List<int> GetListBase() => listBase;

    public List<int> GetListUnit() => listUnit;

    public List<int> GetListUnitGround() => listUnitGround;

    public List<int> GetListUnitFly() => listUnitFly;

    public void AddListAll(int keyDicMain) => listAll.Add(keyDicMain);

    public void AddListBase(int keyDicMain) => listBase.Add(keyDicMain);

    public void AddListUnit(int keyDicMain) => listUnit.Add(keyDicMain);

    public void AddListUnitGround(int keyDicMain) => listUnitGround.Add(keyDicMain);

    public void AddListUnitFly(int keyDicMain) => listUnitFly.Add(keyDicMain);

    public void RemoveListAll(int keyDicMain) => Remove(listAll, keyDicMain, "listAll");

    public void RemoveListBase(int keyDicMain) => Remove(listBase, keyDicMain, "ListBase");

    public void RemoveListUnit(int keyDicMain) => Remove(listUnit, keyDicMain, "ListUnit");

    public void RemoveListUnitGround(int keyDicMain) => Remove(listUnitGround, keyDicMain, "ListUnitGround");

    public void RemoveListUnitFly(int keyDicMain) => Remove(listUnitFly, keyDicMain, "ListUnitFly");

    public void AddListGroupAlly(int idGroupAlly) => listGroupAlly.Add(idGroupAlly);

    public void RemoveListGroupAlly(int idGroupAlly) => Remove(listGroupAlly, idGroupAlly, "listGroupAlly");

    /// <summary>
    /// True only for ids that were added; the side's own id is not implied.
    /// </summary>
    public bool CheckAlly(int idGroupAlly) => listGroupAlly.Contains(idGroupAlly);

    /// <summary>
    /// Takes out the first match only, so a key added twice needs two removals. A missing key is
    /// logged and changes nothing.
    /// </summary>
    private static void Remove(List<int> list, int value, string listName)
    {
        if (!list.Remove(value))
            Debug.Log($"Error {listName} ko co ma remove : {value}");
    }
}
