namespace Kolmvara.Battle.Scene.Touch;

/// <summary>Turns a touch held anywhere on the screen into a direction for the unit that the player steers.</summary>
public sealed class Joystick : Component
{
    /// <summary>A finger this far from where it went down gives full speed.</summary>
    private const float FullTilt = 0.1f;

    public required SpriteView circle;
    public required SpriteView outerCircle;
    public required Camera mCamera;
    public required Transform parentCamera;

    /// <summary>What <see cref="moveCharacter"/> moves, and how fast.</summary>
    public Transform? player;
    public float speed = 5;

    private Vector2 pointB;
    private Vector3 startPosition;
    private bool isLockInput;

    static Joystick() => ProcessState.OnReset(ResetInput);

    public static event Action<Vector3>? OnSwipeStarted;

    public static event Action<Vector2>? OnSwipeDirection;

    public static event Action<Vector3>? OnSwipeEnded;

    /// <summary>A touch is held.</summary>
    public bool touchStart { get; private set; }

    /// <summary>Where it went down, relative to the camera rig.</summary>
    public Vector2 pointA { get; private set; }

    public static void ResetInput()
    {
        OnSwipeStarted = null;
        OnSwipeDirection = null;
        OnSwipeEnded = null;
    }

    /// <summary>Reads the touch, once a frame.</summary>
    public void UpdateMe()
    {
        if (isLockInput || !(Pointer.IsDown || Pointer.WentUp))
            return;

        var world = mCamera.ScreenToWorld(Pointer.Position);
        pointB = world - parentCamera.Position.XY;
        if (Pointer.WentDown)
        {
            startPosition = world.WithZ(0);
            touchStart = true;
            pointA = pointB;
            Place(outerCircle, pointA);
            Place(circle, pointA);
            ShowCircles(true);
            ActiveAgainOnStart();
        }
        if (Pointer.WentUp)
        {
            touchStart = false;
            OnSwipeEnded?.Invoke(pointB.WithZ(0));
        }
    }

    /// <summary>Announces the direction, once a tick.</summary>
    public void UpdateMe(float deltaTime)
    {
        if (!touchStart)
        {
            ShowCircles(false);
            return;
        }

        var direction = (pointB - pointA) / FullTilt;
        if (direction.LengthSquared() > 1)
            direction = direction.Normalized;
        OnSwipeDirection?.Invoke(direction);
        Place(circle, pointA + direction);
    }

    public void SetLockJoystick()
    {
        OnSwipeEnded?.Invoke(startPosition);
        isLockInput = true;
    }

    public void ActiveJoystick() => isLockInput = false;

    /// <summary>Ends the touch by force ("cuong che").</summary>
    public void EndTouchCuongChe() => touchStart = false;

    public void ActiveAgainOnStart() => OnSwipeStarted?.Invoke(pointA.WithZ(0));

    public void moveCharacter(Vector2 direction) => player?.Position += (direction * speed * Clock.Delta).WithZ(0);

    protected override void OnFrame() => UpdateMe();

    private static void Place(SpriteView view, Vector2 at) =>
        view.Transform.LocalPosition = at.WithZ(view.Transform.LocalPosition.Z);

    private void ShowCircles(bool isShown) => circle.Enabled = outerCircle.Enabled = isShown;
}
