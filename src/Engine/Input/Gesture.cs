namespace Kolmvara.Engine.Input;

/// <summary>One moment of a touch. What was picked stays as it was when the touch began.</summary>
public readonly record struct Gesture
{
    /// <summary>The mouse is finger 0.</summary>
    public int FingerIndex { get; init; }

    /// <summary>In screen pixels, with y up.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Since the last frame.</summary>
    public Vector2 DeltaPosition { get; init; }

    public Vector2 StartPosition { get; init; }

    /// <summary>The scene object whose collider was touched.</summary>
    public SceneObject? PickedObject { get; init; }

    public SceneObject? PickedUiElement { get; init; }

    public bool IsOverUi => PickedUiElement is not null;

    /// <summary>Where it is in the main camera's view.</summary>
    public Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Vector2.Zero;
}
