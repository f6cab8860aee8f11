/*
 * Draws a door's marker as a faint box of the door's size, an icon for its type and a line of
 * words. The base class calls Draw on each refresh, and uses Depth and StoredPosition to place the
 * marker and to write its place back.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The marker of a door.</summary>
public sealed class ItemToolDoorInStage : StageMarker<InfoDoor>
{
    public required WorldText txtType;
    public required SpriteView iconAvatart;

    protected override float Depth => ToolCreateStageMap.zDoorSpawn;

    protected override ref Vector3 StoredPosition => ref Record.position;

    public override void ActiveRightTouch() => ToolCreateStageMapPanel.instance.ShowPopupInfoDoor(Record, Records);

    protected override void Draw()
    {
        DrawBox(Record.size, AreaTint);
        iconAvatart.Sprite = CreateMapAssetsCollection.instance.GetIconDoor(Record.type);
        // A move door lists its targets, such as "TO: 3, 5" for 3 and 5. A type not named here
        // keeps the words already shown.
        txtType.Text = Record.type switch
        {
            TypeManager.TYPE_DOOR_PLAYER_SPAWN => "PLAYER_SPAWN",
            TypeManager.TYPE_DOOR_MOVE_TO_STAGE => "TO: " + string.Join(", ", Record.listRdMoveStage),
            TypeManager.TYPE_DOOR_COMPLETE_STAGE => "COMPLETE_STAGE",
            TypeManager.TYPE_DOOR_OPEN_ARMORY => "OPEN_ARMORY",
            TypeManager.TYPE_DOOR_OPEN_SHOP => "OPEN_SHOP",
            _ => txtType.Text,
        };
    }
}
