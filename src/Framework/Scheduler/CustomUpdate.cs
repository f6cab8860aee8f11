using System.Collections;

namespace Utilities.Common;

/// <summary>Repeats periods of game time, with a call at the start and at the end of each.</summary>
public sealed class CustomUpdate : IDisposable
{
    public Action? onFirstUpdate;
    public Action? onLateUpdate;
    public ConditionalDelegate? breakCondition;
    public Action? onBreak;

    /// <summary>The length of a period. At 0 or less every frame is a period, and the break condition is not asked.</summary>
    public float interval;

    /// <summary>The part of each period that counts as already spent.</summary>
    public float timeOffset;
    public float progress;
    public bool isWorking;

    private Routine? mRoutine;

    public void Run()
    {
        Kill();
        mRoutine = CoroutineUtil.StartCoroutine(Repeat());
    }

    public void Kill()
    {
        CoroutineUtil.StopCoroutine(mRoutine);
        mRoutine = null;
        isWorking = false;
    }

    public void Dispose() => Kill();

    private IEnumerator Repeat()
    {
        isWorking = true;
        while (isWorking)
        {
            onFirstUpdate.Raise();
            progress = 0;
            var elapsed = timeOffset;
            // Every period waits at least one frame, whatever the interval and the offset.
            do
            {
                yield return null;
                if (!isWorking)
                    yield break;
                if (interval <= 0)
                    break;
                elapsed += Clock.Delta;
                progress = elapsed / interval;
                if (breakCondition?.Invoke() == true)
                {
                    isWorking = false;
                    onBreak.Raise();
                    yield break;
                }
            } while (elapsed <= interval);
            progress = 1;
            onLateUpdate.Raise();
        }
    }
}
