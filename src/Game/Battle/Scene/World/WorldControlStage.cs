/*
 * Builds a run and tracks progress through it. CreateNewMapWorld loads the world, draws the stages
 * from its groups, resets the run state, makes the first ability offer and then splits the loot
 * over the drawn stages. During play CompleteStage advances the indices, from which the current
 * stage and the enemy bonuses are looked up. All state is static and partly mirrored in
 * dataPlayerInWorldSave, so both copies have to move together.
 */
namespace Kolmvara.Battle.Scene.World;

/// <summary>A world run: a chain of stages drawn from a world's groups, with its loot and ability picks. It outlives scenes.</summary>
public static partial class WorldControlStage
{
    private const string WorldPath = "Datas/WorldMap/world";
    private const float GoldSpread = 0.1f;
    private const int PartSpread = 2;

    public static int indexStageInWorld;
    public static int indexBonusEnemy;
    public static InfoWorldStage? infoWorldStage;

    /// <summary>The drawn stages in play order.</summary>
    public static List<int> listIdStageCreate = [];

    public static DataPlayerInWorldSave dataPlayerInWorldSave = new();

    /// <summary>
    /// Registered once, before the class is first used, so that a process reset also clears this
    /// static state.
    /// </summary>
    static WorldControlStage() => ProcessState.OnReset(Reset);

    /// <summary>Starts a run; a missing world starts none.</summary>
    public static void CreateNewMapWorld(int idWorld)
    {
        if (!inited)
            Init();
        // Checked before any run state changes, so a failed load leaves the previous run as it
        // was.
        if (TryLoadWorld(idWorld) is not { } world)
        {
            Debug.LogError("ko thay file world map nay : world" + idWorld);
            return;
        }

        infoWorldStage = world;
        // The stages come first because the loot is split by their modes. SetStart then keeps this
        // same list, not a copy, so clearing it here or in ResetWorld also empties the run's list.
        CreateListStage(world);
        indexStageInWorld = 0;
        indexBonusEnemy = 0;
        dataPlayerInWorldSave.SetStart(idWorld, listIdStageCreate, 0, 0);
        InitAbilitySkillWorldCurrent(idWorld);

        // The total varies by up to a tenth either way: 1000 gold becomes roughly 900 to 1100.
        var gold = (int)(
            SetInfoIntoUnit.GetGoldAfterBonus(SetInfoIntoUnit.GetTotalGoldInWorld(idWorld))
            * Rng.Range(1 - GoldSpread, 1 + GoldSpread)
        );
        // The random shift can take a small total below zero, such as 1 - 2, hence the floor.
        var parts = Math.Max(
            0,
            (int)(SetInfoIntoUnit.GetTotalPartInWorld(idWorld) + Rng.Range(-PartSpread, PartSpread))
        );
        var equipment = SetInfoIntoUnit.GetTotalEquipCommonInWorld(idWorld);
        dataPlayerInWorldSave.SetupListGoldInWorldMap(
            CalculatorGoldInStage(gold),
            CalculatorItemInStage(parts),
            CalculatorItemInStage(equipment)
        );
    }

    public static void ResetWorld() => listIdStageCreate.Clear();

    public static void CompleteStage(int typeStage)
    {
        // The static index and the run's copy are raised together; the armory door compares
        // against the copy.
        dataPlayerInWorldSave.SetIndexStageInWorld(++indexStageInWorld);
        dataPlayerInWorldSave.SetIndexBonusEnemy(++indexBonusEnemy);
    }

    /// <summary>The stage being played is the run's last.</summary>
    public static bool IsFinishWorld() => indexStageInWorld >= listIdStageCreate.Count - 1;

    /// <summary>
    /// Needs a drawn run and an index within it. After the last stage is completed the index equals
    /// the count, and this throws.
    /// </summary>
    public static int GetStageInWorldNow() => listIdStageCreate[indexStageInWorld];

    public static float GetStatsBonusAtkEnemy() => EnemyBonus("ATK")?.statsBonusAtkEnemy ?? 0;

    public static float GetStatsBonusHpEnemy() => EnemyBonus("HP")?.statsBonusHpEnemy ?? 0;

    public static InfoWorldStage LoadWorld(int id) => InfoWorldStage.CreateFromJSON(WorldPath + id);

    /// <summary>The editor's copy of a world.</summary>
    public static InfoWorldStage? LoadWorldLocal(int id)
    {
        var path = EditorFiles.World(id);
        if (id <= 0 || !File.Exists(path))
            return null;

        var text = File.ReadAllText(path);
        Debug.Log("Load world : " + text);
        return RecordFile.Parse<InfoWorldStage>(text, path);
    }

    /// <summary>
    /// Amounts are matched to stages by position, so the stages must already be drawn.
    /// </summary>
    public static List<int> CalculatorGoldInStage(int total) => WorldLoot.SplitGold(total, DrawnStageModes());

    public static List<int> CalculatorItemInStage(float total) => WorldLoot.SplitItems(total, DrawnStageModes());

    private static InfoWorldStage? TryLoadWorld(int id)
    {
        try
        {
            return Config.gpTestWorld ? LoadWorldLocal(id) : LoadWorld(id);
        }
        catch (ContentException error)
        {
            // Unreadable content ends up as null, the same as a missing world; other exceptions
            // pass through.
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>
    /// A stage without info still gets an entry, which keeps the modes lined up with the stages.
    /// </summary>
    private static List<int> DrawnStageModes() =>
        listIdStageCreate.ConvertAll(id => Config.LoadInfoStage(id)?.typeModeGame ?? -1);

    private static void CreateListStage(InfoWorldStage world)
    {
        listIdStageCreate.Clear();
        // The first group wins when an id repeats, since ToDictionary would throw on the second.
        // The lists are copied because drawing removes from them, and the world's own data must
        // stay whole.
        var undrawn = world
            .listInfoGroup.DistinctBy(group => group.idGroup)
            .ToDictionary(group => group.idGroup, group => group.listIdStage.ToList());
        foreach (var pool in world.listInfoPoolInWorld)
        {
            // Pools that name the same group share what is left of it, so from 11, 12, 13 a pool
            // of two and then a pool of one use each stage once. An unknown group counts as empty.
            var stages = undrawn.GetValueOrDefault(pool.idGroupGet, []);
            for (var draw = 0; draw < pool.amountGet; draw++)
            {
                if (stages.Count == 0)
                {
                    Debug.LogError("stage trong group ko du : " + pool.idGroupGet);
                    // Each draw that finds no stage is logged and skipped, which makes the run
                    // shorter.
                    continue;
                }
                var index = Rng.Range(0, stages.Count);
                listIdStageCreate.Add(stages[index]);
                stages.RemoveAt(index);
            }
        }

        foreach (var (position, id) in listIdStageCreate.Index())
            Debug.Log($"{position}  ---   {id}");
    }

    /// <summary>
    /// The stat name only labels the log; the callers turn a missing bonus into 0.
    /// </summary>
    private static InfoBonusByStageWin? EnemyBonus(string stat)
    {
        var bonus = infoWorldStage?.GetListStatsBonusByStageWin(indexBonusEnemy);
        if (bonus is null)
            Debug.LogError($"ERROR ko co du index bonus {stat} enemy ??? : {indexBonusEnemy}");
        return bonus;
    }

    private static void Reset()
    {
        indexStageInWorld = indexBonusEnemy = 0;
        infoWorldStage = null;
        listIdStageCreate = [];
        dataPlayerInWorldSave = new();
        inited = false;
        worldInfoGameplay = new();
        worldInfoGameplayCurrent = null;
        picksByAbility.Clear();
        dicValueTypeAbilitySkillWorldChoice.Clear();
    }
}
