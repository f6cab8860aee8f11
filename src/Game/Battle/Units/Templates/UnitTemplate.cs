/*
 * Turns a path such as "Unit/U21" into a complete unit object. Register installs the parser, and
 * Build reads the stats and the UnitBody for the id, then adds the logic components, the bar, the
 * combat anchors, the marks and finally the visual. The steps depend on each other: Executor makes
 * the picture node that AddVisual fills, and the BaseUnit must exist before icons, marks and
 * shadow can be stored in it. Body lengths come from UnitBody, while the depth of the footprint
 * comes from the stats.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Units.Templates;

/// <summary>Builds the template of any unit kind from its stats file, so that a kind is added by data alone.</summary>
public static class UnitTemplate
{
    public const string PathPrefix = "Unit/U";

    /// <summary>
    /// Local Z offsets that put the shadow and the overlays on opposite sides of the unit's own
    /// pictures, far beyond the small steps such as -0.01 between neighbouring parts.
    /// </summary>
    private const float ShadowDepth = 200;
    private const float OverlayDepth = -100;
    /// <summary>
    /// The default width of 0.7 gives a shadow scale of 1.19.
    /// </summary>
    private const float ShadowPerWidth = 1.7f;

    /// <summary>The height of the body that a unit's default mark offsets fit.</summary>
    private const float MarkedHeight = 1.7f;
    private const float BarGap = 0.2f;
    private const float IconGap = 0.95f;
    private const float IconTouchSize = 1.3f;
    private const float BaseBarScale = 2.5f;
    private const float BaseBarLean = 1.1f;
    private const float HandAngle = -120;
    private static readonly Vector3 HandOffset = new(-0.44f, 0.73f, -0.01f);

    public static void Register()
    {
        // An id that is no integer gives null, as does an id without stats in Build.
        Resources.RegisterTemplates(PathPrefix, id => int.TryParse(id, out var idUnit) ? Build(idUnit) : null);
        EnemyBaseTemplate.Register();
    }

    private static SceneObject? Build(int id)
    {
        if (Resources.Load<SetInfoUnitScriptable>(ManagerInfoUnit.strSrc + id) is not { infoUnit: var stats })
            return null;

        var body = UnitBody.Of(id);
        var root = SceneObject.Create("U" + id);
        // Kept in a variable because a "gate" visual passes this hub to its hit effect.
        var hub = root.Add<ActionUnit>();
        var height = Child(root, "Height");
        var unit = root.Add(
            new BaseUnit
            {
                idUnit = id,
                infoMyself = Footprint(root, new Vector2(body.width, stats.zObjectSize)),
                hpbar = Bar(height, body, id),
                firstFacingRight = id != UnitIds.EnemyBase,
            }
        );
        // The executor's trAnimUnit is the empty node that AddVisual fills below, so this must
        // come first.
        var combat = root.Add(Executor(root, height, body));
        root.Add<BrainUnit>();
        root.Add<MotionUnit>();
        root.Add<UpdateZ>();
        root.Add<ControlPlanAI>();

        var skills = stats.arrInfoSkillUnit ?? [];
        // A unit without skills gets no skill controller; a missing skill array counts as empty.
        if (skills.Length > 0)
            root.Add<ControlSkillUnit>();
        if (skills.Any(skill => skill.typeSkill == TypeManager.SKILL_TYPE_TOUCH_SKILL))
            AddTouchSkill(unit, body);
        if (stats.isMount)
            combat.objNoti = Picture(root, "Notice", Mark("ride"), Above(body, IconGap)).Object;

        PlaceMarks(unit, body);
        AddVisual(unit, hub, combat.trAnimUnit.Object, body);
        return root;
    }

    /// <summary>
    /// Puts the collider, its manager and the InfoMySelf on one child. X is the width along the
    /// lane and Y the depth across it, so the drawn height plays no part.
    /// </summary>
    private static InfoMySelf Footprint(SceneObject root, Vector2 size)
    {
        var footprint = Child(root, "Body");
        footprint.Add(new BoxCollider { Size = size });
        footprint.Add<ManagerCollision>();
        return footprint.Add<InfoMySelf>();
    }

    // The bar rises with a unit that is knocked up, or it would cover its face.
    private static HpBarUnit Bar(SceneObject height, UnitBody body, int id)
    {
        var holder = Child(height, "BarHolder", Above(body, BarGap));
        if (UnitIds.IsBase(id))
        {
            // A base stands at the edge of the screen, so its bar leans toward the field, far enough that the bar's
            // end nearer the edge stands over the base's middle.
            holder.Transform.LocalPosition += new Vector3(id == UnitIds.Vehicle ? BaseBarLean : -BaseBarLean, 0, 0);
            holder.Transform.LocalScale = new Vector2(BaseBarScale);
        }
        // The holder already stands above the head, so the bar itself adds no height.
        return UnitVisualTemplate.HpBar(holder, height: 0);
    }

    /// <summary>
    /// Builds the nodes that combat moves and measures from. Picture hangs under Rotation, which
    /// hangs under Height, so a lift or a turn carries the picture along. Muzzle, Chest, Seat and
    /// Strike hang from the root and stay put during both. The chest is half the height above the
    /// offset: (0, 1) for a default body.
    /// </summary>
    private static OtherHelpUnit Executor(SceneObject root, SceneObject height, UnitBody body)
    {
        var rotation = Child(height, "Rotation");
        var muzzle = Child(root, "Muzzle", new Vector3(body.muzzle, 0)).Transform;
        var chest = Child(root, "Chest", new Vector3(body.offset + new Vector2(0, body.height / 2), 0)).Transform;
        return new OtherHelpUnit
        {
            attackColl = Child(root, "Strike").Add<BoxCollider>(),
            trHeightUnit = height.Transform,
            trRotateUnit = rotation.Transform,
            trAnimUnit = Child(rotation, "Picture").Transform,
            posBullet = muzzle,
            posBulletMuzzle = muzzle,
            posBulletShell = chest,
            posDropItemDie = chest,
            posMountForUnit = Child(root, "Seat", new Vector3(body.seat, -0.05f)).Transform,
        };
    }

    /// <summary>
    /// Adds the touch icon above the head, with one QuickTouch for the press and one for the
    /// release. The tutorial hand is a child of the icon and follows it, while the aim mark belongs
    /// to the unit.
    /// </summary>
    private static void AddTouchSkill(BaseUnit unit, UnitBody body)
    {
        var icon = Picture(unit.Object, "SkillIcon", Mark("skill"), Above(body, IconGap)).Object;
        icon.Add(new BoxCollider { Size = new Vector2(IconTouchSize) });
        unit.iconTouchSkill = icon;
        unit.btnSkill = icon.Add(
            new TouchSkillShowTarget
            {
                touchStart = icon.Add(new QuickTouch { Moment = TouchMoment.Start }),
                touchUp = icon.Add(new QuickTouch { Moment = TouchMoment.Up }),
            }
        );
        unit.handTutPerk = Picture(icon, "Hand", Mark("hand"), HandOffset).Object;
        unit.handTutPerk.Transform.LocalAngle = HandAngle;
        unit.targetHold = Picture(unit.Object, "Aim", Mark("aim")).Object;
    }

    /// <summary>
    /// Refits the default mark offsets to this body. It must run once per unit, because each result
    /// overwrites the offset it was computed from.
    /// </summary>
    private static void PlaceMarks(BaseUnit unit, UnitBody body)
    {
        // Scales before adding the offset, so that hovering is not stretched. With height 2 the
        // factor is 2 / 1.7, about 1.18, and a mark at Y 1 moves to 1.18 plus the offset.
        Vector2 Fit(Vector2 ordinary) => body.offset + ordinary * (body.height / MarkedHeight);

        unit.posEffectPoision = Fit(unit.posEffectPoision);
        unit.posEffectBurnFire = Fit(unit.posEffectBurnFire);
        unit.posEffectBeThunder = Fit(unit.posEffectBeThunder);
        unit.posEffectBeStun = Fit(unit.posEffectBeStun);
        unit.posEffectBeFreeze = Fit(unit.posEffectBeFreeze);
        unit.posEffectRegenHp = Fit(unit.posEffectRegenHp);
        // This one is shifted and not scaled: a default body of height 2 raises it by 0.3, and X
        // stays as it was.
        unit.posPWEffect.Y += body.offset.Y + body.height - MarkedHeight;
    }

    /// <summary>
    /// Chooses the visual by name. Offset and scale sit on the Stand node, so scaling the picture
    /// leaves footprint, bar, marks and shadow at their size.
    /// </summary>
    private static void AddVisual(BaseUnit unit, ActionUnit hub, SceneObject picture, UnitBody body)
    {
        var rig = body.RigOf(unit.idUnit);
        var stand = Child(picture, "Stand", new Vector3(body.offset, 0));
        stand.Transform.LocalScale = new Vector2(body.scale);
        switch (body.visual)
        {
            case "rig":
                UnitVisualTemplate.Attach(stand, rig);
                unit.shadownUnit = Shadow(unit.Object, ShadowPerWidth * body.width, Vector2.Zero);
                break;
            case "sprite":
                SpriteVisualTemplate.Attach(stand, body);
                unit.shadownUnit = Shadow(unit.Object, ShadowPerWidth * body.width, Vector2.Zero);
                break;
            case "vehicle":
                UnitVisualTemplate.AttachVehicle(stand, rig);
                Child(unit.Object, "posSpawm", new Vector3(body.door, 0));
                // Unlike the shadows above, this one takes the width as its scale and lies at the
                // body's offset instead of the ground point.
                unit.shadownUnit = Shadow(unit.Object, body.width, body.offset);
                break;
            case "gate":
                // The hit effect sits on its own node under the unit, outside Stand, so the body's
                // scale does not reach it. The animated slot gets a blank visual.
                Child(unit.Object, "Img", new Vector3(body.offset, 0)).Add(new EffectHitU1002 { actionUnit = hub });
                UnitVisualTemplate.AttachBlank(stand);
                break;
            case "none":
                UnitVisualTemplate.AttachBlank(stand);
                break;
            default:
                // A misspelt visual stops the build and names the stats file, instead of leaving a
                // unit without a picture.
                throw new ContentException(
                    $"{ManagerInfoUnit.strSrc}{unit.idUnit}.json",
                    $"\"{body.visual}\" is no visual"
                );
        }
    }

    private static SceneObject Shadow(SceneObject root, float width, Vector2 at)
    {
        var shadow = Picture(root, "Shadow", Mark("shadow"), at.WithZ(ShadowDepth));
        shadow.Transform.LocalScale = new Vector2(width);
        return shadow.Object;
    }

    /// <summary>
    /// For a default body of height 2 the bar lands at Y 2.2 and an icon at 2.95.
    /// </summary>
    private static Vector3 Above(UnitBody body, float gap) =>
        new(body.offset.X, body.offset.Y + body.height + gap, OverlayDepth);

    private static Sprite Mark(string name) => Resources.Require<Sprite>("units/marks/" + name);
}
