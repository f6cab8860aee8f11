namespace Kolmvara.Battle.Scene.Touch;

/// <summary>The drag relay of a deploy button.</summary>
public sealed class DragUnit : DragRelay;
