using System.Collections;

namespace Utilities.Pattern.Data;

/// <summary>A node of the saved data tree that holds other nodes, each under an id of its own. It stores nothing itself.</summary>
public class DataGroup(int pId) : FunData(pId)
{
    protected readonly List<FunData> mChildren = [];

    private bool mIsStagging;
    private bool mChanged;

    public override List<FunData> Children => mChildren;
    public int ChildCount => mChildren.Count;

    /// <summary>Adds a child while the tree is being built, unless its id is taken. Gives it back either way.</summary>
    public T AddData<T>(T pData)
        where T : FunData
    {
        if (IndexOf(pData.Id) >= 0)
            Debug.LogError($"ID {pData.Id} is aldready exited!");
        else
            mChildren.Add(pData);
        return pData;
    }

    /// <summary>Adds a child after the tree has loaded. The caller loads the child.</summary>
    public T AddDataManually<T>(T pData)
        where T : FunData
    {
        mChanged = true;
        return AddData(pData);
    }

    public T? GetData<T>(int pId)
        where T : FunData => IndexOf(pId) is >= 0 and var index ? mChildren[index] as T : null;

    public T? GetDataByIndex<T>(int pIndex)
        where T : FunData => mChildren[pIndex] as T;

    public T? GetRandomData<T>()
        where T : FunData => ChildCount == 0 ? null : mChildren[Rng.Range(0, ChildCount)] as T;

    /// <summary>Takes a child out of the tree. Its pair stays in the saver.</summary>
    public void RemoveData(int pId)
    {
        var index = IndexOf(pId);
        if (index < 0)
            return;
        mChildren.RemoveAt(index);
        mChanged = true;
    }

    public string GetJsonData() => DataSaver?.GetCurrentData() ?? "";

    public string GetSavedData() => DataSaver?.GetSavedData() ?? "";

    public override void Load(string? pBaseKey, string pSaverIdString)
    {
        base.Load(pBaseKey, pSaverIdString);
        ForEachChild(child => child.Load(mKey, pSaverIdString));
    }

    public override void PostLoad() => ForEachChild(child => child.PostLoad());

    public override void ClearIndex() => ForEachChild(child => child.ClearIndex());

    public override void OnApplicationPaused(bool pPaused) => ForEachChild(child => child.OnApplicationPaused(pPaused));

    public override void OnApplicationQuit() => ForEachChild(child => child.OnApplicationQuit());

    public override void Reload(bool pClearIndex)
    {
        base.Reload(pClearIndex);
        ForEachChild(child => child.Reload(pClearIndex));
    }

    public override void Reset() => ForEachChild(child => child.Reset());

    public override bool Stage()
    {
        var changed = mChanged;
        mChanged = false;
        foreach (var child in mChildren)
            changed |= child.Stage();
        return changed;
    }

    public override bool Cleanable() => mChildren.Exists(child => child.Cleanable());

    public void Save()
    {
        if (Stage())
            DataSaver?.Save(false);
    }

    /// <summary>Stages one leaf a frame, the first at once. A call made during a run is dropped.</summary>
    public void StageAsync(Action? pOnCompleted = null)
    {
        if (!mIsStagging)
            CoroutineUtil.StartCoroutine(StageOneByOne([.. mChildren.SelectMany(GetDescendant)], pOnCompleted));
    }

    public void SaveAsync(Action? pOnCompleted = null) =>
        StageAsync(() =>
        {
            DataSaver?.Save(false);
            pOnCompleted.Raise();
        });

    /// <summary>Drops the pairs of the direct children that hold their defaults.</summary>
    public void CleanData()
    {
        var positions = mChildren
            .Where(child => child.Index != NoIndex && child.Cleanable())
            .Select(child => child.Index)
            .ToList();
        if (positions.Count == 0)
            return;
        DataSaver?.RemoveKeys(positions);
        ClearIndex();
    }

    private static IEnumerable<FunData> GetDescendant(FunData node) =>
        node.Children is { Count: > 0 } children ? children.SelectMany(GetDescendant) : [node];

    private IEnumerator StageOneByOne(List<FunData> leaves, Action? onCompleted)
    {
        mIsStagging = true;
        try
        {
            for (var i = 0; i < leaves.Count; i++)
            {
                if (i > 0)
                    yield return null;
                leaves[i].Stage();
            }
            onCompleted.Raise();
        }
        finally
        {
            mIsStagging = false;
        }
    }

    // By index, because a child may add siblings while it loads.
    private void ForEachChild(Action<FunData> visit)
    {
        for (var i = 0; i < mChildren.Count; i++)
            visit(mChildren[i]);
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < mChildren.Count; i++)
            if (mChildren[i].Id == id)
                return i;
        return -1;
    }
}
