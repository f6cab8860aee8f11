namespace Kolmvara.Engine.Headless;

// The player's hands. Everything here goes through the host's events and real hit-testing.
public partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>How long a tap waits for its control, which may still be sliding in.</summary>
    public double Patience { get; set; } = 2;

    /// <summary>Taps an element by its name, by "Ancestor/Name", or by the text on it.</summary>
    public Driver Tap(string name) => TapAt(PointOn(name));

    public Driver Tap(Component element) => TapAt(PointOn(element));

    public Driver TapAt(Vector2 screenPoint) => PressAt(screenPoint).ReleaseAt(screenPoint);

    public Driver TapWorld(Vector2 worldPoint) => TapAt(ScreenPointOf(worldPoint));

    public Driver RightClickAt(Vector2 screenPoint) =>
        Post(new(InputKind.PointerDown, screenPoint, PointerButton.Right))
            .Post(new(InputKind.PointerUp, screenPoint, PointerButton.Right));

    public Driver Hover(string name) => MoveTo(PointOn(name));

    public Driver MoveTo(Vector2 screenPoint) => Post(new(InputKind.PointerMove, screenPoint));

    public Driver PressAt(Vector2 screenPoint) => Post(new(InputKind.PointerDown, screenPoint));

    public Driver ReleaseAt(Vector2 screenPoint) => Post(new(InputKind.PointerUp, screenPoint));

    public Driver Drag(string name, string onto) => Drag(PointOn(name), PointOn(onto));

    public Driver Drag(string name, Vector2 toScreenPoint) => Drag(PointOn(name), toScreenPoint);

    public Driver Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var i = 1f; i <= DragFrames; i++)
            MoveTo(Vector2.Lerp(from, to, i / DragFrames));
        return ReleaseAt(to);
    }

    /// <summary>Turns the wheel over an element; positive notches go toward the top.</summary>
    public Driver Scroll(string name, float notches) => Hover(name).Wheel(notches);

    public Driver Wheel(float notches) => Post(new(InputKind.Wheel, Pointer.Position, Wheel: notches));

    /// <summary>Scrolls the lists around an element until it is in view.</summary>
    public Driver Reveal(string name) =>
        Reveal(UiFinder.Named(name).FirstOrDefault() ?? throw new DriverException(UiFinder.WhyNot(name)));

    public Driver Reveal(UiRect element)
    {
        element.Parent?.Object.GetInParents<ScrollView>()?.Reveal(element);
        return Step();
    }

    public Driver Press(Key key) => Post(new(InputKind.KeyDown, Key: key)).Post(new(InputKind.KeyUp, Key: key));

    /// <summary>Types into whatever has the keyboard.</summary>
    public Driver Type(string text)
    {
        foreach (var character in text)
            InputQueue.Post(new(InputKind.Text, Character: character));
        return Step();
    }

    /// <summary>Replaces the text of an input field and presses Enter.</summary>
    public Driver Fill(string field, string text) =>
        Tap(field).Press(Key.SelectAll).Press(Key.Delete).Type(text).Press(Key.Enter);

    /// <summary>Whether a press could reach the element at this moment.</summary>
    public bool CanTap(string name) => UiFinder.PointOn(name) is not null;

    /// <summary>Whether such an element is switched on, even if something covers it.</summary>
    public bool Shows(string name) => UiFinder.Named(name).Any();

    /// <summary>The text of the first label on or inside an element.</summary>
    public string TextOf(string name) =>
        UiFinder.Named(name).FirstOrDefault()?.Object.GetInChildren<Label>()?.Text
        ?? throw new DriverException($"No label called \"{name}\" is on screen.");

    /// <summary>Every control that would take a press at this moment.</summary>
    public List<Control> Pressable() => UiFinder.Pressable();

    /// <summary>The controls that a tap would reach now, whether or not they are switched on.</summary>
    public List<Control> InReach() =>
        SceneDirector.FindAll<Control>().FindAll(control => UiFinder.PointOn(control.UiRect) is not null);

    public Vector2 PointOn(string name) => Await(() => UiFinder.PointOn(name), () => UiFinder.WhyNot(name));

    public Vector2 PointOn(Component element) =>
        Await(() => UiFinder.PointOn(element.UiRect), () => UiFinder.WhyNot(element.UiRect));

    public Vector2 ScreenPointOf(Vector2 worldPoint) =>
        Camera.Main?.WorldToScreen(worldPoint) ?? throw new DriverException("There is no camera.");

    private Vector2 Await(Func<Vector2?> find, Func<string> complaint)
    {
        for (var waited = 0.0; ; waited += FrameSeconds)
        {
            if (find() is { } point)
                return point;
            if (waited >= Patience)
                throw new DriverException(complaint());
            Step();
        }
    }

    private Driver Post(InputEvent input)
    {
        InputQueue.Post(input);
        return Step();
    }
}
