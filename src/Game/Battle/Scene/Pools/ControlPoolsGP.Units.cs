namespace Kolmvara.Battle.Scene.Pools;

// Units, and what they take into their hands.
public sealed partial class ControlPoolsGP
{
    /// <summary>Higher ids are the wagon's dragged skills, which are not units.</summary>
    private const int LastUnitId = 9999;
    private const int UnitsPerPreparedCopy = 3;
    private const int MostPreparedCopies = 10;

    /// <summary>
    /// Copies of each unit kept waiting through a battle, about as many as a wave or a player brings at once: a new copy
    /// takes a millisecond or two, too long for the frame of a spawn that needs several.
    /// </summary>
    public const int UnitsKeptWaiting = 5;

    /// <summary>The most copies of one unit made while the battle loads: a kind of which a stage has many comes in waves.</summary>
    public const int MostMadeAhead = 30;

    public readonly Dictionary<int, CustomPool<BaseUnit>> dicUnitPools = [];

    /// <summary>Whether a copy has been made since the pools were last all full.</summary>
    private bool madeSinceFull;

    /// <param name="dicCount">How many units of each id the stage will need.</param>
    /// <remarks>
    /// Each pool is then filled, while the loading panel shows, with as many copies as the stage counts, up to
    /// <see cref="MostMadeAhead"/>, and never fewer than <see cref="UnitsKeptWaiting"/>.
    /// </remarks>
    public void SetupPools(Dictionary<int, int> dicCount)
    {
        foreach (var (id, count) in dicCount)
            SetupPoolElement(id, count);
        foreach (var (id, pool) in dicUnitPools)
        {
            var wanted = Math.Clamp(dicCount.GetValueOrDefault(id), UnitsKeptWaiting, MostMadeAhead);
            while (IsShort(id, pool, wanted))
                pool.AddWaiting();
        }
    }

    /// <summary>
    /// Makes one copy for the first unit pool that has fewer than <see cref="UnitsKeptWaiting"/> waiting, so that the
    /// copies that spawns take are made again one a frame rather than all in the frame that needs them.
    /// </summary>
    /// <remarks>
    /// Copies made in the fight live as long as the battle, and a young collection's work is what it keeps. So once
    /// every pool is full again, the young generations are collected while they hold little more than the few copies
    /// just made, a millisecond or two, rather than when they are next due, with every copy made since the battle
    /// began: 38 of some 50 KiB each in a crowded battle's first 150 frames, 10 to 25 ms. In a window the collection
    /// is made once the frame is listed, while the frame before is painted.
    /// </remarks>
    /// <returns>Whether a copy was made.</returns>
    public bool TopUpUnitPools()
    {
        foreach (var (id, pool) in dicUnitPools)
        {
            if (!IsShort(id, pool, UnitsKeptWaiting))
                continue;
            pool.AddWaiting();
            madeSinceFull = true;
            return true;
        }
        if (madeSinceFull)
            YoungCollection.Ask();
        madeSinceFull = false;
        return false;
    }

    /// <summary>Whether the pool has fewer copies waiting than wanted. A base comes once, and is not kept.</summary>
    private static bool IsShort(int id, CustomPool<BaseUnit> pool, int wanted) =>
        pool.WaitingCount < wanted && id is not (Config.ID_CB_BASE_ALLY or Config.ID_CB_BASE_ZOMBIE);

    public void SetupPoolElement(int id, int count)
    {
        if (id <= LastUnitId)
            AddUnitPool(id, Math.Clamp(count / UnitsPerPreparedCopy, 1, MostPreparedCopies));
    }

    /// <summary>The pool of a unit id, made on first use. None when there is no such unit.</summary>
    public CustomPool<BaseUnit>? GetObjectPool(int id) => dicUnitPools.GetValueOrDefault(id) ?? AddUnitPool(id, 1);

    public BaseUnit? SpawmUnit(int id)
    {
        if (GetObjectPool(id) is not { } pool)
        {
            Debug.LogError("Chua co pool cua unit voi id : " + id);
            return null;
        }

        var unit = Upright(pool.Spawn());
        unit.Transform.SetParent(MainGamePlay.Instance.controlStage.parentUnit);
        return unit;
    }

    public void Release(BaseUnit unit) => GetObjectPool(unit.idUnit)?.Release(unit);

    /// <param name="pId">The bullet kind, counted from 1.</param>
    public BulletController SpawnBullet(int pId) =>
        mBulletControllerPools.Spawn(mBuiltInBulletController[pId - 1].template);

    /// <summary>No gun is pooled: a unit that holds one has it in its template.</summary>
    public GunObject? SpawmGun(int pId) => null;

    public AnimUnitSkillBasic GetAnimSkillUnit(int pIdSkillUnit) =>
        Take(mAnimUnitSkillBasicObjectPools, SkillTemplate(pIdSkillUnit), Vector3.Zero);

    /// <exception cref="ArgumentOutOfRangeException">No skill item has that id.</exception>
    public AnimUnitSkillBasic SkillTemplate(int idSkillUnit) =>
        idSkillUnit switch
        {
            TypeManager.ID_ANIM_SKILL_UNIT_2_1 => mU2Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_2_2 => mU2Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_12_1 => mU12Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_12_2 => mU12Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_49_1 => mU49Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_49_2 => mU49Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_13_1 => mU13Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_13_2 => mU13Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_13_CRIT => mU13Skill_crit,
            TypeManager.ID_ANIM_SKILL_UNIT_3_1 => mU3Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_3_CRIT => mU3Skill_crit,
            TypeManager.ID_ANIM_SKILL_UNIT_1_1 => mU1Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_1_2 => mU1Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_7_1 => mU7Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_27_1 => mU27Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_25_1 or TypeManager.ID_ANIM_SKILL_UNIT_24_1 => mU25Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_25_CRIT => mU25Skill_crit,
            TypeManager.ID_ANIM_SKILL_UNIT_8_CRIT => mU8Skill_crit,
            TypeManager.ID_ANIM_SKILL_UNIT_29_2 => mU29Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_32_CRIT => mU32Skill_crit,
            TypeManager.ID_ANIM_SKILL_UNIT_32_1 => mU32Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_24_2 => mU24Skill_2,
            TypeManager.ID_ANIM_SKILL_UNIT_1001_1 => mU1001Skill_1,
            TypeManager.ID_ANIM_SKILL_UNIT_9_1 => mU9Skill_1,
            _ => throw new ArgumentOutOfRangeException(
                nameof(idSkillUnit),
                idSkillUnit,
                "There is no such skill item."
            ),
        };

    private CustomPool<BaseUnit>? AddUnitPool(int id, int startSize) =>
        Resources.Template("Unit/U" + id) is { } template
            ? dicUnitPools[id] = MakePool(template.Require<BaseUnit>(), startSize)
            : null;
}
