/*
 * Blinks a background through two timed callbacks that start each other: Flash paints it black,
 * EndFlash paints it white and counts, and the chain ends when the count reaches maxCount.
 */
namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A bar's blink ("nhay"): three black flashes.</summary>
public sealed class EfectAddValue : Component
{
    private const float timeNhay = 0.1f;
    private const int maxCount = 3;

    public required Image bg;

    private int ectNhay;
    private Action<int>? onFlash;
    private Action<int>? onFlashEnd;
    private int countNhay;
    private bool isActiveNhay = true;

    /// <summary>Starts a blink, unless the first flash of another is still showing.</summary>
    public void SetActiveNhay()
    {
        if (!isActiveNhay)
            return;
        isActiveNhay = false;
        countNhay = 0;
        Flash(0);
    }

    private void Flash(int key)
    {
        bg.Color = Color.Black;
        CountTimeFinish.Restart(ref ectNhay, timeNhay, onFlashEnd ??= EndFlash);
    }

    private void EndFlash(int key)
    {
        ectNhay = 0;
        isActiveNhay = true;
        bg.Color = Color.White;
        // Black begins at 0, 0.2 and 0.4 seconds, and the third flash ends at about 0.5 without
        // starting another.
        if (++countNhay < maxCount)
            CountTimeFinish.Restart(ref ectNhay, timeNhay, onFlash ??= Flash);
    }
}
