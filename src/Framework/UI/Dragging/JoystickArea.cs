namespace Utilities.Components;

/// <summary>An area in which a press brings the joystick under the finger.</summary>
public class JoystickArea : UiComponent, IPressHandler, IDragHandler
{
    /// <summary>The canvas that the joystick is on, when it is not the area's own.</summary>
    public Canvas? canvas;

    public required Joystick joystick;
    public bool autoHideJoystick = true;

    public void SetCanvas(Canvas pCanvas) => canvas = pCanvas;

    public void OnPointerDown(PointerEvent pointer) => Bring(pointer, shown: true);

    public void OnPointerUp(PointerEvent pointer) => Bring(pointer, shown: false);

    public void OnDragStart(PointerEvent pointer) => joystick.OnDragStart(pointer);

    public void OnDrag(PointerEvent pointer) => joystick.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => joystick.OnDragEnd(pointer);

    protected override void OnStart()
    {
        if (autoHideJoystick)
            joystick.SetActive(false);
    }

    private void Bring(PointerEvent pointer, bool shown)
    {
        var place = (canvas?.UiRect ?? UiRect).ScreenToWorld(pointer.Position);
        joystick.Transform.Position = place.WithZ(joystick.Transform.Position.Z);
        if (autoHideJoystick)
            joystick.SetActive(shown);
    }
}
