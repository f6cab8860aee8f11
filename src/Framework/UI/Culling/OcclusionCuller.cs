/*
 * Tests the registered renderers against the camera's view in the late frame, and shows or hides
 * each group. The last camera pose is kept, and an unchanged one skips the whole pass. An object
 * that moves or registers meanwhile therefore waits for the next camera movement.
 */
namespace Utilities.Components;

/// <summary>Switches registered renderers off while they are out of the camera's view. It works only when the camera moves.</summary>
public class OcclusionCuller : Component
{
    public Camera? mainCamera;
    public List<OcclusionCulledRenderer> culledRenderers = [];
    public int visibleCount;
    public bool initialized;

    /// <summary>
    /// Null makes the next late frame run a full pass.
    /// </summary>
    private (Vector3 Position, float Angle)? lastPose;

    public static OcclusionCuller? Instance
    {
        get
        {
            Singleton<OcclusionCuller>.Set(Singleton<OcclusionCuller>.Current ?? SceneDirector.Find<OcclusionCuller>());
            return Singleton<OcclusionCuller>.Current;
        }
    }

    public void Register(OcclusionCulledRenderer pRenderer)
    {
        // A duplicate would be counted twice in visibleCount.
        if (!culledRenderers.Contains(pRenderer))
            culledRenderers.Add(pRenderer);
    }

    public void UnRegister(OcclusionCulledRenderer pRenderer) => culledRenderers.Remove(pRenderer);

    protected override void OnLateFrame()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera is null)
            return;

        initialized = true;
        var pose = (mainCamera.Transform.Position, mainCamera.Transform.Angle);
        if (pose == lastPose)
            return;

        lastPose = pose;
        visibleCount = 0;
        var view = mainCamera.Frustum;
        foreach (var culled in culledRenderers)
        {
            if (culled.InSidePlanes(view))
            {
                culled.MakeVisible();
                visibleCount++;
            }
            else
            {
                culled.MakeInvisible();
            }
        }
    }

    protected override void OnDisable()
    {
        // No pass runs while this is disabled, so hidden renderers would stay hidden. Forgetting
        // the pose makes re-enabling test them again, even under a camera that stood still.
        culledRenderers.ForEach(culled => culled.MakeVisible());
        lastPose = null;
    }
}
