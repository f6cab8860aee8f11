using System.Collections;

namespace Kolmvara.Battle.Units;

// From a placed object of the pool to a unit of this battle.
public sealed partial class BaseUnit
{
    // The stretch of the lane in which a foe that walks in has joined the battle.
    private const float FieldLeftX = -6.92f;

    /// <summary>The unit is on the field. The horde starts outside and hurries in.</summary>
    public bool mMoveJoinBattle;

    public bool isSetInfoEnd { get; private set; }

    /// <summary>Sets the unit up from an entry of a wave or of the stage's start list.</summary>
    public void SetInfoUnit(InfoEnemyWave info, bool isStartEnemy, bool AppearSummonActive, bool isArmyPlayer)
    {
        infoUnit = Game.managerInfoUnit.GetInfoUnit(info.id, isArmyPlayer);
        SetupInfoUnitNew(info.typeTag);
        if (isStartEnemy && !Game.isFirstSpawmUnitPlayer)
            Triggers.dungDoiTrigger = true;
        infoUnit.SetInfoUnit(info, isStartEnemy, isArmyPlayer);
        infoUnit.SetupInfo();
        SetInfoUnitData();

        TakeStageScript(info);
        if (infoUnit.basedata.id == UnitIds.EnemyBase)
            BecomeEnemyBase(info.idSkin);
        if (AppearSummonActive)
            AppearSummonUnitJumpActive();
    }

    /// <summary>Sets the unit up from its kind alone, with the stats of the player's army.</summary>
    public void SetInfoUnitGetData(int id, int idGroup)
    {
        infoUnit = Game.managerInfoUnit.GetInfoUnit(id, isArmyPlayer: true);
        SetupInfoUnitNew(idGroup);
        infoUnit.SetupInfo();
        SetInfoUnitData();
    }

    public void SetScaleSizeUnit(float scale)
    {
        infoUnit.SetSizeUnit(scale);
        infoMyself.SetScaleSize(scale);
        otherHelp.trAnimUnit.LocalScale = new Vector2(scale);
    }

    public void SetScaleStatUnit(float rateHp, float rateAtk, float rateSpeed, float rateSpeedAtk)
    {
        infoUnit.SetScaleStatUnit(rateHp, rateAtk, rateSpeed, rateSpeedAtk);
        unitHpData.Fill(infoUnit.hp);
        RefreshWalkingSpeed();
    }

    /// <summary>Ends the hurry of a unit that has walked onto the field.</summary>
    public void UpdateMoveJoinBattle()
    {
        var x = baseUnitData.position.X;
        if (mMoveJoinBattle || x < FieldLeftX || x > Config.xRightJoinBattle)
            return;
        mMoveJoinBattle = true;
        motitionData.UnActiveMoveJoinBattle();
    }

    private void SetInfoUnitData()
    {
        findTargetData.Reset();
        JoinBattle();
        SetScaleSizeUnit(1 + infoUnit.sizeBonus);
        baseUnitData.SetTypeGoaldUnit(ChooseGoal());
        unitHpData.Fill(infoUnit.hp);

        if (infoUnit.luck > 0)
            infoUnit.CheckCrit();
        actionUnit.SetRank?.Invoke(infoUnit.rankUnit);
        if (IsAlly)
        {
            SetupFear();
            TakeActivePowerUps();
        }

        controlSkillUnit?.FirstSetup(infoUnit.basedata.arrInfoSkillUnit);
        controlSkillUnit?.SetActiveUpdateAllSkill();
        SetupTouchSkill();
        triggerMethodBaseUnitData.findTarget = true;

        SetupWalking();
        otherHelp.SetActiveNoti(infoUnit.basedata.isMount);
        hpbar.ActiveFirstSetInfoUnit(baseUnitData.indexTag);
        hpbar.Hide();
        otherHelp.UpdateHeightImgBullet();
        otherHelp.SetupGunForUnit();

        isHpZero = false;
        isSetInfoEnd = true;
    }

    private void SetupWalking()
    {
        RefreshWalkingSpeed();
        if (!Game.isFirstSpawmUnitPlayer)
            Game.actionActiveFirstSpawm += ActiveFirstSpawm;
        motitionData.timeMoveActiveDust = infoUnit.basedata.timeStepMove;

        mMoveJoinBattle = !infoUnit.basedata.isZombie;
        if (mMoveJoinBattle)
            return;
        motitionData.ActiveMoveJoinBattle(infoUnit.moveSpeed * WorldSpeedPerStat);
        if (baseUnitData.facingRight)
            motionUnit.Flip();
    }

    // Everyone dawdles until the player has deployed something.
    private void RefreshWalkingSpeed() =>
        motitionData.moveSpeed =
            (Game.isFirstSpawmUnitPlayer ? infoUnit.moveSpeed : infoUnit.basedata.speedFirst) * WorldSpeedPerStat;

    private void ActiveFirstSpawm()
    {
        motitionData.moveSpeed = infoUnit.moveSpeed * WorldSpeedPerStat;
        Game.actionActiveFirstSpawm -= ActiveFirstSpawm;
    }

    private int ChooseGoal()
    {
        if (!BattleState.IsCampaign)
            return TypeManager.TYPE_GOAL_UNIT_ATTACK_ENEMY_NEAR;
        if (IsAlly || (IsFoe && infoUnit.personality == TypeManager.TYPE_PERSONALITY_UNIT_DEFENSE))
            return TypeManager.TYPE_GOAL_UNIT_DEFENSE_SKIP_PASS_X;
        return IsFoe && infoUnit.personality == TypeManager.TYPE_PERSONALITY_UNIT_ATTACK
            ? TypeManager.TYPE_GOAL_UNIT_ATTACK_VEHICLE
            : TypeManager.TYPE_GOAL_UNIT_ATTACK_ENEMY_NEAR;
    }

    private void BecomeEnemyBase(int idSkin)
    {
        Game.baseUnitZ = this;
        SetBaseMission();

        var path = $"BaseZombie/ImgZBase{idSkin}_1";
        if (Resources.Template(path) is { } picture)
            picture.Clone(Transform.Find("Img")).Transform.LocalPosition = Vector3.Zero;
        else
            Debug.LogError($"The enemy base has no picture at {path}.");
    }

    /// <summary>Does something that needs a finished set-up: at once, or in the first frame after it.</summary>
    private void WhenSetUp(Action action)
    {
        IEnumerator Waiting()
        {
            yield return Wait.Until(() => isSetInfoEnd);
            action();
        }

        if (isSetInfoEnd)
            action();
        else
            StartRoutine(Waiting());
    }
}
