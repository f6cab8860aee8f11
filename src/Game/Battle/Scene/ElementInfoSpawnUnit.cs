/*
 * Holds the arguments of one spawn until its delay has run out, then carries the spawn out. A
 * SetInfo method stores the values for its kind and ends in Arm, which marks the record ready at
 * once or starts a timer that does so later. Once isActiveSpawn is true, the owner calls
 * ActiveSpawnUnit, which branches on the stored kind to create a unit, a skill carrier or a
 * surface. The kinds share posStart and posFinal, and a recycled record keeps old values in the
 * fields that its new kind does not set, so each branch may read only what its own SetInfo method
 * wrote.
 */
namespace Kolmvara.Battle.Scene;

/// <summary>One queued spawn: a wave unit or summon, a deployed unit, a skill carrier or a ground area. Recycled.</summary>
public sealed class ElementInfoSpawnUnit
{
    /// <summary>
    /// Counted from 1, so a record that was never armed holds 0, matches no case in ActiveSpawnUnit
    /// and logs an error instead of spawning.
    /// </summary>
    private enum Kind
    {
        Summon = 1,
        GroupUnit,
        SoulSkill,
        Surface,
    }

    /// <summary>
    /// Half-widths of the random spread around the target: up to 4 to either side in X and 1 in Y.
    /// </summary>
    private static readonly Vector2 ItemScatter = new(4, 1);

    private readonly BattleMainGame battle;
    /// <summary>
    /// Made once per record, so arming it again after recycling allocates no new delegate.
    /// </summary>
    private readonly Action<int> onDelayDone;
    private Kind typeSpawnUnit;

    private int idUnit;
    private Vector3 posStart;
    private Vector3 posFinal;
    private int idGroup;

    /// <summary>
    /// Set for summons alone. SpawnSummon relies on it being there, so ResetPool must come after
    /// ActiveSpawnUnit.
    /// </summary>
    private InfoEnemyWave? infoUnit;
    private int typeAppearSummon;
    private int typeSkillSummonUnit;
    /// <summary>
    /// These three are read only when typeSkillSummonUnit is the clone type.
    /// </summary>
    private int countClone;
    private float addStatClone;
    private float sizeUnitMainSummon;

    private bool isRight;
    private bool isUpdateZ;
    private int idGroupAtk;
    private int idItemDrop;
    private int typeItemMove;
    private float timeMoveItem;
    private float speedMoveItem;
    private float kcXCompareStart;
    private float kcYCompareStart;
    private float timeActiveDMG;
    /// <summary>
    /// Passed by ref to the carrier along with infoAttackUnit, so neither field can be readonly.
    /// </summary>
    private DamageIntoUnit infoDamage;
    private InfoAttackUnit infoAttackUnit;

    private int idSurface;
    private Vector3 posSurface;
    private bool isNowSurface;
    private int levelSurface;
    private int idSwichFrom;
    private float timeHideAdd;
    private int indexImg;
    private float countTimeBeforeAreaSave;
    private float countTimeSwichAreaSave;
    private BaseArea? firstSwichArea;

    public ElementInfoSpawnUnit(BattleMainGame battle)
    {
        this.battle = battle;
        onDelayDone = ActiveSpawnDelayDone;
    }

    /// <summary>The delay is over: the next spawn phase carries this record out.</summary>
    public bool isActiveSpawn { get; private set; }

    public void SetInfoSummon(
        InfoEnemyWave infoUnit,
        Vector3 posStart,
        Vector3 posFinal,
        int idUnit,
        int typeAppearSummon,
        int typeSkillSummonUnit,
        int countClone,
        float addStatClone,
        float sizeUnitMainSummon,
        float timeDelay
    )
    {
        this.infoUnit = infoUnit;
        this.posStart = posStart;
        this.posFinal = posFinal;
        this.idUnit = idUnit;
        this.typeAppearSummon = typeAppearSummon;
        this.typeSkillSummonUnit = typeSkillSummonUnit;
        this.countClone = countClone;
        this.addStatClone = addStatClone;
        this.sizeUnitMainSummon = sizeUnitMainSummon;
        Arm(Kind.Summon, timeDelay);
    }

    /// <summary>
    /// Uses posStart alone; posFinal keeps whatever an earlier use left there.
    /// </summary>
    public void SetInfoSpawnUnit(int idUnit, Vector3 posStart, int idGroup, float timeDelay)
    {
        this.idUnit = idUnit;
        this.posStart = posStart;
        this.idGroup = idGroup;
        Arm(Kind.GroupUnit, timeDelay);
    }

    public void SetInfoSpawnSoulSkill(
        bool isUpdateZ,
        int idGroupAtk,
        bool isRight,
        int idItemDrop,
        Vector3 startPos,
        Vector3 posTarget,
        int typeItemMove,
        float timeMoveItem,
        float speedMoveItem,
        in DamageIntoUnit infoDamage,
        in InfoAttackUnit infoAttackUnit,
        float timeDelay,
        float kcXCompareStart,
        float kcYCompareStart,
        float timeActiveDMG
    )
    {
        this.isUpdateZ = isUpdateZ;
        this.idGroupAtk = idGroupAtk;
        this.isRight = isRight;
        this.idItemDrop = idItemDrop;
        posStart = startPos;
        posFinal = posTarget;
        this.typeItemMove = typeItemMove;
        this.timeMoveItem = timeMoveItem;
        this.speedMoveItem = speedMoveItem;
        this.infoDamage = infoDamage;
        this.infoAttackUnit = infoAttackUnit;
        this.kcXCompareStart = kcXCompareStart;
        this.kcYCompareStart = kcYCompareStart;
        this.timeActiveDMG = timeActiveDMG;
        Arm(Kind.SoulSkill, timeDelay);
    }

    public void SetInfoSpawnSurfaceArea(
        float timeDelay,
        int idSurface,
        Vector3 pos,
        bool isNow,
        int level,
        int idSwichFrom,
        float timeHideAdd,
        int indexImg,
        float countTimeBeforeAreaSave,
        float countTimeSwichAreaSave,
        BaseArea? firstSwichArea
    )
    {
        this.idSurface = idSurface;
        posSurface = pos;
        isNowSurface = isNow;
        levelSurface = level;
        this.idSwichFrom = idSwichFrom;
        this.timeHideAdd = timeHideAdd;
        this.indexImg = indexImg;
        this.countTimeBeforeAreaSave = countTimeBeforeAreaSave;
        this.countTimeSwichAreaSave = countTimeSwichAreaSave;
        this.firstSwichArea = firstSwichArea;
        Arm(Kind.Surface, timeDelay);
    }

    /// <summary>
    /// The parameter is there only to fit the timer's Action&lt;int&gt;; its value is ignored.
    /// </summary>
    public void ActiveSpawnDelayDone(int keyCount) => isActiveSpawn = true;

    /// <summary>
    /// Does not look at isActiveSpawn, so the caller must check it first, or the spawn comes before
    /// its delay is over.
    /// </summary>
    public void ActiveSpawnUnit()
    {
        switch (typeSpawnUnit)
        {
            case Kind.Summon:
                SpawnSummon();
                break;
            case Kind.GroupUnit:
                // SpawmUnit may return null; the spawn is then dropped without a message.
                battle.unitFactory.SpawmUnit(idUnit, posStart)?.SetInfoUnitGetData(idUnit, idGroup);
                break;
            case Kind.SoulSkill:
                SpawnSoulSkill();
                break;
            case Kind.Surface:
                battle.controlPoolsGP.CreateSurface(
                    idSurface,
                    posSurface,
                    isNowSurface,
                    levelSurface,
                    idSwichFrom,
                    timeHideAdd,
                    indexImg,
                    countTimeBeforeAreaSave,
                    countTimeSwichAreaSave,
                    firstSwichArea
                );
                break;
            default:
                Debug.LogError("Error  typeSpawnUnit : " + (int)typeSpawnUnit);
                break;
        }
    }

    /// <summary>
    /// Lets go of the two references, so that a pooled record does not keep a wave entry or an area
    /// alive. Plain values stay until a SetInfo method overwrites them.
    /// </summary>
    public void ResetPool()
    {
        infoUnit = null;
        firstSwichArea = null;
    }

    /// <summary>
    /// A delay of 0 or less makes the record ready at once and starts no timer; with 1.5 it stays
    /// unready until the timer calls back.
    /// </summary>
    private void Arm(Kind kind, float timeDelay)
    {
        typeSpawnUnit = kind;
        isActiveSpawn = timeDelay <= 0;
        if (!isActiveSpawn)
            battle.countTimeFinishSystem.SetInfo(timeDelay, onDelayDone);
    }

    private void SpawnSummon()
    {
        // A jumping unit is created at posStart, a standing one directly at posFinal. Other types
        // are refused before a unit exists.
        var jumpsIn = typeAppearSummon == TypeManager.TYPE_APPEAR_SUMMON_UNIT_JUMP;
        if (!jumpsIn && typeAppearSummon != TypeManager.TYPE_APPEAR_SUMMON_UNIT_STAND)
        {
            Debug.LogError("Error : " + typeAppearSummon);
            return;
        }
        if (battle.unitFactory.SpawmUnit(idUnit, jumpsIn ? posStart : posFinal) is not { } unit)
            return;

        unit.SetInfoUnit(infoUnit!, false, jumpsIn, false);
        // The unit is already on the field here, so an unknown type logs an error but leaves it
        // there as a plain summon.
        if (typeSkillSummonUnit == TypeManager.TYPE_SKILL_SUMMON_UNIT_CLONE)
            unit.SetCountClone(countClone, addStatClone, sizeUnitMainSummon);
        else if (typeSkillSummonUnit != TypeManager.TYPE_SKILL_SUMMON_UNIT_NEW)
            Debug.LogError("Error : " + typeSkillSummonUnit);
    }

    private void SpawnSoulSkill()
    {
        // The start is worked out first, so an unknown move type leaves no half-made carrier
        // behind.
        if (CarrierStart() is not { } start)
        {
            Debug.LogError("Chua co loai typeItemMove nay : " + typeItemMove);
            return;
        }
        if (battle.unitFactory.SpawmUnit(Config.ID_UNIT_SOUL_SKILL, start) is not { } unit)
            return;

        unit.SetInfoUnitGetData(Config.ID_UNIT_SOUL_SKILL, TypeManager.TAG_INDEX_SOUL);
        unit.SetInfoUnitChangeToSkill(
            isUpdateZ,
            idGroupAtk,
            isRight,
            posFinal,
            idItemDrop,
            typeItemMove,
            timeMoveItem,
            speedMoveItem,
            ref infoDamage,
            ref infoAttackUnit,
            timeActiveDMG
        );
    }

    /// <summary>
    /// Null means an unknown move type. The X offset is mirrored by facing: with posFinal.X 10 and
    /// kcXCompareStart 2, the carrier starts at 12 facing right and at 8 facing left. The random
    /// type ignores that offset and lands between 6 and 14. The two types that travel to a target
    /// start exactly at posStart, without the shift in Z.
    /// </summary>
    private Vector3? CarrierStart()
    {
        var offset = new Vector3(isRight ? kcXCompareStart : -kcXCompareStart, kcYCompareStart, -Config.zUpLayout);
        return typeItemMove switch
        {
            TypeManager.TYPE_ITEM_MOVE_NOW_TARGET => posFinal + offset,
            TypeManager.TYPE_ITEM_MOVE_DIRECTION_TO_TARGET or TypeManager.TYPE_ITEM_MOVE_STAND_MY_FACING => posStart
                + offset,
            TypeManager.TYPE_ITEM_MOVE_NOW_TARGET_RANDOM => posFinal
                + new Vector3(
                    Rng.Range(-ItemScatter.X, ItemScatter.X),
                    Rng.Range(-ItemScatter.Y, ItemScatter.Y),
                    -Config.zUpLayout
                ),
            TypeManager.TYPE_ITEM_MOVE_TO_TARGET or TypeManager.TYPE_ITEM_MOVE_TO_FOLLOW_LOCK_TARGET => posStart,
            _ => null,
        };
    }
}
