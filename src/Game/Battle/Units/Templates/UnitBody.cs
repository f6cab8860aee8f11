namespace Kolmvara.Battle.Units.Templates;

/// <summary>
/// How a unit kind is built and drawn: the "body" entry of its stats file. Lengths are in world units from the unit's
/// ground point, facing right. An ordinary humanoid needs no entry at all.
/// </summary>
public sealed class UnitBody
{
    /// <summary>"rig" for a skeleton, "sprite" for one picture, "vehicle", "gate" for the enemy base, or "none".</summary>
    public string visual = "rig";

    /// <summary>The skeleton; "units/u" and the id when empty.</summary>
    public string rig = "";

    /// <summary>What a "sprite" visual shows, with its pivot at its feet.</summary>
    public string picture = "";

    /// <summary>The sprite of a gun that it aims and fires in place of striking; none when empty.</summary>
    public string gun = "";

    /// <summary>Where it holds the gun.</summary>
    public Vector2 hand = new(0.2f, 0.8f);

    /// <summary>Scales the picture alone.</summary>
    public float scale = 1;

    /// <summary>Where the picture stands. A flyer hovers, and a base stands in the lane below its pivot.</summary>
    public Vector2 offset;

    /// <summary>Of the footprint that attacks meet. Its depth across the lane is the stats' zObjectSize.</summary>
    public float width = 0.7f;

    /// <summary>To the top of the head. The bar, the icons and the status marks follow it.</summary>
    public float height = 2;

    /// <summary>
    /// Where bullets are drawn from. A shot that hits at once is cast from here too and must meet footprints, so a kind
    /// with such a gun keeps this on the ground.
    /// </summary>
    public Vector2 muzzle = new(0.5f, 0);

    /// <summary>Where a mount's rider sits.</summary>
    public Vector2 seat = new(0, 0.9f);

    /// <summary>Where the vehicle deploys units.</summary>
    public Vector2 door;

    public string RigOf(int idUnit) => rig.Length > 0 ? rig : "units/u" + idUnit;

    public static UnitBody Of(int idUnit) =>
        Resources.Record<StatsFile>(ManagerInfoUnit.strSrc + idUnit)?.body ?? new UnitBody();

    private sealed class StatsFile
    {
        public UnitBody body = new();
    }
}
