/*
 * Turns a kind of feedback into a short series of vibrations. Vibrate looks up the steps in
 * patterns and starts Play as a routine, which sends them to the device one by one. The player's
 * switch is read only when a pattern starts, so one that is already running finishes.
 */
using System.Collections;

namespace Kolmvara.Core.Feedback;

/// <summary>The kinds of haptic feedback.</summary>
public enum TapticModel
{
    heavy,
    medium,
    light,
    success,
    warning,
    error,
}

/// <summary>Plays short haptic patterns while the player's vibration switch is on.</summary>
public sealed class VibrationManager : Component
{
    private const int Strong = 200;
    private const int Firm = 170;
    private const int Soft = 140;

    private static readonly Dictionary<TapticModel, (long Milliseconds, int Amplitude)[]> patterns = new()
    {
        [TapticModel.heavy] = [(60, Strong)],
        [TapticModel.medium] = [(40, Firm)],
        [TapticModel.light] = [(20, Soft)],
        [TapticModel.success] = [(20, Firm), (40, Soft)],
        [TapticModel.warning] = [(60, Strong), (40, Firm)],
        [TapticModel.error] = [(60, Strong), (20, Soft)],
    };

    public static VibrationManager _instance => Singleton<VibrationManager>.Required;

    public void Vibrate(TapticModel model)
    {
        if (GameData.Instance.GameConfigGroup.EnableVibration && patterns.TryGetValue(model, out var steps))
            StartRoutine(Play(steps));
    }

    protected override void OnWake() => Singleton<VibrationManager>.Claim(this);

    private static IEnumerator Play((long Milliseconds, int Amplitude)[] steps)
    {
        foreach (var (milliseconds, amplitude) in steps)
        {
            Device.Vibrate(milliseconds, amplitude);
            // Waits out each step before the next: success gives 20 ms at 170, then 40 ms at 140.
            // Dividing by 1000f keeps the fraction, 0.02 s, where whole-number division would give
            // 0.
            yield return Wait.RealSeconds(milliseconds / 1000f);
        }
    }
}
