using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>What stands on the map for one record of the stage: it is dragged to place the record, and right-clicked to edit it.</summary>
public abstract class StageMarker<TRecord> : Component
    where TRecord : class
{
    protected static readonly Color AreaTint = Color.Red.WithAlpha(0.1f);
    private static readonly Vector2 PointSize = new(0.3f);
    private static readonly Vector2 HitBox = new(0.4f);

    public required ItemDrag ItemDrag;
    public required SpriteView bg;

    /// <summary>Traces the box, whose tint is too faint to see on a busy background.</summary>
    public required SpriteView outline;

    public TRecord Record { get; private set; } = null!;

    /// <summary>The stage's list that holds the record.</summary>
    protected List<TRecord> Records { get; private set; } = [];

    protected abstract float Depth { get; }

    /// <summary>Where the record keeps its place.</summary>
    protected abstract ref Vector3 StoredPosition { get; }

    public void SetInfo(TRecord record, List<TRecord> records)
    {
        (Record, Records) = (record, records);
        Transform.Position = StoredPosition.XY.WithZ(Depth);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        ItemDrag.ChangeSize(HitBox);
        Draw();
    }

    /// <summary>Gives the record the marker's place, depth included.</summary>
    public void WriteBack() => StoredPosition = Transform.Position;

    public abstract void ActiveRightTouch();

    protected abstract void Draw();

    protected void DrawBox(Vector2 size, Color tint)
    {
        (bg.Size, bg.Color) = (size, tint);
        outline.Size = Vector2.Max(size, PointSize) / outline.Transform.LocalScale;
    }

    protected void DrawPointOrArea(InfoPosSpawn place)
    {
        if (place.type == TypeManager.TYPE_SPAWN_POS_RANDOM)
            DrawBox(place.sizeRd, AreaTint);
        else
            DrawBox(PointSize, Color.Blue);
    }

    protected override void OnStart() => ItemDrag.SetActionRight(ActiveRightTouch);
}
