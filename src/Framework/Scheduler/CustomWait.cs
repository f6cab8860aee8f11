/*
 * Run starts a routine that takes each frame's game time off remainTime until it runs out, the
 * break condition holds or Kill stops it. Kill calls neither onComplete nor onBreak.
 */
using System.Collections;

namespace Utilities.Common;

/// <summary>A wait on game time that can tell its progress and can be broken off.</summary>
public sealed class CustomWait : IDisposable
{
    public Action? onStart;
    public Action? onComplete;
    public ConditionalDelegate? breakCondition;
    public Action? onBreak;
    public float waitTime;

    /// <summary>The part of the wait that counts as already spent.</summary>
    public float offsetTime;
    public bool isRunning;
    public float remainTime;

    private Routine? mRoutine;

    public void Run()
    {
        Kill();
        mRoutine = CoroutineUtil.StartCoroutine(CountDown());
    }

    /// <summary>
    /// With waitTime 4 and remainTime 1 this is 0.75.
    /// </summary>
    public float GetProgress() => 1 - remainTime / waitTime;

    public void Kill()
    {
        CoroutineUtil.StopCoroutine(mRoutine);
        mRoutine = null;
        isRunning = false;
    }

    public void Dispose() => Kill();

    private IEnumerator CountDown()
    {
        isRunning = true;
        onStart.Raise();
        // With waitTime 5 and offsetTime 2 the count starts at 3.
        remainTime = waitTime - offsetTime;
        while (isRunning)
        {
            remainTime -= Clock.Delta;
            // Tested before the break condition, so a wait that runs out in the same frame
            // completes.
            if (remainTime <= 0)
            {
                // Cleared first, so the callback sees the wait as over.
                isRunning = false;
                onComplete.Raise();
                yield break;
            }
            if (breakCondition?.Invoke() == true)
            {
                isRunning = false;
                onBreak.Raise();
                yield break;
            }
            yield return null;
        }
    }
}
