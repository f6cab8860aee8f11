namespace Kolmvara.Editor.Shared;

/// <summary>
/// Turns the pointer into a drag of the marker under it or else a pan of the map, the right button into the marker's
/// own action, and the wheel into zoom. Every point is in world coordinates.
/// </summary>
public sealed class DragCamera : Component
{
    private const float AxisPerNotch = 0.1f;

    public required Camera mCamera;

    /// <summary>The camera's holder, which the pan moves.</summary>
    public required Transform parentCamera;
    public bool isLockInput;
    public float minFov = 3.4f;
    public float maxFov = 20.4f;
    public float sensitivity = 5;

    /// <summary>Where markers overlap, the earlier one is taken.</summary>
    public readonly List<ItemDrag> listItemDrag = [];

    private bool touchStart;

    /// <summary>The place on the map that was pressed, which a pan keeps under the pointer.</summary>
    private Vector2 pointA;

    /// <summary>The place that is under the pointer now.</summary>
    private Vector2 pointB;
    private ItemDrag? itemDrag;
    private ItemDrag? itemDragRight;

    static DragCamera() => ProcessState.OnReset(ResetInput);

    public static event Action<Vector3>? OnSwipeStarted;
    public static event Action<Vector3>? OnSwipeEnded;

    /// <summary>A marker was let go where it now stands.</summary>
    public static event Action<ItemDrag>? OnItemDropped;

    public static DragCamera instance => Singleton<DragCamera>.Required;

    /// <summary>Whether the current touch holds a marker.</summary>
    public bool checkItem => itemDrag.IsAlive();

    public static void ResetInput()
    {
        OnSwipeStarted = OnSwipeEnded = null;
        OnItemDropped = null;
    }

    public void OnStartTouch(Vector3 point)
    {
        itemDrag = ItemAt(point);
        touchStart = true;
        pointA = pointB = point.XY;
        OnSwipeStarted?.Invoke(point);
    }

    public void OnSwipeTouch(Vector3 point) => pointB = point.XY;

    public void OnEndTouch(Vector3 point)
    {
        // The last stretch of a drag may fall between two fixed steps.
        OnSwipeTouch(point);
        Follow();
        var dropped = itemDrag.OrNull();
        (itemDrag, touchStart) = (null, false);
        OnSwipeEnded?.Invoke(point);
        if (dropped is not null)
            OnItemDropped?.Invoke(dropped);
    }

    public void OnStartTouchRight(Vector3 point) =>
        (itemDragRight, itemDrag, touchStart) = (ItemAt(point), null, false);

    /// <summary>Ends the pan by force (cưỡng chế). A held marker stays held.</summary>
    public void EndTouchCuongChe() => touchStart = false;

    public void UpdateMouseScroll()
    {
        if (Pointer.Wheel != 0)
            mCamera.OrthographicSize = Math.Clamp(
                mCamera.OrthographicSize - Pointer.Wheel * AxisPerNotch * sensitivity,
                minFov,
                maxFov
            );
    }

    /// <summary>Puts a place in the middle of the screen.</summary>
    public void LookAt(Vector2 place) => parentCamera.Position = place.WithZ(parentCamera.Position.Z);

    protected override void OnWake() => Singleton<DragCamera>.Claim(this);

    protected override void OnFrame()
    {
        if (!isLockInput && !Pointer.IsOverUi)
        {
            if (Pointer.WentDown)
                OnStartTouch(WorldAt(Pointer.PressPosition));
            if (Pointer.RightWentDown)
                OnStartTouchRight(WorldAt(Pointer.Position));
            UpdateMouseScroll();
        }
        if (Pointer.WentUp && !Pointer.IsDown && (touchStart || checkItem))
            OnEndTouch(WorldAt(Pointer.Position));
    }

    protected override void OnFixedStep()
    {
        if (itemDragRight.OrNull() is { } clicked)
        {
            itemDragRight = null;
            clicked.rightActive?.Invoke();
            return;
        }

        if (!Pointer.IsDown)
            return;

        // Each step of a pan changes what is under a still pointer, so the point is never carried over.
        OnSwipeTouch(WorldAt(Pointer.Position));
        Follow();
    }

    private void Follow()
    {
        if (itemDrag.OrNull() is { } held)
            held.Transform.Position = pointB.WithZ(held.Transform.Position.Z);
        else if (touchStart)
            LookAt(parentCamera.Position.XY + pointA - pointB);
    }

    private Vector3 WorldAt(Vector2 screenPoint) => mCamera.ScreenToWorld(screenPoint).WithZ(0);

    private ItemDrag? ItemAt(Vector3 point) => listItemDrag.Find(item => item.CheckStartTouchMe(point));
}
