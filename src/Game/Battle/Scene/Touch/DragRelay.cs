namespace Kolmvara.Battle.Scene.Touch;

/// <summary>
/// Turns the screen's gestures into drag events of one object; it moves nothing itself. On an interface element the
/// drag starts at the touch, on a scene object once the finger has moved.
/// </summary>
public abstract class DragRelay : QuickAction
{
    public readonly Signal<Gesture> onDragStart = new();
    public readonly Signal<Gesture> onDrag = new();
    public readonly Signal<Gesture> onDragEnd = new();

    /// <summary>The drag of a scene object ends when its collider meets another.</summary>
    public bool isStopOncollisionEnter;

    private readonly List<PhysicsHit> contacts = [];
    private Gesture lastGesture;

    public bool isOnDrag => fingerIndex != NoFinger;

    /// <summary>From a scene object to the point at which it was grabbed.</summary>
    public Vector2 deltaPosition { get; private set; }

    private (Signal<Gesture> Start, Signal<Gesture> Move, Signal<Gesture> End) Sources =>
        IsUiElement
            ? (Gestures.TouchStart, Gestures.TouchDown, Gestures.TouchUp)
            : (Gestures.DragStart, Gestures.Drag, Gestures.DragEnd);

    public void StopDrag()
    {
        fingerIndex = NoFinger;
        onDragEnd.Raise(lastGesture);
    }

    protected virtual void OnGrabbed() { }

    protected override void OnEnable()
    {
        Sources.Start.Add(Begin);
        Sources.Move.Add(Move);
        Sources.End.Add(End);
    }

    protected override void OnDisable()
    {
        Sources.Start.Remove(Begin);
        Sources.Move.Remove(Move);
        Sources.End.Remove(End);

        // A button hidden under the finger must not leave its marker on the field.
        if (isOnDrag && Object.IsAlive())
            StopDrag();
        base.OnDisable();
    }

    private void Begin(Gesture gesture)
    {
        if (isOnDrag || !IsAimedAtMe(gesture))
            return;

        fingerIndex = gesture.FingerIndex;
        lastGesture = gesture;
        deltaPosition = gesture.WorldPosition - Transform.Position.XY;
        OnGrabbed();
        onDragStart.Raise(gesture);
    }

    private void Move(Gesture gesture)
    {
        if (gesture.FingerIndex != fingerIndex)
            return;

        lastGesture = gesture;
        if (gesture.DeltaPosition != Vector2.Zero)
            onDrag.Raise(gesture);
        if (isStopOncollisionEnter && isOnDrag && HasCollided())
            StopDrag();
    }

    private void End(Gesture gesture)
    {
        if (gesture.FingerIndex != fingerIndex)
            return;
        lastGesture = gesture;
        StopDrag();
    }

    private bool HasCollided() =>
        Get<BoxCollider>()?.Bounds is { } box
        && PhysicsQuery
            .Overlap(box.Center, box.Size, PhysicsQuery.AllLayers, contacts)
            .Exists(hit => hit.Object != Object);
}
