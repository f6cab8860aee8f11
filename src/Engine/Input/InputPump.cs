namespace Kolmvara.Engine.Input;

/// <summary>Turns the host's events into this frame's state, and hands that to the interface and the gestures.</summary>
internal static class InputPump
{
    private static readonly Queue<InputEvent> waiting = [];

    static InputPump() => ProcessState.OnReset(waiting.Clear);

    public static void Run()
    {
        foreach (var input in InputQueue.Current)
            waiting.Enqueue(input);

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Log.Guard(TakeEvents);
        Log.Guard(Gestures.Run);
        Log.Guard(PointerRouter.Run);
    }

    // What follows a press or a release waits for the next frame, so that even the quickest click is seen as both,
    // each at its own place, by code that looks once a frame.
    private static void TakeEvents()
    {
        while (!Pointer.WentDown && !Pointer.WentUp && waiting.TryDequeue(out var input))
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
                Keyboard.Apply(input);
            else
                Pointer.Apply(input);
        }
        PointerRouter.Look();
    }
}
