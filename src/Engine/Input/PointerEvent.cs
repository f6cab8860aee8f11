namespace Kolmvara.Engine.Input;

/// <summary>The pointer as an interface element is told of it. Points are screen pixels with y up.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Under">The element that it is over now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Under);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes wherever the press ends, and also when a drag elsewhere takes it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
