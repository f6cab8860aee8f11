/*
 * Draws a spawn point's marker with its id, as an area for a random point and as a small box for
 * the other types. The record is itself the place that DrawPointOrArea needs.
 */
namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The marker of a spawn point.</summary>
public sealed class PosSpawnInStage : StageMarker<InfoPosSpawn>
{
    public required WorldText txtId;
    public required SpriteView bgDot;

    protected override float Depth => ToolCreateStageMap.zPosSpawn;

    protected override ref Vector3 StoredPosition => ref Record.pos;

    public override void ActiveRightTouch() => ToolCreateStageMapPanel.instance.ShowPopupEditInfoPosSpawn(Record);

    protected override void Draw()
    {
        DrawPointOrArea(Record);
        // Green marks a random point; all other types are blue.
        bgDot.Color = Record.type == TypeManager.TYPE_SPAWN_POS_RANDOM ? Color.Green : Color.Blue;
        txtId.Text = $"{Record.id}";
    }
}
