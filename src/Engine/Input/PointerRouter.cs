/*
 * Turns the pointer's state into calls on interface elements, once a frame. Look runs first and
 * settles Under, which the gestures also read; Run then sends hover, wheel, press, drag and
 * release in that order. A press fixes who may get the press, the click and the drag, and those
 * three are kept in static fields until the release, wherever the pointer goes meanwhile.
 */
namespace Kolmvara.Engine.Input;

/// <summary>
/// Delivers the pointer to the interface. Each kind of event goes to the nearest object, from the graphic that was hit
/// upward, with an enabled component that handles it. A press that turns into a drag is no click.
/// </summary>
public static class PointerRouter
{
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static bool isDragging;

    static PointerRouter() => ProcessState.OnReset(Reset);

    /// <summary>The element that the pointer lay on as the frame began.</summary>
    public static SceneObject? Under { get; private set; }

    private static PointerEvent Now => new(Pointer.Position, Pointer.Delta, Pointer.PressPosition, Under);

    /// <summary>The object that would get the events of one kind that land on an element.</summary>
    public static SceneObject? Receiver<THandler>(SceneObject? element)
    {
        // An object whose matching components are all disabled is passed over, and the search goes
        // on with its parent.
        for (var node = element?.Transform; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is THandler && components[i].IsRunning)
                    return node.Object;
            }
        }
        return null;
    }

    internal static void Look() => Under = Pointer.IsKnown ? UiHitTest.At(Pointer.Position)?.Object : null;

    internal static void Run()
    {
        // A drag in progress counts as hovering over nothing, so the element last hovered is told
        // that the pointer left.
        Hover(isDragging ? null : Receiver<IHoverHandler>(Under));
        if (Pointer.Wheel != 0)
            Send<IWheelHandler>(Receiver<IWheelHandler>(Under), static handler => handler.OnWheel(Pointer.Wheel));
        if (Pointer.WentDown)
            Press();
        else if (Pointer.Delta != Vector2.Zero && draggable is not null)
            Drag();
        if (Pointer.WentUp)
            Release();
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnHover(false));
        Send<IHoverHandler>(hovered = target, static handler => handler.OnHover(true));
    }

    private static void Press()
    {
        pressed = Receiver<IPressHandler>(Under);
        clickable = Receiver<IClickHandler>(Under);
        draggable = Receiver<IDragHandler>(Under);
        // A press on anything but the focused element takes the focus away. This comes before
        // OnPointerDown, so that a handler can claim the focus there and keep it.
        if (Keyboard.Focus != pressed?.Get<IKeyboardFocus>())
            Keyboard.Focus = null;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown(Now));
    }

    private static void Drag()
    {
        if (!isDragging && Pointer.IsPastDragThreshold)
        {
            (isDragging, clickable) = (true, null);
            // A separate press receiver, such as a button inside a draggable list, is let go now;
            // if one object takes both, its press lasts until the release.
            if (pressed != draggable)
                EndPress();
            Send<IDragHandler>(draggable, static handler => handler.OnDragStart(Now));
        }
        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDrag(Now));
    }

    private static void Release()
    {
        // A click needs the release to resolve to the same receiver as the press; two different
        // children of one button still do.
        var clicked = clickable == Receiver<IClickHandler>(Under) ? clickable : null;
        var dragged = isDragging ? draggable : null;
        (clickable, draggable, isDragging) = (null, null, false);
        EndPress();
        Send<IClickHandler>(clicked, static handler => handler.OnPointerClick(Now));
        Send<IDragHandler>(dragged, static handler => handler.OnDragEnd(Now));
    }

    private static void EndPress()
    {
        var former = pressed;
        // Cleared before the call, so that a press ended by a drag gets no second OnPointerUp at
        // the release.
        pressed = null;
        Send<IPressHandler>(former, static handler => handler.OnPointerUp(Now));
    }

    private static void Send<THandler>(SceneObject? target, Action<THandler> call)
    {
        // Life and count are checked at each step, because a handler may destroy the target or
        // remove components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true })
                call(handler);
        }
    }

    private static void Reset()
    {
        Under = hovered = pressed = clickable = draggable = null;
        isDragging = false;
    }
}
