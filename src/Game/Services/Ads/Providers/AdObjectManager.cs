namespace quillfen;

/// <summary>The adverts of one kind, in the order that they were added.</summary>
public class AdObjectManager<T>
    where T : AdObject
{
    public readonly List<T> mAdsList = [];

    private bool mEnabled = true;

    public AdObjectManager<T> add(T ad)
    {
        mAdsList.Add(ad);
        return this;
    }

    public int getTotal() => mAdsList.Count;

    public T getByIndex(int pIdx) => mAdsList[pIdx];

    public T? getById(int pId) => mAdsList.Find(ad => ad.getId() == pId);

    public bool isEnabled() => mEnabled;

    public virtual void setEnable(bool pEnabled) => mEnabled = pEnabled;

    public virtual void setReady() { }

    public virtual bool isAdReady() => isAdReady(null);

    /// <summary>Whether an advert outside the excluded networks is ready. Those met before it start loading.</summary>
    public bool isAdReady(int[]? pExcludeIds)
    {
        if (!mEnabled)
            return false;
        foreach (var ad in mAdsList)
            if (pExcludeIds?.Contains(ad.getId()) != true && ad.readyOrLoad())
                return true;
        return false;
    }

    public void onNewDay() => mAdsList.ForEach(ad => ad.onNewDay());

    public void onPause(bool isPaused) => mAdsList.ForEach(ad => ad.onPause(isPaused));

    public void onResume() => mAdsList.ForEach(ad => ad.onResume());

    public void onDestroy() => mAdsList.ForEach(ad => ad.onDestroy());
}
