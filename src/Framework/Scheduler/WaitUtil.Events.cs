namespace Utilities.Common;

public static partial class WaitUtil
{
    /// <summary>A wait of some seconds. Its owner may change its fields while it is registered.</summary>
    public sealed class CountdownEvent(int pid = 0)
    {
        /// <summary>0 is anonymous; with any other id the event replaces a registered one that has the same.</summary>
        public int id = pid;

        /// <summary>Called on time-out with the seconds by which the wait was overshot.</summary>
        public Action<float>? doSomething;

        /// <summary>Ends the period without a call as soon as it holds.</summary>
        public ConditionalDelegate? breakCondition;
        public float waitTime;
        public bool unscaledTime;
        public bool autoRestart;

        private float mElapsed;
        private float mElapsedOffset;

        public float Elapsed => mElapsed;
        public float ElapsedOffset => mElapsedOffset;
        public bool IsTimeOut => mElapsed >= waitTime;
        public float Remain => MathF.Max(waitTime - mElapsed, 0);

        public void AddElapsedTime(float pValue) => mElapsed += pValue;

        public void Restart() => mElapsed = mElapsedOffset = 0;

        public void SetElapsedOffset(float pValue) => mElapsedOffset = pValue;

        public void SetId(int pId) => id = pId;

        public void Run()
        {
            Restart();
            Start(this);
        }

        /// <summary>Copies everything but <see cref="autoRestart"/>.</summary>
        public void Set(CountdownEvent other)
        {
            id = other.id;
            doSomething = other.doSomething;
            breakCondition = other.breakCondition;
            waitTime = other.waitTime;
            unscaledTime = other.unscaledTime;
            mElapsed = other.mElapsed;
            mElapsedOffset = other.mElapsedOffset;
        }
    }

    /// <summary>A wait for a condition, which is polled once a frame.</summary>
    public sealed class ConditionEvent(int pId = 0)
    {
        /// <summary>0 is anonymous; with any other id the event replaces a registered one that has the same.</summary>
        public int id = pId;
        public ConditionalDelegate? triggerCondition;
        public Action? onTrigger;

        /// <summary>Runs on every frame in which the condition does not hold.</summary>
        public Action? onUpdate;

        public void Set(ConditionEvent other)
        {
            id = other.id;
            triggerCondition = other.triggerCondition;
            onTrigger = other.onTrigger;
            onUpdate = other.onUpdate;
        }

        public void Start() => WaitUtil.Start(this);
    }
}
