/*
 * Holds no scroll position of its own: Offset reads it from where Content lies against Viewport,
 * and writes it back by moving Content. Drags and bar moves write Offset at once, while the wheel
 * only runs up wheelDebt. OnLateFrame then either measures the drag's speed or lets Glide spend
 * that speed, the debt and any overshoot. It ends by noting lastOffset for the next measurement
 * and copying the position to the scrollbar.
 */
namespace Kolmvara.Engine.UI;

/// <summary>Moves content behind a viewport by drag, wheel or scrollbar. It glides on, and springs back at the ends.</summary>
public class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 140;

    // Rates of decay, per second.
    private const float Friction = 3.5f;
    private const float SpringBack = 14;
    private const float WheelEase = 20;
    private const float SpeedSmoothing = 25;

    private const float OverdragShare = 0.35f;
    private const float StillSpeed = 5;
    private const float Closeness = 0.25f;

    private Vector2 velocity;
    private Vector2 wheelDebt;
    private Vector2 pulledTo;
    private Vector2 lastOffset;
    private bool movingBar;

    /// <summary>A child of the viewport.</summary>
    public required UiRect Content { get; set; }

    public required UiRect Viewport { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>From 0 at the left and bottom ends to 1 at the right and top ends.</summary>
    public Vector2 NormalizedPosition
    {
        // Offset.Y grows downwards, hence the flip: with a range of 600, an offset of 150 reads as
        // 0.75. An axis without range reads as a fixed end instead of dividing by zero.
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            StopMovement();
            // Comes before Range and Offset are read, as both depend on Content's rect.
            Arranger.Settle(Content);
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>1 at the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private static Vector2 RightAndDown => new(1, -1);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How far the view is from the content's left and top edges. Narrow content rests by its pivot.</summary>
    private Vector2 Offset
    {
        get
        {
            var (view, content, at) = (Viewport.LocalRect, Content.LocalRect, Content.LocalPosition);
            // In a view 400 wide, content 300 wide with its pivot at 0.5 gets 50 of slack, so
            // resting in the middle counts as offset 0.
            var slack = Math.Max(0, view.Width - content.Width) * Content.Pivot.X;
            return new(view.Min.X + slack - (at.X + content.Min.X), at.Y + content.Max.Y - view.Max.Y);
        }
        set => Content.AnchoredPosition -= (value - Offset) * Axes * RightAndDown;
    }

    public void StopMovement() => velocity = wheelDebt = Vector2.Zero;

    /// <summary>Scrolls as little as brings a part of the content wholly into view.</summary>
    public void Reveal(UiRect part)
    {
        StopMovement();
        Arranger.Settle(Content);
        Matrix3x2.Invert(Viewport.LocalToWorld, out var toView);
        var (bounds, view) = (part.WorldRect.Transformed(toView), Viewport.LocalRect);
        var beyond =
            Vector2.Max(Vector2.Zero, bounds.Max - view.Max) + Vector2.Min(Vector2.Zero, bounds.Min - view.Min);
        // A part that ends 30 below the view gives beyond.Y = -30, which the sign flip turns into
        // 30 more offset.
        Offset = WithinRange(Offset + beyond * RightAndDown);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        pulledTo = lastOffset = Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        pulledTo -= moved * RightAndDown;
        // pulledTo itself stays unclamped; 100 past an end shows as 35.
        Offset = Vector2.Lerp(WithinRange(pulledTo), pulledTo, OverdragShare);
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        wheelDebt -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * PixelsPerNotch;
        // Cuts the debt off at the ends: at offset 550 of 600, a notch of -1 asks for 140 and is
        // left with 50.
        wheelDebt = WithinRange(Offset + wheelDebt) - Offset;
    }

    protected internal override void OnEnable() => VerticalScrollbar?.onValueChanged.Add(FollowBar);

    protected internal override void OnDisable()
    {
        VerticalScrollbar?.onValueChanged.Remove(FollowBar);
        StopMovement();
        IsDragging = false;
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        // A frame of no length would divide by zero. At 60 frames a second about 66% of the old
        // speed is kept, which evens out jerky pointer moves.
        if (IsDragging && seconds > 0)
            velocity = Vector2.Lerp((Offset - lastOffset) / seconds, velocity, Remaining(SpeedSmoothing));
        else
            Glide(seconds);
        lastOffset = Offset;
        MoveBar();
    }

    private static float Remaining(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    private Vector2 WithinRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void Glide(float seconds)
    {
        var owed = wheelDebt.Length() < Closeness ? Vector2.Zero : wheelDebt * Remaining(WheelEase);
        var next = Offset + velocity * seconds + (wheelDebt - owed);
        wheelDebt = owed;

        var excess = (next - WithinRange(next)) * Axes;
        // Past an end the speed decays at 28 per second, not 3.5, so that the spring soon outdoes
        // the glide.
        velocity *= velocity.Length() < StillSpeed ? 0 : Remaining(excess == Vector2.Zero ? Friction : 2 * SpringBack);
        // At 60 frames a second about 21% of the excess goes each frame; the last quarter pixel
        // goes at once.
        next -= excess * (excess.Length() < Closeness ? 1 : 1 - Remaining(SpringBack));
        if (next != Offset)
            Offset = next;
    }

    private void MoveBar()
    {
        if (VerticalScrollbar is not { } bar)
            return;

        // Setting bar.Value can raise its signal, and FollowBar would answer by stopping the
        // movement and applying the bar's clamped value, which would end an overdrag. The flag
        // blocks that echo.
        movingBar = true;
        bar.Size = Range.Y > 0 ? Viewport.Height / Content.Height : 1;
        bar.Value = VerticalPosition;
        bar.ShowHandle();
        movingBar = false;
    }

    private void FollowBar(float value)
    {
        if (!movingBar)
            VerticalPosition = value;
    }
}
