/*
 * Owns the pools of the sample shapes and the timing around them. Init creates the container and
 * must run first; until then Spawn and the immediate releases do nothing. Spawn caps the active
 * shapes of each template, and delayed releases wait in a countdown manager that OnLateFrame
 * advances. The start and frame callbacks only write scheduler and frame-rate messages to the log.
 */
using System.Globalization;

namespace Utilities.Demo.Pools;

/// <summary>
/// The pool sample's owner: a container of pools that keeps at most ten of each shape in play, releases that can wait,
/// and a few scheduler waits and frame-rate readings written to the developer's log.
/// </summary>
public sealed class ExamplePoolsManager : Component
{
    /// <summary>More than this many of one template in play, and the oldest goes back.</summary>
    public const int MaxActivePerTemplate = 10;

    private const string ContainerName = "Pools";
    private const int InitialPerPool = 3;
    private const float BenchmarkSeconds = 15;

    private static ExamplePoolsManager? mInstance;

    public required BuiltInTransformPool mBuiltInPool;
    public required SpriteView redCubePrefab;
    public required SpriteView blueCubePrefab;
    public required SpriteView greenCubePrefab;
    public required SpriteView spherePrefab;

    private readonly CountdownEventsManager mCountdownEventsManager = new();
    private readonly FPSCounter mFPSCounter = new();
    private PoolsContainer<SpriteView>? mPoolsContainerTransform;

    static ExamplePoolsManager() => ProcessState.OnReset(() => mInstance = null);

    /// <summary>
    /// The found manager is cached and looked up again once it is no longer alive, so a reloaded
    /// scene does not leave a dead reference here.
    /// </summary>
    public static ExamplePoolsManager? Instance =>
        mInstance.IsAlive() ? mInstance : mInstance = SceneDirector.Find<ExamplePoolsManager>();

    public PoolsContainer<SpriteView>? Pools => mPoolsContainerTransform;

    public IReadOnlyList<SpriteView> Templates => [redCubePrefab, blueCubePrefab, greenCubePrefab, spherePrefab];

    public void Init()
    {
        mPoolsContainerTransform = new PoolsContainer<SpriteView>(ContainerName, InitialPerPool, Transform);
        // The sphere pool was made under the manager; it moves under the container and is added to
        // it, so that it is spawned from and released to like the others.
        mBuiltInPool.SetParent(mPoolsContainerTransform.container);
        mPoolsContainerTransform.Add(mBuiltInPool);
    }

    public void Spawn(SpriteView prefab, Vector3 position)
    {
        if (mPoolsContainerTransform is not { } pools)
            return;
        pools.Spawn(prefab, position);
        var pool = pools.Get(prefab);
        // The eleventh active shape makes the count 11, so the one at index 0, the oldest, goes
        // back and 10 remain. One release is enough, since each call spawns one shape.
        if (pool.ActiveList.Count > MaxActivePerTemplate)
            pool.Release(pool.ActiveList[0]);
    }

    public void Spawn(SpriteView prefab, Transform position) => Spawn(prefab, position.Position);

    public void Release(SpriteView pObj) => mPoolsContainerTransform?.Release(pObj);

    public void Release(SceneObject pObj) => mPoolsContainerTransform?.Release(pObj);

    /// <summary>Releases after some seconds of game time; 0 releases at once and forgets one that was waiting.</summary>
    public void Release(SpriteView pObj, float pCountdown) => Release(pObj.Object, pCountdown);

    /// <inheritdoc cref="Release(SpriteView, float)"/>
    public void Release(SceneObject pObj, float pCountdown)
    {
        var id = pObj.Id;
        if (pCountdown == 0)
        {
            // A waiting countdown is dropped first. Otherwise a release due in 5 seconds, followed
            // by this one after 2, would fire again 3 seconds later, when the shape may be in use
            // again.
            mCountdownEventsManager.UnRegister(id);
            Release(pObj);
            return;
        }
        mCountdownEventsManager.Register(
            new WaitUtil.CountdownEvent(id) { waitTime = pCountdown, doSomething = _ => Release(pObj) }
        );
        // Countdowns move only in OnLateFrame, so the component is switched on for them to run
        // out.
        Enabled = true;
    }

    protected override void OnStart()
    {
        Benchmark.Instance.StartBenchmark(
            BenchmarkSeconds,
            (fps, min, max) =>
                Debug.Log(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Benmark Finished: FPS:{0} MinFPS:{1} MaxFPS:{2}",
                        fps,
                        min,
                        max
                    )
                )
        );
        var a = 0;
        WaitUtil.Start(3, _ => Debug.Log("Wait 3s"));
        WaitUtil.Start(5, _ => Debug.Log("Wait 5f"));
        WaitUtil.Start(7, _ => Debug.Log("Wait 7f"));
        WaitUtil.Start(
            9,
            _ =>
            {
                Debug.Log("Wait 9f");
                a = 9;
            }
        );
        // This condition reads the same captured local that the 9 second wait sets, so its message
        // can come only after that wait has ended.
        WaitUtil.Start(() => a == 9, () => Debug.Log("Wait till a = 9"));
    }

    protected override void OnFrame()
    {
        mFPSCounter.Update(Clock.Delta);
        // Logs only in frames where the counter reports a new reading, which keeps the log from
        // getting a line every frame.
        if (mFPSCounter.updated)
            Debug.Log("FPS: " + mFPSCounter.fps.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnLateFrame() => mCountdownEventsManager.Advance();
}
