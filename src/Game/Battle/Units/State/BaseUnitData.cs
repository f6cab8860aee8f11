namespace Kolmvara.Battle.Units.State;

/// <summary>A unit's live state, flat so that the battle's systems can copy it. A key or an index of -1 means none.</summary>
public struct BaseUnitData
{
    public static readonly BaseUnitData defaultNew;

    public int idUnit;
    public int typeVatThe;
    public int keyDicMain;

    /// <summary>Where the unit is in this step. The tick commits it to the scene; z is the depth.</summary>
    public Vector3 position;

    /// <summary>Where it was at the end of the last step.</summary>
    public Vector3 positionOld;

    /// <summary>How high the body is above its ground point.</summary>
    public float heightGravity;
    public float angleUnitRender;
    public int stageAnim;

    public int indexSkillUse;
    public float minRangeSkillX;
    public float maxRangeSkillX;
    public float minRangeSkillY;
    public float maxRangeSkillY;
    public Vector3 positionTargetAttack;
    public int indexAttackUse;

    /// <summary>A locked target is kept even when it passes the unit.</summary>
    public BlittableBool isLockTarget;

    // Both hold the unit's group.
    public int myRace;
    public int indexTag;

    /// <summary>The unit waits before burning ground.</summary>
    public BlittableBool isActiveAIFire;
    public int keyDicMainTarget;

    /// <summary>1 while the target system has handed the unit a target, else 0.</summary>
    public int state;
    public Vector2 directionLookAt;
    public bool facingRight;

    // The hit that the hit check is applying in this step.
    public int typeAttackBeHitNow;
    public int raceAttackBeHitNow;

    /// <summary>The grace time after a revive.</summary>
    public BlittableBool isImmDmgBonus;
    public BlittableBool isImmDmg;
    public BlittableBool isImmDmgMelee;
    public BlittableBool isImmDmgRange;

    /// <summary>Which way the unit's pieces fly when it dies.</summary>
    public Vector2 directionVangItemDie;
    public float countTimeNotHasTarget;
    public BlittableBool isNotHasTarget;

    /// <summary>A clone's generation; 0 for any other unit.</summary>
    public int countClone;

    public BlittableBool requestRideMount;
    public int keyDicUnitRequestRideMount;

    /// <summary>The unit is a rider, or a mount that carries one.</summary>
    public BlittableBool linkedMount;
    public BlittableBool isOnMount;

    /// <summary>The other end of the mount link.</summary>
    public int keyDicMount;
    public BlittableBool facingRightMount;

    // Raised by the visual when an animation ends, and cleared at the end of the step.
    public BlittableBool endSkillActive;
    public BlittableBool endAttackActive;
    public BlittableBool endChargeActive;
    public BlittableBool endActiveAppear;

    public BlittableBool isActiveMovePathfinding;
    public Int2 girdPosNow;
    public Int2 girdPosTargetNow;

    /// <summary>A skill unit strikes for the group that cast it.</summary>
    public BlittableBool isChangeAtkGroup;
    public int idGroupAtkChange;
    public int typeGoalUnit;

    /// <summary>The unit takes part in the battle: it can be targeted and hit.</summary>
    public BlittableBool isShowInBattle;

    /// <summary>The unit is a mount with a rider on it.</summary>
    public readonly bool CarriesRider => linkedMount && !isOnMount;

    private readonly string Identity => $"{idUnit}  {keyDicMain}   {keyDicMainTarget}";

    /// <summary>Forgets a life. What the next set-up fills in anyway, and the facing, are kept.</summary>
    public void ResetValue() =>
        this = new BaseUnitData
        {
            idUnit = idUnit,
            typeVatThe = typeVatThe,
            keyDicMain = keyDicMain,
            isLockTarget = isLockTarget,
            myRace = myRace,
            indexTag = indexTag,
            isActiveAIFire = isActiveAIFire,
            facingRight = facingRight,
            typeAttackBeHitNow = typeAttackBeHitNow,
            raceAttackBeHitNow = raceAttackBeHitNow,
            facingRightMount = facingRightMount,
            isActiveMovePathfinding = isActiveMovePathfinding,
            girdPosNow = girdPosNow,
            girdPosTargetNow = girdPosTargetNow,

            indexSkillUse = -1,
            indexAttackUse = -1,
            keyDicMainTarget = -1,
            keyDicUnitRequestRideMount = -1,
            keyDicMount = -1,
            idGroupAtkChange = -1,
            isNotHasTarget = true,
            typeGoalUnit = TypeManager.TYPE_GOAL_UNIT_NORMAL,
        };

    public void ResetLateUpdate()
    {
        typeAttackBeHitNow = raceAttackBeHitNow = 0;
        endSkillActive = endAttackActive = endChargeActive = endActiveAppear = false;
    }

    public void SetTarget(int key)
    {
        keyDicMainTarget = key;
        isNotHasTarget = key <= 0;
        if (key > 0)
            countTimeNotHasTarget = 0;
    }

    public void SetIdAttackNow(int idAttack)
    {
        if (idAttack == -1)
            Debug.LogError("ERROR idAttack id fall : " + Identity);
        indexAttackUse = idAttack;
    }

    public void SetIdSkillNow(int idSkill, float minX, float maxX, float minY, float maxY)
    {
        if (idSkill == -1)
            Debug.LogError("ERROR skill id fall : " + Identity);
        indexSkillUse = idSkill;
        minRangeSkillX = minX;
        maxRangeSkillX = maxX;
        minRangeSkillY = minY;
        maxRangeSkillY = maxY;
    }

    public void SetIsChangeAtkGroup(int idGroupAtk)
    {
        isChangeAtkGroup = true;
        idGroupAtkChange = idGroupAtk;
    }

    public void SetShowInBattle(bool value) => isShowInBattle = value;

    public void SetTypeGoaldUnit(int goal) => typeGoalUnit = goal;

    public void SetPostionTarget(Vector3 point) => positionTargetAttack = point;

    public void SetActiveMovePathfinding(bool value) => isActiveMovePathfinding = value;

    public void SetGirdPosNow(Int2 cell) => girdPosNow = cell;

    public void SetGirdPosTargetNow(Int2 cell) => girdPosTargetNow = cell;

    public void SetCountClone(int generation) => countClone = generation;

    public void triggerEndSkillActive() => endSkillActive = true;

    public void triggerEndAttackActive() => endAttackActive = true;

    public void triggerEndChargeActive() => endChargeActive = true;

    public void triggerEndActiveAppear() => endActiveAppear = true;
}
