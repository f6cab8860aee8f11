/*
 * While enabled, it listens to the one shared touch signal that Moment selects and passes on the
 * touches that began on its object.
 */
namespace Kolmvara.Engine.Input;

public enum TouchMoment
{
    Start,
    Held,
    Up,
}

/// <summary>Announces one moment of the touches that begin on its object.</summary>
public sealed class QuickTouch : QuickAction
{
    public readonly Signal<Gesture> onTouch = new();

    /// <summary>Raised in place of <see cref="onTouch"/> when the finger lifts somewhere else.</summary>
    public readonly Signal<Gesture> onTouchNotOverMe = new();

    private Signal<Gesture>? source;

    public TouchMoment Moment { get; set; }

    protected internal override void OnEnable()
    {
        // Moment is read here, so a new value changes the signal only at the next enabling; source
        // remembers the choice for OnDisable to unsubscribe from.
        source = Moment switch
        {
            TouchMoment.Start => Gestures.TouchStart,
            TouchMoment.Held => Gestures.TouchDown,
            _ => Gestures.TouchUp,
        };
        source.Add(Touched);
    }

    protected internal override void OnDisable() => source?.Remove(Touched);

    private void Touched(Gesture gesture)
    {
        if (!IsRunning || !IsAimedAtMe(gesture))
            return;

        // The gesture still carries what was picked at its start, so a lift is picked afresh at
        // the finger's present position.
        var liftedElsewhere =
            Moment == TouchMoment.Up
            && !IsAimedAtMe(
                gesture with
                {
                    PickedObject = Gestures.Pick(gesture.Position),
                    PickedUiElement = PointerRouter.Under,
                }
            );
        (liftedElsewhere ? onTouchNotOverMe : onTouch).Raise(gesture);
    }
}
