namespace Utilities.Components;

/// <summary>The base of visual effects that can hide themselves when their time is up.</summary>
public abstract class CFX_Component : Component
{
    [NotCloned]
    public bool initialized;

    public Action? onHidden;
    public Renderer[] renderers = [];
    public float lifeTime;

    private bool mAutoDeactive;
    private float mElapsedTime;
    private float mCustomLifeTime;

    public virtual void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        Validate();
    }

    public virtual float GetLifeTime()
    {
        Initialize();
        return lifeTime;
    }

    /// <param name="pAutoDeactive">Hides the object when the time is up.</param>
    /// <param name="pCustomLifeTime">When above 0, replaces the effect's own length.</param>
    public virtual void Play(bool pAutoDeactive, float pCustomLifeTime = 0)
    {
        mElapsedTime = 0;
        mCustomLifeTime = pCustomLifeTime > 0 ? pCustomLifeTime : GetLifeTime();
        Enabled = mAutoDeactive = pAutoDeactive;
    }

    public abstract void Stop();

    public abstract void Clear();

    public virtual void SetSortingOrder(int pValue)
    {
        Initialize();
        foreach (var renderer in renderers)
            renderer.SortingOrder = pValue;
    }

    /// <summary>Fills in <see cref="lifeTime"/> and <see cref="renderers"/>.</summary>
    protected abstract void Validate();

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        if (!mAutoDeactive || mCustomLifeTime <= 0)
        {
            Enabled = false;
            return;
        }

        mElapsedTime += Clock.Delta;
        if (mElapsedTime < mCustomLifeTime)
            return;

        Clear();
        Stop();
        onHidden?.Invoke();
        Object.SetActive(false);
    }
}
