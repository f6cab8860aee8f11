/*
 * Finds an object's UiRect by casting its Transform, for UiComponent and plain Component alike,
 * and throws instead of returning null when the transform is another kind.
 */
namespace Kolmvara.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Object.UiRect;
}

public static class UiRectAccess
{
    extension(SceneObject owner)
    {
        public UiRect UiRect =>
            owner.Transform as UiRect ?? throw new InvalidOperationException($"{owner.Path} has no UI rect.");
    }

    extension(Component component)
    {
        public UiRect UiRect => component.Object.UiRect;
    }
}
