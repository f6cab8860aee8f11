namespace Kolmvara.Engine.UI;

/// <summary>Keeps its children's pictures, and the presses that they catch, inside its rect.</summary>
public sealed class RectMask : UiComponent
{
    internal static RectMask? On(Transform node) =>
        node.Object.Get<RectMask>() is { IsRunning: true } mask ? mask : null;
}
