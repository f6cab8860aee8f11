namespace Kolmvara.Battle.Scene.Touch;

/// <summary>Pans the camera sideways when the player drags the map, and eases it back into its resting range afterwards.</summary>
public sealed class TouchMap : Component
{
    /// <summary>How far from the middle the map is drawn.</summary>
    public const float HardEdge = 12.45f;

    private const float RestingEdge = 10.45f;
    private const float timeBack = 0.5f;

    public required Camera cam;

    /// <summary>The camera's rig, which is what moves.</summary>
    public required Transform trParentCam;

    public bool isLockTouch;

    private float widthCam;
    private bool isDraggingMap;
    private bool isBack;
    private float posXRelease;
    private float posXBack;
    private float countTimeBack;

    private float X
    {
        get => trParentCam.Position.X;
        set => trParentCam.Position = trParentCam.Position with { X = value };
    }

    public void SetInfo()
    {
        widthCam = 2 * cam.OrthographicSize * cam.Aspect;
        isBack = false;
        X = 0;
    }

    public void LockTouchMap() => isLockTouch = true;

    public void UnLockTouchMap() => isLockTouch = false;

    public void On_DragStart(Gesture gesture)
    {
        isDraggingMap = gesture.PickedObject == Object && !gesture.IsOverUi && gesture.FingerIndex == 0;
        isBack = false;
    }

    public void On_Drag(Gesture gesture)
    {
        if (isDraggingMap && !isLockTouch && !BattleState.IsPaused)
            MoveTo(Within(HardEdge, X - gesture.DeltaPosition.X * Clock.Delta));
    }

    public void On_DragEnd(Gesture gesture)
    {
        isDraggingMap = false;
        posXRelease = X;
        posXBack = Within(RestingEdge, X);

        isBack = posXBack != posXRelease;
        countTimeBack = 0;
    }

    protected override void OnEnable()
    {
        Gestures.DragStart.Add(On_DragStart);
        Gestures.Drag.Add(On_Drag);
        Gestures.DragEnd.Add(On_DragEnd);
    }

    protected override void OnDisable()
    {
        Gestures.DragStart.Remove(On_DragStart);
        Gestures.Drag.Remove(On_Drag);
        Gestures.DragEnd.Remove(On_DragEnd);
    }

    protected override void OnFrame()
    {
        if (!isBack)
            return;

        countTimeBack += Clock.Delta;
        isBack = countTimeBack < timeBack;
        MoveTo(isBack ? Maths.Lerp(posXRelease, posXBack, countTimeBack / timeBack) : posXBack);
    }

    /// <summary>The nearest x at which the view shows nothing beyond the edge. A view wider than that stays centred.</summary>
    private float Within(float edge, float x)
    {
        var room = Math.Max(0, edge - widthCam / 2);
        return Math.Clamp(x, -room, room);
    }

    private void MoveTo(float x)
    {
        X = x;
        MainGamePlay.Instance.bgGame.UpdateBG();
    }
}
