namespace Utilities.Common;

/// <summary>Reaches a component's UI rectangle.</summary>
public static class ComponentExtensions
{
    /// <summary>The component's transform as a UI rectangle; null when it is not one.</summary>
    public static UiRect? rectTransform(this Component component) => component.Transform as UiRect;
}
