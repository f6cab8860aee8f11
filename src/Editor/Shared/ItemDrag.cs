namespace Kolmvara.Editor.Shared;

/// <summary>The box by which <see cref="DragCamera"/> picks a marker up.</summary>
public sealed class ItemDrag : Component
{
    public Vector2 sizeItem;

    /// <summary>Takes the size from the sprite on the same object.</summary>
    public bool isSizeSprite = true;
    public Vector2 halfSizeItem;

    /// <summary>What a right click on the marker does.</summary>
    public Action? rightActive;

    /// <summary>The edge counts as inside.</summary>
    public bool CheckStartTouchMe(Vector3 point)
    {
        var offset = Vector2.Abs(point.XY - Transform.Position.XY);
        return Object.ActiveInHierarchy && offset.X <= halfSizeItem.X && offset.Y <= halfSizeItem.Y;
    }

    public void ChangeSize(Vector2 size) => (sizeItem, halfSizeItem) = (size, size / 2);

    public void SetActionRight(Action? action) => rightActive = action;

    protected override void OnWake() =>
        ChangeSize(isSizeSprite && Object.Get<SpriteView>() is { } view ? view.Bounds.Size : sizeItem);

    protected override void OnStart() => DragCamera.instance.listItemDrag.Add(this);

    protected override void OnDestroy() => Singleton<DragCamera>.Current?.listItemDrag.Remove(this);
}
