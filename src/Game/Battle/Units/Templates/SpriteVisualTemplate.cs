using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Units.Templates;

/// <summary>
/// The visual of a unit that is one picture, moved as a whole by the sprite animator. Its death drops a piece of the
/// kind's "itemDie" row.
/// </summary>
public static class SpriteVisualTemplate
{
    // The lift, the lean and the squash each have a node, so that they add up.
    private const string Lift = "mainHeight";
    private const string Lean = Lift + "/rotate";
    private const string Body = Lean + "/body";

    private const float BlowSeconds = 0.6f;

    /// <summary>How far through a blow it lands.</summary>
    private const float Impact = 0.5f;

    private const float HandDepth = -0.01f;

    /// <summary>Makes <paramref name="child"/> the picture of a brawler, or of a gunner when the body has a gun.</summary>
    public static void Attach(SceneObject child, UnitBody body)
    {
        var lean = Child(Child(child, "mainHeight"), "rotate");
        Picture(lean, "body", Resources.Require<Sprite>(body.picture));
        child.Add(new SpriteAnimator { Graph = States() });
        if (body.gun.Length == 0)
        {
            child.Add<AnimUnitE1>();
            return;
        }

        var hand = Child(lean, "hand", body.hand.WithZ(HandDepth));
        var gun = Picture(hand, "gun", Resources.Require<Sprite>(body.gun)).Object;
        gun.Add(new SpriteAnimator { Graph = GunStates() });
        child.Add(new AnimUnitH1 { hand = hand.Transform, animation2DGun = gun.Add<Animation2dGun>() });
    }

    private static AnimatorGraph States() =>
        new AnimatorGraph(
            Breath("idle"),
            Breath("idle_onMount"),
            new SpriteClip("run", 0.4f, loop: true)
                .Y(Lift, (0, 0), (0.5f, 0.18f), (1, 0))
                .Angle(Lean, (0, -2), (0.5f, -9), (1, -2)),
            Flinch("hit", lean: 16),
            Flinch("flinch", lean: 5),
            new SpriteClip("charge", 0.5f)
                .Angle(Lean, (0, 0), (1, 14))
                .CallAtEnd<Animation2dUnit>(unit => unit.EndAnimChargeActive()),
            new SpriteClip("appear", 0.4f)
                .Scale(Body, (0, 0.2f), (0.7f, 1.15f), (1, 1))
                .CallAtEnd<Animation2dUnit>(unit => unit.EndAnimAppearActive()),
            new SpriteClip("disobey", 0.3f, loop: true).Angle(Lean, (0, 0), (0.5f, 30), (1, 0)),
            Blow("attack1", leap: 0)
                .Call<Animation2dUnit>(Impact, unit => unit.ActiveAttack())
                .CallAtEnd<Animation2dUnit>(unit => unit.EndAnimAttackActive()),
            Skill("skill1", leap: 0.4f),
            Skill("skill2", leap: 0.9f),
            Death()
        )
            // A hit only shows on a unit that stands idle: anywhere else it would break a blow or a death off.
            .OnTrigger("fxHit", to: "flinch", from: "idle")
            .AtEnd("flinch", to: "idle")
            .AtEnd("hit", to: "idle");

    private static AnimatorGraph GunStates() =>
        new AnimatorGraph(
            new SpriteClip("idle", 1, loop: true),
            new SpriteClip("fire", 0.15f).X("", (0, -0.15f), (1, 0))
        )
            .OnTrigger("triggerFire", to: "fire")
            .AtEnd("fire", to: "idle");

    private static SpriteClip Breath(string name) =>
        new SpriteClip(name, 1.6f, loop: true).Height(Body, (0, 1), (0.5f, 1.04f), (1, 1));

    private static SpriteClip Flinch(string name, float lean) =>
        new SpriteClip(name, 0.25f).Angle(Lean, (0, 0), (0.25f, lean), (1, 0));

    private static SpriteClip Blow(string name, float leap) =>
        new SpriteClip(name, BlowSeconds)
            .X(Lift, (0, 0), (0.35f, -0.15f), (Impact, 0.35f), (1, 0))
            .Y(Lift, (0, 0), (0.3f, leap), (Impact, 0))
            .Angle(Lean, (0, 0), (0.35f, 14), (Impact, -20), (1, 0));

    private static SpriteClip Skill(string name, float leap) =>
        Blow(name, leap)
            .Call<Animation2dUnit>(Impact, unit => unit.ActiveSkill())
            .CallAtEnd<Animation2dUnit>(unit => unit.EndAnimSkillActive());

    // The visual itself never fades, so the clip shrinks the body away.
    private static SpriteClip Death() =>
        new SpriteClip("die", 1.2f)
            .Angle(Lean, (0, 0), (0.3f, 90))
            .Y(Lift, (0, 0), (0.15f, 0.4f), (0.3f, 0.15f))
            .Scale(Lift, (0.75f, 1), (1, 0))
            .Call<Animation2dUnit>(0.1f, unit => unit.ActiveDropItemUnitDie());
}
