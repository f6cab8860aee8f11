using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Input;

/// <summary>Posts what the mouse did to the engine's input queue.</summary>
internal sealed class Mouse(GameWindow window) : IDisposable
{
    private readonly X11Clicks? clicks = X11Clicks.TryOpen();
    private ButtonState left;
    private ButtonState right;
    private Vector2 position;

    public void PostEvents()
    {
        var fromTop = Raylib.GetMousePosition();
        var now = new Vector2(fromTop.X, window.Size.Y - fromTop.Y);
        var released = clicks?.TakeReleases() ?? default;
        var isLeftDown = Raylib.IsMouseButtonDown(MouseButton.Left);

        // A press that the pointer left before this frame was made where the pointer stood in the last one: a quick
        // drag begins on what it was aimed at, not where it has got to.
        if (isLeftDown && !left.IsDown && now != position && clicks?.TakeMovedAfterLeftPress() == true)
            Follow(ref left, PointerButton.Left, isDown: true, releaseHeard: false);
        if (now != position)
            InputQueue.Post(new InputEvent(InputKind.PointerMove, position = now));

        Follow(ref left, PointerButton.Left, isLeftDown, released.Left);
        Follow(ref right, PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right), released.Right);

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            InputQueue.Post(new InputEvent(InputKind.Wheel, position, Wheel: notches));
    }

    public void Dispose() => clicks?.Dispose();

    private void Follow(ref ButtonState state, PointerButton button, bool isDown, bool releaseHeard)
    {
        if (isDown != state.IsDown)
        {
            InputQueue.Post(new InputEvent(isDown ? InputKind.PointerDown : InputKind.PointerUp, position, button));
            state.IsDown = isDown;
            state.PressPosted |= isDown;
        }
        if (!releaseHeard)
            return;

        if (!state.PressPosted && Raylib.IsCursorOnScreen())
        {
            InputQueue.Post(new InputEvent(InputKind.PointerDown, position, button));
            InputQueue.Post(new InputEvent(InputKind.PointerUp, position, button));
        }
        state.PressPosted = false;
    }

    private struct ButtonState
    {
        public bool IsDown;

        /// <summary>Whether a press was posted since the last release that the X server told of.</summary>
        public bool PressPosted;
    }
}
