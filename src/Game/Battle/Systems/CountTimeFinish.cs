namespace Kolmvara.Battle.Systems;

/// <summary>
/// The battle's one timer service. Timers run in battle time: the battle mode advances them at the start of every
/// fixed step. The key of a timer that has ended is issued again, so its holder must forget it.
/// </summary>
public sealed class CountTimeFinish
{
    private const int NotRunning = -1;

    private static CountTimeFinish? mInstance;

    private readonly ValueList<TimeCountFinishData> mListActive = new();
    private readonly ValueList<ResultsCountTimeFinish> mTimeCountFinishDatas = new();

    // The callbacks, place for place beside the running timers, so that an update reads all three lists in order.
    private readonly ValueList<OnEventCountTime> mListActionActive = new();
    private readonly Queue<int> mListSave = new();

    // Freed keys are used before new ones, so keys stay dense enough to index this list. Entry 0 is unused.
    private readonly List<int> placeOfKey = [NotRunning];

    // The fixed step of the last update: what a paint shows of a timer moves only if that was the latest step.
    private int updatedInStep = -1;

    static CountTimeFinish() => ProcessState.OnReset(() => mInstance = null);

    public static CountTimeFinish instance =>
        mInstance ?? throw new InvalidOperationException("Battle timers exist only while a battle runs.");

    /// <summary>Stops the timer whose key is held in <paramref name="key"/>, if any, and forgets the key.</summary>
    public static void Cancel(ref int key)
    {
        mInstance?.Stop(key);
        key = 0;
    }

    /// <summary>Stops the timer held in <paramref name="key"/>, if any, and holds a new one-shot timer there.</summary>
    public static void Restart(ref int key, float seconds, Action<int> onComplete, Action<int, float>? onUpdate = null)
    {
        Cancel(ref key);
        key = instance.SetInfo(seconds, onComplete, onUpdate);
    }

    public void Init() => mInstance = this;

    public void Destroy()
    {
        mListActive.Clear();
        mTimeCountFinishDatas.Clear();
        mListSave.Clear();
        mListActionActive.Clear();
        placeOfKey.RemoveRange(1, placeOfKey.Count - 1);
    }

    /// <summary>Starts a timer and returns its key.</summary>
    /// <param name="mOnUpdate">Receives the key and the remaining fraction, which falls from 1 to 0.</param>
    /// <param name="mTimeRdMin">With the maximum, the bounds of a looping timer's later periods; 0 repeats the first.</param>
    public int SetInfo(
        float mTime,
        Action<int> mOnComplete,
        Action<int, float>? mOnUpdate = null,
        bool loop = false,
        float mTimeRdMin = 0,
        float mTimeRdMax = 0
    )
    {
        var key = GetKeySet();
        var timer = new TimeCountFinishData
        {
            keyDic = key,
            loop = loop,
            timeRdMin = mTimeRdMin,
            timeRdMax = mTimeRdMax,
        };
        timer.StartPeriod(mTime);
        placeOfKey[key] = mListActive.Count;
        mListActionActive.Add(new OnEventCountTime(mOnComplete, mOnUpdate));
        mListActive.Add(timer);
        mTimeCountFinishDatas.Add(default);
        return key;
    }

    /// <summary>
    /// What the running timer held in <paramref name="key"/> last handed its update, and the time before, so that what
    /// shows it only when drawn can take its pose from there. False for a key that holds no running timer.
    /// </summary>
    public static bool TryRead(int key, out TimerReading reading)
    {
        reading = default;
        if (mInstance is not { } timers || key <= 0 || key >= timers.placeOfKey.Count)
            return false;
        var place = timers.placeOfKey[key];
        if (place == NotRunning || timers.mListActive[place].triggerRemove)
            return false;

        ref readonly var timer = ref timers.mListActive[place];
        reading = new(
            timer.updates,
            timers.updatedInStep == Clock.Step,
            1 - timer.elapsedTime * timer.inverseTimeTarget,
            1 - timer.elapsedBefore * timer.inverseTimeTarget
        );
        return true;
    }

    public void Stop(int pKeyDic)
    {
        if (pKeyDic > 0 && pKeyDic < placeOfKey.Count && placeOfKey[pKeyDic] != NotRunning)
            mListActive[placeOfKey[pKeyDic]].triggerRemove = true;
    }

    public void UpdateMe(float deltaTime)
    {
        updatedInStep = Clock.Step;
        var count = mListActive.Count;
        JobRunner.Run(new CountTimeFinishJob(mListActive, deltaTime, mTimeCountFinishDatas), count, batch: 3);

        // Backwards, so that timers started by a callback, or moved into a gap, wait for the next update.
        for (var i = count - 1; i >= 0; i--)
        {
            var key = mListActive[i].keyDic;
            if (mListActive[i].triggerRemove)
            {
                RemoveList(i, key);
                continue;
            }

            var result = mTimeCountFinishDatas[i];
            mListActionActive[i].OnUpdate?.Invoke(key, result.finished ? 0 : result.rateTime);
            if (result.finished)
                Finish(i, key);
            else
                mListActive[i].Advance(result.elapsedTime);
        }
    }

    private int GetKeySet()
    {
        if (mListSave.TryDequeue(out var key))
            return key;
        placeOfKey.Add(NotRunning);
        return placeOfKey.Count - 1;
    }

    private void Finish(int place, int key)
    {
        mListActionActive[place].OnComplete(key);

        ref var timer = ref mListActive[place];
        if (!timer.loop)
            timer.triggerRemove = true;
        else if (timer.timeRdMin == 0)
            timer.StartPeriod(timer.timeTarget);
        else if (timer.timeRdMin == timer.timeRdMax)
            timer.StartPeriod(timer.timeRdMin);
        else
            timer.StartPeriod(Rng.Range(timer.timeRdMin, timer.timeRdMax));
    }

    private void RemoveList(int place, int key)
    {
        placeOfKey[mListActive[mListActive.Count - 1].keyDic] = place;
        placeOfKey[key] = NotRunning;
        mListActive.RemoveAtSwapBack(place);
        mTimeCountFinishDatas.RemoveAtSwapBack(place);
        // Swapped back by hand, so that the place left empty lets go of its callbacks.
        var last = mListActionActive.Count - 1;
        mListActionActive[place] = mListActionActive[last];
        mListActionActive[last] = default;
        mListActionActive.Resize(last);
        mListSave.Enqueue(key);
    }

    /// <summary>
    /// How many updates a timer has had, whether the last came in the latest fixed step, and the fractions left after
    /// the last of them and the one before.
    /// </summary>
    public readonly record struct TimerReading(int Updates, bool InLatestStep, float Left, float LeftBefore);

    private readonly record struct OnEventCountTime(Action<int> OnComplete, Action<int, float>? OnUpdate);

    private readonly record struct ResultsCountTimeFinish(float elapsedTime, float rateTime, BlittableBool finished);

    private struct TimeCountFinishData
    {
        public float elapsedTime;
        public float elapsedBefore;
        public int updates;
        public float timeTarget;
        public float inverseTimeTarget;
        public int keyDic;
        public BlittableBool loop;
        public float timeRdMin;
        public float timeRdMax;
        public BlittableBool triggerRemove;

        public void StartPeriod(float seconds) =>
            (elapsedTime, elapsedBefore, updates, timeTarget, inverseTimeTarget) = (0, 0, 0, seconds, 1 / seconds);

        public void Advance(float elapsed) =>
            (elapsedBefore, elapsedTime, updates) = (elapsedTime, elapsed, updates + 1);
    }

    private readonly struct CountTimeFinishJob(
        ValueList<TimeCountFinishData> timeCountFinishDatas,
        float deltaTime,
        ValueList<ResultsCountTimeFinish> results
    ) : IJob
    {
        public void Execute(int index)
        {
            ref readonly var timer = ref timeCountFinishDatas[index];
            var elapsed = MathF.Min(timer.elapsedTime + deltaTime, timer.timeTarget);
            results[index] = new(elapsed, 1 - elapsed * timer.inverseTimeTarget, elapsed >= timer.timeTarget);
        }
    }
}
