/*
 * Keeps a unit's registry entries, collision checks and pathfinding cell count in step as it
 * joins, hides and returns. JoinBattle fills in the unit's identity and registers it, after which
 * HideInBattle and UnHideInBattle take it out and put it back. Register and Unregister maintain
 * isShowInBattle, which the other methods use to avoid counting a unit twice. They do not touch
 * the cell count, so callers adjust that themselves.
 */
namespace Kolmvara.Battle.Units;

// Entering and leaving the battle's registries. A unit that rides, appears, dies or has won is hidden: it is still
// ticked, but nothing can target or hit it.
public sealed partial class BaseUnit
{
    public void HideInBattle()
    {
        otherHelp.attackColl.Object.SetActive(false);
        otherHelp.bodyColl.Enabled = false;
        brainUnit.managerCollision.isRunCheck = false;
        triggerMethodBaseUnitData.setTargetNull = true;
        StopWaitingAtFire();
        SetValueTouchSkill(false);

        // Hiding can be asked for repeatedly, so the entry and the cell count go only once: a cell
        // holding 3 units drops to 2 and stays there on a second call.
        if (baseUnitData.isShowInBattle)
        {
            CountInGridCell(-1);
            Unregister();
        }
        ReleaseAttackers();

        StopHoldingSkill();
        controlSkillUnit?.UnSetActiveUpdateAllSkill();
        // UnHideInBattle calls FollowArmyFear at its end, after this listener has been taken off.
        if (isBeFear)
            Game.ActionFearAlly.Remove(FearListener);
    }

    public void UnHideInBattle()
    {
        if (baseUnitData.isShowInBattle)
            return;

        CountInGridCell(1);
        brainUnit.managerCollision.ResetPool();
        brainUnit.managerCollision.isRunCheck = true;
        otherHelp.bodyColl.Enabled = true;
        trangThaiBeHitData.isDie = false;
        Register();
        triggerMethodBaseUnitData.findTarget = true;
        iconTouchSkill?.SetActive(isTouchSkill);
        controlSkillUnit?.SetActiveUpdateAllSkill();
        FollowArmyFear();
    }

    /// <summary>Makes the unit its side's base, whose fall decides the battle.</summary>
    public void SetBaseMission()
    {
        if (infoMyself.basedata.isBaseNormal)
            return;
        // The base flag is an argument of both removal and registration, so the unit must leave
        // under the old value and come back under the new one.
        Unregister();
        infoMyself.basedata.SetBaseNormal(true);
        Register();
    }

    private void JoinBattle()
    {
        brainUnit.managerCollision.isRunCheck = true;
        Game.AddBrainUnitIntoList(brainUnit);
        Game.AddDicUnitAll(this);
        Game.AddListEnemyInBattle(keyDicMain, baseUnitData.indexTag);
        baseUnitData.keyDicMain = keyDicMain;
        infoUnit.SetKeyDicMain(keyDicMain);

        // This sets the base flag to false, so SetBaseMission has to come after JoinBattle to have
        // a lasting effect.
        infoMyself.SetInfo(
            keyDicMain,
            infoUnit.basedata.typeVatThe,
            baseUnitData.myRace,
            isBaseNormal: false,
            infoMyself.basedata.typeHit,
            infoUnit.basedata.zObjectSize
        );
        infoMyself.ResetLooks();
        checkMoveColl.SetInfo(infoUnit.typeMoveUnit, infoMyself.basedata.width, infoMyself.basedata.height);
        Register();

        baseUnitData.SetActiveMovePathfinding(Game.isMapPathfinding);
        if (!Game.isMapPathfinding)
            return;
        infoPathfindingUnit.SetTypeUnitMove(infoUnit.typeMoveUnit);
        PathGrid.GetXY(baseUnitData.position, out var x, out var y);
        baseUnitData.SetGirdPosNow(new Int2(x, y));
        // Register does not count the cell, so the first count is made here, once the pathfinding
        // flag and the grid position it reads are set.
        CountInGridCell(1);
    }

    private void Register()
    {
        Game.AddUnitInBattle(
            keyDicMain,
            infoMyself.basedata.isBaseNormal,
            baseUnitData.indexTag,
            idUnit,
            infoUnit.basedata.isFly,
            infoUnit.basedata.isMount,
            baseUnitData.linkedMount,
            baseUnitData.isOnMount
        );
        Game.AddInfoVatThe(keyDicMain, infoMyself);
        baseUnitData.SetShowInBattle(true);
    }

    private void Unregister()
    {
        Game.RemoveBattle(
            keyDicMain,
            baseUnitData.indexTag,
            idUnit,
            infoUnit.basedata.isFly,
            infoMyself.basedata.isBaseNormal,
            infoUnit.basedata.isMount
        );
        baseUnitData.SetShowInBattle(false);
    }

    private void CountInGridCell(int change)
    {
        // Nothing is counted when the unit does not use pathfinding or when the grid returns no
        // cell for its position.
        if (baseUnitData.isActiveMovePathfinding)
            PathGrid.GetGridObject(baseUnitData.girdPosNow.X, baseUnitData.girdPosNow.Y)?.AddCountUnitInCell(change);
    }
}
