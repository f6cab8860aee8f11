namespace Kolmvara.Engine.Input;

/// <summary>The base of components that take the gestures aimed at their own collider or interface element.</summary>
public abstract class QuickAction : Component
{
    public const int NoFinger = -1;

    /// <summary>Whether a scene object also takes touches that landed on the interface in front of it.</summary>
    public bool enablePickOverUI;

    /// <summary>The finger that it follows.</summary>
    protected int fingerIndex = NoFinger;

    protected bool IsUiElement => Transform is UiRect;

    /// <summary>Whether the touch began on it; for an interface element, also on one of its children.</summary>
    protected bool IsAimedAtMe(in Gesture gesture) =>
        IsUiElement
            ? gesture.PickedUiElement?.Transform.IsWithin(Transform) ?? false
            : gesture.PickedObject == Object && (enablePickOverUI || !gesture.IsOverUi);

    protected internal override void OnDisable() => fingerIndex = NoFinger;
}
