namespace Utilities.Common;

/// <summary>Schedules work that must happen later or repeatedly and has no component of its own.</summary>
public static partial class WaitUtil
{
    public static CountdownEvent Start(CountdownEvent pScheduleEvent)
    {
        CoroutineMediator.Instance.WaitForSecond(pScheduleEvent);
        return pScheduleEvent;
    }

    /// <summary>Calls back after some seconds of game time, with the seconds by which the wait was overshot.</summary>
    public static CountdownEvent Start(float pTime, Action<float> pDoSomething) => Start(pTime, false, pDoSomething);

    public static CountdownEvent Start(float pTime, bool pUnscaledTime, Action<float> pDoSomething) =>
        Start(
            new CountdownEvent
            {
                waitTime = pTime,
                unscaledTime = pUnscaledTime,
                doSomething = pDoSomething,
            }
        );

    public static void RemoveCountdownEvent(int pId) => CoroutineMediator.Instance.RemoveTimeAction(pId);

    public static void RemoveCountdownEvent(CountdownEvent pEvent) =>
        CoroutineMediator.Instance.RemoveTimeAction(pEvent);

    public static ConditionEvent Start(ConditionEvent pScheduleEvent)
    {
        CoroutineMediator.Instance.WaitForCondition(pScheduleEvent);
        return pScheduleEvent;
    }

    /// <summary>Calls back once, on the first frame that the condition holds.</summary>
    public static ConditionEvent Start(ConditionalDelegate pTriggerCondition, Action pDoSomething) =>
        Start(new ConditionEvent { triggerCondition = pTriggerCondition, onTrigger = pDoSomething });

    public static void RemoveConditionEvent(int pId) => CoroutineMediator.Instance.RemoveTriggerAction(pId);

    public static void RemoveConditionEvent(ConditionEvent pEvent) =>
        CoroutineMediator.Instance.RemoveTriggerAction(pEvent);

    public static IUpdate AddUpdate(IUpdate pUpdate)
    {
        CoroutineMediator.Instance.AddUpdate(pUpdate);
        return pUpdate;
    }

    public static void RemoveUpdate(IUpdate pUpdate) => CoroutineMediator.Instance.RemoveUpdate(pUpdate);

    /// <summary>Queues an action. One queued action runs each frame.</summary>
    public static void Enqueue(Action pDoSomething) => CoroutineMediator.Instance.Enqueue(pDoSomething);

    /// <summary>Calls back on the main thread once the task has ended, however it ended.</summary>
    public static Task WaitTask(Task pTask, Action pOnTaskFinished)
    {
        Start(() => pTask.IsCompleted, pOnTaskFinished);
        return pTask;
    }
}
