using System.Collections;

namespace Utilities.Common;

/// <summary>Runs routines that must go on when the object that started them is switched off or destroyed.</summary>
public static class CoroutineUtil
{
    public static Routine StartCoroutine(IEnumerator routine) => CoroutineMediator.Instance.StartRoutine(routine);

    public static void StopCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>A routine that lasts some real seconds, counted from its first step.</summary>
    public static IEnumerator WaitForRealSeconds(float time)
    {
        var end = Clock.UnscaledTime + time;
        while (Clock.UnscaledTime < end)
            yield return null;
    }
}
