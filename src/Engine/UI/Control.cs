namespace Kolmvara.Engine.UI;

/// <summary>Something that can be pressed. Its target lights up under the pointer and darkens while held.</summary>
public abstract class Control : UiComponent, IPressHandler, IHoverHandler
{
    private const float Hovered = 0.1f;
    private const float Held = -0.14f;
    private const float Refused = -0.4f;

    /// <summary>The picture that answers the pointer; the one on its own object when none is set.</summary>
    public Graphic? Target
    {
        get => field ?? Get<Graphic>();
        set;
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a press would count now, given its own switches and the groups above it.</summary>
    public virtual bool AcceptsInput
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(IsHovered, AcceptsInput);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(IsHovered, false);

    public void OnHover(bool isOver) => SetState(isOver, IsPressed);

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable() => SetState(false, false);

    private void SetState(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        ShowState();
    }

    private void ShowState()
    {
        if (Object is null || Target is not { } target)
            return;

        target.Brightness =
            !Interactable ? Refused
            : IsPressed ? Held
            : IsHovered && AcceptsInput ? Hovered
            : 0;
    }
}
