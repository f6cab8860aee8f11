namespace Kolmvara.Engine.Input;

/// <summary>Something that takes all typing while it has the focus.</summary>
public interface IKeyboardFocus
{
    void OnCharacter(char character);

    void OnKey(Key key);

    void OnFocusLost();
}

/// <summary>The keys. What is typed into a field goes there alone, so Escape leaves the field and not the menu.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> struck = [];
    private static IKeyboardFocus? focus;

    static Keyboard() => ProcessState.OnReset(Reset);

    public static IKeyboardFocus? Focus
    {
        get => focus;
        set
        {
            var former = focus;
            focus = value;
            if (former != value)
                former?.OnFocusLost();
        }
    }

    public static bool IsDown(Key key) => held.Contains(key);

    public static bool WentDown(Key key) => struck.Contains(key);

    internal static void BeginFrame() => struck.Clear();

    internal static void Apply(in InputEvent input)
    {
        if (input.Kind == InputKind.KeyUp)
        {
            held.Remove(input.Key);
        }
        else if (input.Kind == InputKind.Text)
        {
            focus?.OnCharacter(input.Character);
        }
        else if (focus is not null)
        {
            focus.OnKey(input.Key);
        }
        else
        {
            held.Add(input.Key);
            struck.Add(input.Key);
        }
    }

    private static void Reset()
    {
        held.Clear();
        struck.Clear();
        focus = null;
    }
}
