/*
 * Builds the ground areas of a battle, from oil and fire to smoke and lightning. Each factory
 * starts with Ground, which makes the tagged object with its collider and identity, then adds the
 * look through the private helpers. The area's own component is added last, because its
 * initializer collects references to the parts made before it. Drop animations, timers and smoke
 * emitters are created switched off and handed to that component.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Systems.Templates;

/// <summary>The pooled ground areas.</summary>
public static class AreaTemplate
{
    private const string Tag = "SurfaceArea";
    private const string DropAnimation = "drop";
    private const string LandingEvent = "land";
    /// <summary>
    /// Puddle numbers its pictures from 1 up to this count, so raising it to 3 asks for
    /// areas/water3, areas/ice3 and areas/thunder3 as well.
    /// </summary>
    private const int PuddleShapes = 2;

    /// <summary>
    /// Shared by the collider and, times 0.7, by the emitters of thunder and smoke: 2.1 by 0.91, so
    /// particles start inside the collider's outline.
    /// </summary>
    private static readonly Vector2 PatchSize = new(3, 1.3f);

    /// <summary>Where the flames of a fire stand, in the order they spring up.</summary>
    private static readonly Vector2[] FlameSpots =
    [
        new(0, 0),
        new(-0.6f, 0.25f),
        new(0.65f, -0.2f),
        new(-0.7f, -0.3f),
        new(0.5f, 0.3f),
        new(-1.2f, 0),
        new(1.2f, 0.05f),
    ];

    /// <summary>
    /// The rig and its player are attached while the initializer runs, so they are on the object
    /// before AreaOil is.
    /// </summary>
    public static AreaOil Oil()
    {
        var (area, identity, box) = Ground("AreaOil", PatchSize);
        return area.Add(
            new AreaOil
            {
                infoMyself = identity,
                boxColl = box,
                anim = Dropped(area, "oil"),
                nameEvent = LandingEvent,
            }
        );
    }

    public static AreaMedkit Medkit()
    {
        var (area, identity, box) = Ground("AreaMedkit", new Vector2(3.4f, 1.8f));
        var anim = Dropped(area, "medkit");
        // Only the medkit names a closing animation and its time; the oil keeps the player's
        // defaults for both.
        anim.animEnd = "end";
        anim.timeAnimEnd = 0.4f;
        return area.Add(
            new AreaMedkit
            {
                infoMyself = identity,
                boxColl = box,
                anim = anim,
                nameEvent = LandingEvent,
                idle = "idle",
            }
        );
    }

    public static AreaFire1 Fire()
    {
        var (area, identity, box) = Ground("AreaFire1", PatchSize);
        Picture(area, "Scorch", Fx("areas/scorch"));

        // The scorch lies at ground depth; the flames stand among the units.
        const float unitDepth = -300;
        // Depth follows height: the spot at y 0.25 gets z -299.75 and the one at y -0.2 gets
        // -300.2. The query is lazy, so the flames are created when listElementFire is filled;
        // enumerating it a second time would create a second set.
        var flames = FlameSpots.Select(spot => Flames(Child(area, "Flame", spot.WithZ(unitDepth + spot.Y)), 1).Object);
        return area.Add(
            new AreaFire1
            {
                infoMyself = identity,
                boxColl = box,
                autoDestroy = Timed(area),
                listElementFire = [.. flames],
            }
        );
    }

    /// <summary>
    /// A single flame at 0.6 size with smoke above it. Unlike the large fire, it has no scorch
    /// picture, and its component receives the smoke emitter but not the flame.
    /// </summary>
    public static SmallFire SmallFire()
    {
        var (area, identity, box) = Ground("SmallFire", new Vector2(1, 0.6f));
        Flames(Child(area, "Flame"), 0.6f);
        // The smoke starts 0.4 above the flame, and its z of 0.01 keeps the two at different
        // depths.
        var smoke = Smoke(
            Child(area, "Smoke", new Vector3(0, 0.4f, 0.01f)),
            new Vector2(0.4f, 0.1f),
            rate: 4,
            Color.Hex(0x3d3450, 0.5f)
        );
        return area.Add(
            new SmallFire
            {
                infoMyself = identity,
                boxColl = box,
                autoDestroy = Timed(area),
                smoke = smoke,
            }
        );
    }

    public static AreaWater Water()
    {
        var (area, identity, box) = Ground("AreaWater", PatchSize);
        return area.Add(
            new AreaWater
            {
                infoMyself = identity,
                boxColl = box,
                spriteBasic = Puddle(area, "water"),
            }
        );
    }

    public static AreaIce Ice()
    {
        var (area, identity, box) = Ground("AreaIce", PatchSize);
        return area.Add(
            new AreaIce
            {
                infoMyself = identity,
                boxColl = box,
                spriteBasic = Puddle(area, "ice"),
            }
        );
    }

    public static AreaThunder Thunder()
    {
        var (area, identity, box) = Ground("AreaThunder", PatchSize);
        // The sparks sit one unit of z away from the puddle, which is drawn by the area object
        // itself. The component gets no reference to this emitter, so it runs on the emitter's own
        // defaults for starting.
        Child(area, "Sparks", -Vector3.UnitZ)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Fx("areas/spark"),
                    Loop = true,
                    Rate = 30,
                    Area = PatchSize * 0.7f,
                    Lifetime = (0.08f, 0.2f),
                    Speed = 0.5f,
                    Scale = (0.6f, 1.2f),
                    Angle = (0, 360),
                }
            );
        return area.Add(
            new AreaThunder
            {
                infoMyself = identity,
                boxColl = box,
                spriteBasic = Puddle(area, "thunder"),
            }
        );
    }

    /// <summary>
    /// Shares its name with the private helper that builds the emitter; the argument list decides
    /// which of the two is called.
    /// </summary>
    public static AreaSmoke Smoke()
    {
        var (area, identity, box) = Ground("AreaSmoke", PatchSize);
        var smoke = Smoke(Child(area, "Smoke"), PatchSize * 0.7f, rate: 7, Color.Hex(0xe9f0fb, 0.45f));
        return area.Add(
            new AreaSmoke
            {
                infoMyself = identity,
                boxColl = box,
                particleSmoke = smoke,
            }
        );
    }

    /// <summary>
    /// Takes the bare rig without the AnimSpinePlay that oil and medkit use, so the component works
    /// on the skeleton view directly.
    /// </summary>
    public static Lighting Lightning()
    {
        var (area, identity, box) = Ground("Lighting", new Vector2(2.4f, 1.6f));
        return area.Add(
            new Lighting
            {
                infoMyself = identity,
                boxColl = box,
                skeletonAnimation = Rig(area, "lightning"),
            }
        );
    }

    /// <summary>
    /// Common base of the areas. The collider and ManagerCollision are added first and the identity
    /// last, while the result is put together; callers store the identity and box in their
    /// component.
    /// </summary>
    private static (SceneObject Area, InfoMySelf Identity, BoxCollider Box) Ground(string name, Vector2 size)
    {
        var area = SceneObject.Create(name);
        area.Layer = Config.LAYER_MASK_SURFACE_AREA;
        area.Tag = Tag;
        var box = area.Add(new BoxCollider { Size = size });
        area.Add<ManagerCollision>();
        return (area, area.Add<InfoMySelf>(), box);
    }

    /// <summary>
    /// Rig adds its view to the area and Object leads back to that same area, so player and
    /// skeleton share one object. With isActive off the drop does not begin at creation.
    /// </summary>
    private static AnimSpinePlay Dropped(SceneObject area, string rig) =>
        Rig(area, rig)
            .Object.Add(
                new AnimSpinePlay
                {
                    anim = DropAnimation,
                    isFaceDontDestroy = true,
                    isActive = false,
                }
            );

    /// <summary>
    /// The timer is added inactive and returned, so that the fire's component holds the reference
    /// needed to start it.
    /// </summary>
    private static AutoDestroy Timed(SceneObject area) => area.Add(new AutoDestroy { isHide = true, isActive = false });

    /// <summary>
    /// The view starts without a sprite; the list beside it carries the numbered shapes, such as
    /// areas/water1 and areas/water2.
    /// </summary>
    private static SpriteListBasic Puddle(SceneObject area, string state) =>
        area.Add<SpriteView>()
            .Object.Add(
                new SpriteListBasic
                {
                    arrSprite = [.. Enumerable.Range(1, PuddleShapes).Select(shape => Fx($"areas/{state}{shape}")!)],
                }
            );

    /// <summary>
    /// Size scales the spread, speed and scale but not the rate or lifetime, so a small flame is as
    /// dense in time as a large one. At 0.6 the spread is 0.24 by 0.06 and the speed 0.36 to 0.78.
    /// </summary>
    private static ParticleEmitter Flames(SceneObject spot, float size) =>
        spot.Add(
            new ParticleEmitter
            {
                Sprite = Fx("areas/flame"),
                Loop = true,
                Rate = 12,
                Area = new Vector2(0.4f, 0.1f) * size,
                Lifetime = (0.4f, 0.7f),
                Speed = (0.6f * size, 1.3f * size),
                Direction = (80, 100),
                Scale = (0.8f * size, 1.2f * size),
                Growth = 0.2f,
                FadeIn = 0.1f,
                EndColor = Color.Hex(0xe5564d, 0.6f),
            }
        );

    /// <summary>
    /// With PlayOnEnable off, an area taken into use does not smoke until the emitter is started,
    /// which is why both callers store the result. The end colour is the start colour at alpha 0,
    /// so a puff fades without changing hue.
    /// </summary>
    private static ParticleEmitter Smoke(SceneObject spot, Vector2 spread, float rate, Color color) =>
        spot.Add(
            new ParticleEmitter
            {
                Sprite = Fx("areas/puff"),
                PlayOnEnable = false,
                Loop = true,
                Rate = rate,
                Area = spread,
                Lifetime = (0.8f, 1.3f),
                Speed = (0.4f, 0.9f),
                Direction = (70, 110),
                Scale = (0.5f, 0.9f),
                Growth = 1.8f,
                Angle = (0, 360),
                FadeIn = 0.2f,
                StartColor = color,
                EndColor = color.WithAlpha(0),
            }
        );
}
