namespace Kolmvara.Core.Configuration;

// Figures and positions that stay as they are for the whole run.
public static partial class Config
{
    public static readonly int maxRage = 100;

    /// <summary>The cap of the battle's food.</summary>
    public static readonly int maxEnergy = 100;

    /// <summary>Seconds before an event wave at which its warning shows.</summary>
    public static readonly int timeShowWarning = 20;

    /// <summary>How far from a burning area allies wait, as a factor.</summary>
    public static readonly float kcAllyWaitFire = 0.3f;

    /// <summary>The ratio (tỉ lệ) used by the hit-effect checks on armour.</summary>
    public static readonly float tileMatKhang = 0.33f;
    public static readonly float rangeDropBoom = 6.5f;
    public static readonly int indexBeFear = 15;
    public static readonly float hesoDamFear = 0.5f;
    public static readonly float timeMaxFrame = 0.1f;
    public static readonly int indexMaxIdStage = 117;
    public static readonly float scaleUnit = 1;

    public static readonly int MIN_LEVEL_INTERSTITIAL = 5;
    public static readonly double TIME_INTERSTITIAL_OPENING = 180;
    public static readonly double TIME_INTERSTITIAL_AFTER_RV = 180;
    public static readonly double TIME_INTERSTITIAL_AFTER_INTERSTITIAL = 120;

    /// <summary>The x at which a unit that walks in joins the battle.</summary>
    public static readonly float xRightJoinBattle = 9.01f;
    public static readonly float xMinFindTarget = -7.88f;
    public static readonly float xMaxFindTarget = 7.36f;

    /// <summary>The five lanes.</summary>
    public static readonly float[] ySpawm = [-3.07f, -2.64f, -2.23f, -1.84f, -1.45f];
    public static readonly float[] xPosRandom = [0.91f, 3.64f, 6.37f, 8.98f, -1.89f, -4.87f];
    public static readonly Vector2[] posSpawn =
    [
        new(1.89f, 2.03f),
        new(4.48f, 2.03f),
        new(-0.52f, 2.03f),
        new(-3.47f, 2.03f),
        new(0.2f, 2.75f),
        new(2.66f, 2.75f),
        new(4.54f, 2.6f),
        new(-8.27f, 2.6f),
    ];

    /// <summary>The ally slots of a boss fight: columns of four, the last column twice.</summary>
    public static readonly Vector2[] posAllySpawnBossMod =
    [
        .. BossColumn(-4.49f),
        .. BossColumn(-5.45f),
        .. BossColumn(-6.35f),
        .. BossColumn(-6.35f),
    ];

    public static readonly Vector2 bg_1_spawn_1 = new(-2.8f, -0.85f);
    public static readonly Vector2 bg_1_spawn_2 = new(14.19f, 0.16f);
    public static readonly Vector2 bg_1_spawn_3 = new(23.42f, -3.52f);

    private static Vector2[] BossColumn(float x) => [new(x, 1.52f), new(x, 2.03f), new(x, 2.57f), new(x, 3.08f)];
}
