/*
 * While enabled, it listens to the taps of the whole game and passes on through onTap those that
 * began on its object.
 */
namespace Kolmvara.Engine.Input;

/// <summary>Announces taps on its object.</summary>
public sealed class QuickTap : QuickAction
{
    public readonly Signal<Gesture> onTap = new();

    protected internal override void OnEnable() => Gestures.Tap.Add(Tapped);

    protected internal override void OnDisable() => Gestures.Tap.Remove(Tapped);

    private void Tapped(Gesture gesture)
    {
        if (IsRunning && IsAimedAtMe(gesture))
            onTap.Raise(gesture);
    }
}
