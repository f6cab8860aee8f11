/*
 * Draws a starting unit's marker, with rank, level and amount in words. Draw first removes any
 * cloned base object, then takes one of two paths: DrawBase clones an object for the skin, and
 * DrawUnit shows a flat icon. Both use the same iconAvatart, so each sets its sprite, scale and
 * position in full.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The marker of a unit that stands on the map when the battle begins; the enemy base is one.</summary>
public sealed class ItemToolUnitStartInStage : StageMarker<InfoEnemyWave>
{
    private const int PivotAtFeet = 1;
    private const float PixelsPerUnit = 100;
    private const float LiftShare = 0.7f;
    private const float InFront = -0.01f;

    public required WorldText txtRank;
    public required WorldText txtLevel;
    public required WorldText txtAmount;
    public required SpriteView iconAvatart;

    /// <summary>
    /// The clone made by DrawBase, or null; it is kept so that the next Draw can destroy it.
    /// </summary>
    private SceneObject? obj1002;

    protected override float Depth => ToolCreateStageMap.zUnitStartSpawn;

    protected override ref Vector3 StoredPosition => ref Record.infoPosSpawnCustom.pos;

    public override void ActiveRightTouch() => ToolCreateStageMapPanel.instance.ShowPopupInfoUnitStart(Record, Records);

    protected override void Draw()
    {
        DrawPointOrArea(Record.infoPosSpawnCustom);
        // Without this, each refresh of a base would add another clone, and a record changed to a
        // plain unit would still show the base.
        obj1002?.Destroy();
        obj1002 = null;
        if (Record.id == Config.ID_CB_BASE_ZOMBIE)
            DrawBase();
        else
            DrawUnit();
        txtRank.Text = "R:" + Record.rank;
        txtLevel.Text = "Lv:" + Record.level;
        txtAmount.Text = "x" + Record.amount;
    }

    private void DrawBase()
    {
        iconAvatart.Sprite = null;
        // The clone is a child of the icon and would inherit any scale that DrawUnit had left
        // there.
        iconAvatart.Transform.LocalScale = Vector2.One;
        iconAvatart.Transform.LocalPosition = new Vector3(0, 0, InFront);
        // A skin without an object leaves obj1002 null, and the next line then does nothing.
        obj1002 = CreateMapAssetsCollection.instance.GetObj1002(Record.idSkin)?.Clone(iconAvatart.Transform);
        obj1002?.Transform.LocalPosition = Vector3.Zero;
    }

    private void DrawUnit()
    {
        var icon = iconAvatart.Sprite = CreateMapAssetsCollection.instance.GetIconUnit(Record.id);
        var scale = iconAvatart.Transform.LocalScale = ConfigGP.sizeIconAvatarTool;
        // Raises an icon with its pivot at the feet by 0.7 of its scaled height: 200 pixels at
        // scale 0.5 give 200 / 100 * 0.7 * 0.5 = 0.7 units.
        var lift = ConfigGP.typePivotNow == PivotAtFeet ? icon.Size.Y / PixelsPerUnit * LiftShare * scale.Y : 0;
        iconAvatart.Transform.LocalPosition = new Vector3(0, lift, InFront);
    }
}
