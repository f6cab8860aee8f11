/*
 * Draws a ground area's marker from its record: a box or point for the place, an icon for the id
 * and the level in words. The base class calls Draw on each refresh.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The marker of a ground area that is there when the battle begins.</summary>
public sealed class ItemToolSurfaceStartInStage : StageMarker<InfoSurfaceStart>
{
    private const float ThunderScale = 0.5f;

    public required WorldText txtLevel;
    public required SpriteView iconAvatart;

    protected override float Depth => ToolCreateStageMap.zSurfaceStartSpawn;

    protected override ref Vector3 StoredPosition => ref Record.infoPosSpawnCustom.pos;

    public override void ActiveRightTouch() =>
        ToolCreateStageMapPanel.instance.ShowPopupInfoSurfaceStart(Record, Records);

    protected override void Draw()
    {
        DrawPointOrArea(Record.infoPosSpawnCustom);
        iconAvatart.Sprite = CreateMapAssetsCollection.instance.GetIconSurface(Record.id);
        // The scale is set on each draw, so a marker whose record changes from thunder to another
        // id goes back from 0.5 to 1.
        iconAvatart.Transform.LocalScale = new Vector2(
            Record.id == TypeManager.ID_AREA_SURFACE_THUNDER ? ThunderScale : 1
        );
        txtLevel.Text = "Lv:" + Record.level;
    }
}
