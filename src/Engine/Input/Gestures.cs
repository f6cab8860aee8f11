namespace Kolmvara.Engine.Input;

/// <summary>Reads touches as taps and drags and announces them to everyone, whatever they landed on.</summary>
public static class Gestures
{
    private static readonly List<PhysicsHit> hits = [];
    private static Gesture touch;
    private static bool isDragging;

    static Gestures() => ProcessState.OnReset(Reset);

    public static Signal<Gesture> TouchStart { get; } = new();

    /// <summary>In every later frame in which the finger is held.</summary>
    public static Signal<Gesture> TouchDown { get; } = new();

    public static Signal<Gesture> TouchUp { get; } = new();

    /// <summary>A touch that ended without having become a drag.</summary>
    public static Signal<Gesture> Tap { get; } = new();

    public static Signal<Gesture> DragStart { get; } = new();

    /// <summary>In every frame of a drag, moving or not.</summary>
    public static Signal<Gesture> Drag { get; } = new();

    public static Signal<Gesture> DragEnd { get; } = new();

    /// <summary>
    /// The frontmost object with a collider under a screen point. Those with a <see cref="QuickAction"/> come first,
    /// so that a body walking over a pickup does not hide it.
    /// </summary>
    public static SceneObject? Pick(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        SceneObject? best = null;
        foreach (
            var hit in PhysicsQuery.Overlap(
                camera.ScreenToWorld(screenPoint),
                Vector2.Zero,
                PhysicsQuery.AllLayers,
                hits
            )
        )
        {
            if (best is null || Rank(hit.Object).CompareTo(Rank(best)) < 0)
                best = hit.Object;
        }
        return best;

        static (bool IsDeaf, float Depth) Rank(SceneObject candidate) =>
            (candidate.Get<QuickAction>() is not { IsRunning: true }, candidate.Transform.Position.Z);
    }

    internal static void Run()
    {
        if (Pointer.WentDown)
            Begin();
        else if (Pointer.IsDown || Pointer.WentUp)
            Continue();
    }

    private static void Begin()
    {
        isDragging = false;
        touch = new Gesture
        {
            Position = Pointer.Position,
            StartPosition = Pointer.Position,
            PickedObject = Pick(Pointer.Position),
            PickedUiElement = PointerRouter.Under,
        };
        TouchStart.Raise(touch);
    }

    private static void Continue()
    {
        touch = touch with { Position = Pointer.Position, DeltaPosition = Pointer.Delta };
        if (!isDragging && Pointer.IsPastDragThreshold)
        {
            isDragging = true;
            DragStart.Raise(touch);
        }

        // A finger that moves and lifts within one frame is still followed to where it lifted.
        if (Pointer.IsDown || Pointer.Delta != Vector2.Zero)
        {
            TouchDown.Raise(touch);
            if (isDragging)
                Drag.Raise(touch);
        }
        if (Pointer.WentUp)
        {
            TouchUp.Raise(touch);
            (isDragging ? DragEnd : Tap).Raise(touch);
        }
    }

    private static void Reset()
    {
        foreach (var signal in new[] { TouchStart, TouchDown, TouchUp, Tap, DragStart, Drag, DragEnd })
            signal.Clear();
        hits.Clear();
        (touch, isDragging) = (default, false);
    }
}
