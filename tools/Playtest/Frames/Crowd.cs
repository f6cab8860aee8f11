using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Frames;

/// <summary>
/// Keeps a battle crowded with the shipped cast: it tops both sides up through the battle's spawn queue, each beside
/// its own base, and mends both bases, so that the fight goes on for as long as it is watched.
/// </summary>
internal sealed class Crowd(int units, int seed = 1)
{
    private const float Nearest = 1;
    private const float Farthest = 4;

    /// <summary>A side gains at most so many at a time, about as a player deploys and the waves come.</summary>
    private const int MostAtOnce = 5;

    private static readonly int[] Heroes =
    [
        IDs.OLD_UNIT_1_GUARD,
        IDs.OLD_UNIT_7_WITCH,
        IDs.OLD_UNIT_3_KNIGHT,
        IDs.OLD_UNIT_2_GUNNER,
    ];

    /// <summary>The same heroes by their places in the roster.</summary>
    private static readonly int[] Team = [IDs.UNIT_1_GUARD, IDs.UNIT_7_WITCH, IDs.UNIT_3_KNIGHT, IDs.UNIT_2_GUNNER];

    private static readonly int[] Devils =
    [
        IDs.OLD_UNIT_11_DEVIL,
        IDs.OLD_UNIT_14_DEVIL_BIG,
        IDs.OLD_UNIT_12_DEVIL_DOG,
    ];

    private readonly Random random = new(seed);

    private static MainGamePlay Battle => MainGamePlay.Instance;

    /// <summary>The units on the field that are not dying, bases left out.</summary>
    public static int Living => Alive(TAG_INDEX_ALLY) + Alive(TAG_INDEX_ENEMY);

    /// <summary>Puts the heroes in the player's team, so that the battle makes them ready as it does a player's.</summary>
    public static void Enlist(GameData save)
    {
        foreach (var hero in Team)
            save.UnitsGroup.UnlockUnit(false, hero);
    }

    /// <summary>The battle has set itself up, and both bases stand on the field.</summary>
    public static bool IsReady =>
        Singleton<MainGamePlay>.Current is { IsSetUp: true }
        && Base(TAG_INDEX_ALLY) is not null
        && Base(TAG_INDEX_ENEMY) is not null;

    /// <summary>Lets the devils that stand waiting at the start go, as the player's first deploy does.</summary>
    public static void Begin() => Battle.FirstSpawmUnitPlayer();

    /// <summary>
    /// Queues some of what each side lacks of its half, and mends the bases. The queue is carried out at the end of the
    /// next tick.
    /// </summary>
    public void TopUp()
    {
        var gate = Base(TAG_INDEX_ENEMY) ?? throw new InvalidOperationException("The battle has no enemy base.");
        var wagon =
            Base(TAG_INDEX_ALLY) ?? throw new InvalidOperationException("The battle has no base of the player's.");
        Reinforce(TAG_INDEX_ALLY, Heroes, wagon.Transform.Position.X, 1, units - units / 2);
        Reinforce(TAG_INDEX_ENEMY, Devils, gate.Transform.Position.X, -1, units / 2);
        foreach (var side in (ReadOnlySpan<int>)[TAG_INDEX_ALLY, TAG_INDEX_ENEMY])
        {
            foreach (var key in Battle.GetListBase(side))
            {
                if (Battle.GetUnitDic(key) is { } building)
                    building.unitHpData.hp = building.unitHpData.maxHp;
            }
        }
    }

    private void Reinforce(int group, int[] kinds, float baseX, int ahead, int wanted)
    {
        for (var missing = Math.Min(MostAtOnce, wanted - Alive(group)); missing > 0; missing--)
        {
            var x = baseX + ahead * float.Lerp(Nearest, Farthest, random.NextSingle());
            var y = float.Lerp(ConfigGP.yMinMap, ConfigGP.yMaxMap, random.NextSingle());
            Battle.AddElementInfoSpawnUnit(kinds[random.Next(kinds.Length)], new Vector3(x, y, 0), group);
        }
    }

    private static BaseUnit? Base(int group) =>
        Battle.GetListBase(group) is [var key, ..] ? Battle.GetUnitDic(key) : null;

    private static int Alive(int group)
    {
        var count = 0;
        foreach (var key in Battle.GetListUnit(group))
        {
            if (Battle.GetUnitDic(key) is { trangThaiBeHitData.isDie: false })
                count++;
        }
        return count;
    }
}
