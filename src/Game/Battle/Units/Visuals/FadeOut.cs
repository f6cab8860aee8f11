namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A wait followed by a fade, as after a death. "Face" in the names means fade.</summary>
public sealed class FadeOut
{
    public float timeFace = 0.75f;
    public float timeWaitFace = 1;

    private float countTimeFace;
    private bool isFaceDie;
    private bool isWaitFace;

    /// <summary>From 1 at the start of the fade to 0 at its end.</summary>
    public float Alpha => countTimeFace / timeFace;

    public bool IsFading => isFaceDie;

    public void StartWait()
    {
        isFaceDie = false;
        isWaitFace = true;
        countTimeFace = 0;
    }

    public void StartFade(float seconds)
    {
        isFaceDie = true;
        countTimeFace = seconds;
    }

    /// <summary>True on the one step in which the wait runs out.</summary>
    public bool AdvanceWait(float deltaTime)
    {
        if (!isWaitFace)
            return false;

        countTimeFace += deltaTime;
        isWaitFace = countTimeFace < timeWaitFace;
        return !isWaitFace;
    }

    /// <summary>True on every step of the fade, the last included.</summary>
    public bool AdvanceFade(float deltaTime)
    {
        if (!isFaceDie)
            return false;

        countTimeFace = MathF.Max(0, countTimeFace - deltaTime);
        isFaceDie = countTimeFace > 0;
        return true;
    }

    public void Clear() => isFaceDie = isWaitFace = false;
}
