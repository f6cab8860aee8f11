namespace Utilities.Common;

/// <summary>Measures the frame rate for a while, and reports the last, the lowest and the highest.</summary>
public sealed class Benchmark : Component
{
    private const int UnmeasuredMinimum = 1000;

    public int fps;
    public int minFps;
    public int maxFps;

    private FPSCounter mCounter = new();
    private Action<int, int, int>? mOnFinishedBenchmark;
    private float mDelayWait;
    private float mBenchmarkDuration;

    public static Benchmark Instance =>
        Singleton<Benchmark>.Current ?? SceneObject.Create("Benchmark").Add(new Benchmark());

    public void StartBenchmark(float pDuration, Action<int, int, int>? pOnFinishedBenchmark, float pDelayStart = 0)
    {
        mCounter = new FPSCounter();
        mDelayWait = pDelayStart;
        mBenchmarkDuration = pDuration;
        minFps = UnmeasuredMinimum;
        maxFps = 0;
        mOnFinishedBenchmark = pOnFinishedBenchmark;
        Enabled = true;
    }

    protected override void OnWake()
    {
        if (!Singleton<Benchmark>.Claim(this))
            Object.Destroy();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (mDelayWait > 0)
        {
            mDelayWait -= Clock.Delta;
            return;
        }

        mCounter.Update(Clock.Delta);
        if (mCounter.updated)
        {
            fps = mCounter.fps;
            minFps = Math.Min(minFps, fps);
            maxFps = Math.Max(maxFps, fps);
        }

        mBenchmarkDuration -= Clock.Delta;
        if (mBenchmarkDuration > 0)
            return;
        // Off before the report, whose receiver may start the next run.
        Enabled = false;
        mOnFinishedBenchmark?.Invoke(fps, minFps, maxFps);
    }
}
