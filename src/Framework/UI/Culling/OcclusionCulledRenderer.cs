/*
 * Groups renderers so that they are switched on and off as one. On waking, an object that is not
 * static registers with the culler, which from then on tests it whenever the camera has moved.
 * Static or not, it is also tested here once, if the culler is already running.
 */
namespace Utilities.Components;

/// <summary>Where a culled object finds its renderers.</summary>
public enum RendererCachingScheme
{
    Self,
    Manual,
    Children,
}

/// <summary>Renderers that the <see cref="OcclusionCuller"/> shows and hides together.</summary>
public class OcclusionCulledRenderer : Component
{
    /// <summary>A static one is tested once, as it wakes, and never registers.</summary>
    public bool isStatic = true;

    public Renderer[] renderers = [];
    public RendererCachingScheme scheme;

    public void MakeVisible() => Array.ForEach(renderers, static renderer => renderer.Enabled = true);

    public void MakeInvisible() => Array.ForEach(renderers, static renderer => renderer.Enabled = false);

    public bool IsVisible() => Array.Exists(renderers, static renderer => renderer.IsVisible);

    public bool InsideCamera(Camera pCamera) => InSidePlanes(pCamera.Frustum);

    /// <summary>
    /// One overlapping renderer is enough to count the whole group as inside. With no renderers the
    /// answer is false.
    /// </summary>
    public bool InSidePlanes(Rect pPlanes)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Bounds.Overlaps(pPlanes))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The manual scheme keeps the array as it was set, and so does the self scheme when it finds
    /// no renderer.
    /// </summary>
    public void CacheRenderers()
    {
        if (scheme == RendererCachingScheme.Children)
            renderers = [.. Object.GetAllInChildren<Renderer>()];
        else if (scheme == RendererCachingScheme.Self && Get<Renderer>() is { } own)
            renderers = [own];
        else if (scheme == RendererCachingScheme.Self)
            Log.Warning($"{Name} uses the self caching scheme but has no renderer.");
    }

    protected override void OnWake()
    {
        if (OcclusionCuller.Instance is not { } culler)
            return;
        if (!isStatic)
            culler.Register(this);
        // Before the culler's first late frame with a camera there is no test, and the renderers
        // stay as they are.
        if (culler is { initialized: true, mainCamera: { } camera } && !InsideCamera(camera))
            MakeInvisible();
    }

    /// <summary>
    /// A static object was never registered, and removing it from the list then does nothing.
    /// </summary>
    protected override void OnDestroy() => OcclusionCuller.Instance?.UnRegister(this);
}
