namespace Utilities.Components;

/// <summary>An on-screen stick. While it is held off centre it reports its deflection on every fixed step.</summary>
public class Joystick : UiComponent, IDragHandler
{
    public Action? onDragBegin;
    public Action<Vector3>? onDrag;
    public Action? onDragEnd;
    public required UiRect thumb;
    public float radius = 50;

    /// <summary>The deflection, at most 1 long.</summary>
    public Vector2 position;

    public void OnDragStart(PointerEvent pointer) => onDragBegin?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        thumb.Position = UiRect.ScreenToWorld(pointer.Position).WithZ(thumb.Position.Z);
        var reach = Maths.MoveTowards(Vector2.Zero, thumb.LocalPosition.XY, radius);
        thumb.LocalPosition = reach.WithZ(0);
        position = reach / radius * (radius >= 2 ? 1 : Maths.Clamp01((1 - radius) / (2 - radius)));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        position = Vector2.Zero;
        thumb.Position = Transform.Position;
        onDragEnd?.Invoke();
    }

    protected override void OnFixedStep()
    {
        if (position != Vector2.Zero)
            onDrag?.Invoke(position.WithZ(0));
    }
}
