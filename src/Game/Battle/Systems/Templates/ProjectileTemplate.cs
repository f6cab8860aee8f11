/*
 * Builds what flies or falls in a battle: bullets and their casings, bombs, thrown items and
 * arrows. Each factory makes a root object, hangs the picture or rig on it and adds the driving
 * component last. Bombs also get a blast collider that starts disabled.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Systems.Templates;

/// <summary>The pooled bullets, casings, bombs and thrown items.</summary>
public static class ProjectileTemplate
{
    public const int BulletKinds = 4;

    private const int CasingLooks = 2;

    /// <param name="kind">From 1 to <see cref="BulletKinds"/>.</param>
    public static BulletController Bullet(int kind)
    {
        var bullet = SceneObject.Create($"Bullet{kind}");
        // The picture hangs under a separate height node, so the component can lift one and turn
        // the other while the root keeps its own position.
        var height = Child(bullet, "Height");
        var picture = Picture(height, "Img", Fx($"shots/bullet{kind}"));
        return bullet.Add(new BulletController { trHeightImg = height.Transform, trRotateImg = picture.Transform });
    }

    public static BulletShell Casing()
    {
        var casing = SceneObject.Create("BulletShell");
        var shadow = Shadow(casing);
        shadow.Size = new Vector2(0.16f, 0.08f);
        return casing.Add(
            new BulletShell
            {
                img = Picture(casing, "Img", null),
                shadow = shadow,
                arrImgShell = [.. Enumerable.Range(1, CasingLooks).Select(look => Fx($"shots/casing{look}"))],
            }
        );
    }

    /// <summary>
    /// Bomb and nitro share one builder and differ in name, picture and blast box: 3.4 by 2.2 here,
    /// 4.4 by 2.6 for nitro.
    /// </summary>
    public static SkillBoomItem Bomb() => Dropped("BoomSkill", "shots/bomb", new Vector2(3.4f, 2.2f));

    public static SkillBoomItem Nitro() => Dropped("NitroSkill", "shots/nitro", new Vector2(4.4f, 2.6f));

    public static WaterBoom WaterBomb()
    {
        var bomb = SceneObject.Create("BoomWaterSkill");
        return bomb.Add(
            new WaterBoom
            {
                boxColl = BlastBox(bomb, new Vector2(3.2f, 2)),
                anim = Rig(bomb, "waterbomb").Object.Add(new AnimSpinePlay { anim = "drop", isActive = false }),
                nameEvent = "land",
            }
        );
    }

    public static ItemBoomSkill ThrownItem()
    {
        var item = SceneObject.Create("ItemBoomSkill");
        // The spin sits on the picture child, so the root that follows the arc is not turned.
        Picture(item, "Img", Fx("shots/bomb")).Object.Add(new RotationObj { speed = -540 });
        return item.Add(new ItemBoomSkill { animCurve = Curve.Arc, mTimeActive = 0.8f });
    }

    public static ArrowU41 Arrow()
    {
        var arrow = SceneObject.Create("ArrowU41");
        Picture(arrow, "Img", Fx("shots/arrow"));
        return arrow.Add(new ArrowU41 { animCurve = Curve.Arc });
    }

    private static SkillBoomItem Dropped(string name, string picture, Vector2 blast)
    {
        var bomb = SceneObject.Create(name);
        Picture(bomb, "Img", Fx(picture));
        return bomb.Add(new SkillBoomItem { boxColl = BlastBox(bomb, blast) });
    }

    /// <summary>
    /// Disabled at creation, so the bomb touches nothing until its component, which holds the
    /// reference, enables the box.
    /// </summary>
    private static BoxCollider BlastBox(SceneObject bomb, Vector2 size) =>
        bomb.Add(new BoxCollider { Size = size, Enabled = false });
}
