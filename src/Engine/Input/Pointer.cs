namespace Kolmvara.Engine.Input;

/// <summary>The pointer in this frame. Its left button is finger 0. Points are screen pixels with y up.</summary>
public static class Pointer
{
    static Pointer() => ProcessState.OnReset(Reset);

    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static bool RightWentDown { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether it lay on the interface as the frame began.</summary>
    public static bool IsOverUi => PointerRouter.Under is not null;

    /// <summary>Where it points in the main camera's view.</summary>
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Vector2.Zero;

    /// <summary>Whether the press has travelled too far to be a tap.</summary>
    internal static bool IsPastDragThreshold => Vector2.Distance(Position, PressPosition) > DragThreshold;

    /// <summary>False until the host has said where it is.</summary>
    internal static bool IsKnown { get; private set; }

    private static float DragThreshold => Device.ScreenSize.Y / 80;

    internal static void BeginFrame()
    {
        WentDown = WentUp = RightWentDown = false;
        (Delta, Wheel) = (Vector2.Zero, 0);
    }

    internal static void Apply(in InputEvent input)
    {
        if (input.Kind == InputKind.Wheel)
        {
            Wheel += input.Wheel;
            return;
        }

        Delta += input.Position - Position;
        (Position, IsKnown) = (input.Position, true);
        if (input.Button == PointerButton.Right)
            RightWentDown |= input.Kind == InputKind.PointerDown;
        else if (input.Kind == InputKind.PointerDown && !IsDown)
            (IsDown, WentDown, PressPosition, Delta) = (true, true, Position, Vector2.Zero);
        else if (input.Kind == InputKind.PointerUp && IsDown)
            (IsDown, WentUp) = (false, true);
    }

    private static void Reset()
    {
        BeginFrame();
        Position = PressPosition = Vector2.Zero;
        IsDown = IsKnown = false;
    }
}
