/*
 * Builds the scene objects and components that make up a unit's look: a skeleton view with its
 * animation component, smoke and embers for the wagon, a blank substitute, and the health bar.
 * Attach and AttachVehicle both call Show first, so the skeleton view is on the child before the
 * animation component joins it. The class keeps no state of its own: what it makes hangs on the
 * scene object passed in, and the returned component is the caller's way to reach it.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The pictures that a unit's template hangs on the unit.</summary>
public static class UnitVisualTemplate
{
    private const string BaseSkin = "skin1";

    /// <summary>Makes <paramref name="child"/> the picture of a fighter, with as many rank skins as its rig has.</summary>
    public static SpineAnimUnitBasic Attach(SceneObject child, string rig)
    {
        var data = Show(child, rig);
        // Listed in rank order, which the filter below keeps: a rig with skin1 and skin2 but no
        // skin3 gives a list of two.
        string[] rankSkins = [BaseSkin, "skin2", "skin3"];
        return child.Add(
            new SpineAnimUnitBasic { skins = [.. rankSkins.Where(skin => data.FindSkin(skin) is not null)] }
        );
    }

    /// <summary>Makes <paramref name="child"/> the picture of the player's wagon.</summary>
    public static SpineAnimUnit1001Basic AttachVehicle(SceneObject child, string rig)
    {
        Show(child, rig);
        var body = child.Transform;
        // The target and the four emitters are children of the wagon's object, so their positions
        // are relative to it and they go where it goes.
        return child.Add(
            new SpineAnimUnit1001Basic
            {
                objTarget = SceneObject.Create("Target", child).Transform,
                smoke1 = Smoke(body, new(1.1f, 0.7f), rate: 4),
                smoke2 = Smoke(body, new(-0.2f, 1.4f), rate: 7),
                effectSkill = Embers(body, new(0.4f, -0.8f)),
                effectSkill2 = Embers(body, new(1.2f, 1)),
            }
        );
    }

    /// <summary>Stands in for a picture on a unit that has none of its own, such as a base or the skill carrier.</summary>
    public static AnimationUnitBase AttachBlank(SceneObject child) => child.Add<BlankVisual>();

    /// <summary>The bar over a unit's head.</summary>
    public static HpBarUnit HpBar(SceneObject unit, float height)
    {
        var bar = SceneObject.Create("HpBar", unit);
        bar.Transform.LocalPosition = new(0, height, -3);
        bar.Add(new SpriteView { Sprite = Resources.Require<Sprite>("fx/bars/frame") });

        var fill = SceneObject.Create("Fill", bar);
        // A small step in depth from the frame, so that the two sprites do not lie in the same
        // plane.
        fill.Transform.LocalPosition = new(0, 0, -0.01f);
        var ally = Resources.Require<Sprite>("fx/bars/ally");
        // The bar component sits on the fill, not on the frame, next to the sprite view that it
        // receives as sHp. The fill starts with the ally sprite, and the component holds both
        // sides' sprites.
        return fill.Add(
            new HpBarUnit
            {
                sHp = fill.Add(new SpriteView { Sprite = ally }),
                spriteBarAlly = ally,
                spriteBarEnemy = Resources.Require<Sprite>("fx/bars/enemy"),
            }
        );
    }

    /// <summary>
    /// Adds the view in its starting skin and animation, and hands back the loaded data so that
    /// Attach can look up skins in it.
    /// </summary>
    private static SkeletonData Show(SceneObject child, string rig)
    {
        var data = Resources.Require<SkeletonData>(rig);
        child.Add(
            new SkeletonView
            {
                Data = data,
                InitialSkin = BaseSkin,
                StartingAnimation = "idle1",
            }
        );
        return data;
    }

    /// <summary>
    /// The two plumes differ only in place and rate. The end colour has an alpha of 0, so a puff
    /// fades out as it grows instead of vanishing at full strength.
    /// </summary>
    private static SceneObject Smoke(Transform body, Vector2 at, float rate) =>
        Emitter(
            body,
            "Smoke",
            at,
            new ParticleEmitter
            {
                Sprite = Resources.Require<Sprite>("fx/areas/puff"),
                Rate = rate,
                Lifetime = (1.2f, 1.8f),
                Speed = (0.7f, 1.1f),
                Direction = (85, 115),
                Scale = (0.3f, 0.5f),
                Growth = 2.2f,
                FadeIn = 0.15f,
                StartColor = Color.Hex(0x3d3450, 0.8f),
                EndColor = Color.Hex(0x9490a8, 0),
            }
        );

    private static SceneObject Embers(Transform body, Vector2 at) =>
        Emitter(
            body,
            "Rage",
            at,
            new ParticleEmitter
            {
                Sprite = Resources.Require<Sprite>("fx/areas/spark"),
                Material = Material.Glow,
                Rate = 22,
                Area = new(2.4f, 0.4f),
                Lifetime = (0.5f, 0.9f),
                Speed = (1.5f, 3),
                Direction = (70, 110),
                StartColor = Color.Hex(0xffe566),
                EndColor = Color.Hex(0xff6f9c, 0),
            }
        );

    /// <summary>
    /// Loop and WorldSpace are set here on the emitter passed in, so Smoke and Embers need not set
    /// them, and a value given there would be overwritten.
    /// </summary>
    private static SceneObject Emitter(Transform body, string name, Vector2 at, ParticleEmitter particles)
    {
        var emitter = SceneObject.Create(name, body);
        emitter.Transform.LocalPosition = at.WithZ(-0.02f);
        particles.Loop = particles.WorldSpace = true;
        emitter.Add(particles);
        return emitter;
    }

    private sealed class BlankVisual : AnimationUnitBase
    {
        public override void AwakeActive()
        {
            // The base wakes first, then the set-up runs, without a call from AttachBlank.
            base.AwakeActive();
            SetupInfo();
        }
    }
}
