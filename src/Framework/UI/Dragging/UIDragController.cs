namespace Utilities.Components;

/// <summary>Names the container that interface items hang under while they are dragged.</summary>
public class UIDragController : Component
{
    public required UiRect dragContainer;
}
