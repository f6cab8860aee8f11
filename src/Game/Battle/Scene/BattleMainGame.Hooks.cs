namespace Kolmvara.Battle.Scene;

// What units and systems report to the mode. A mode overrides the ones it cares about.
public abstract partial class BattleMainGame
{
    public virtual void PauseGame() { }

    public virtual void ResumeGame() { }

    public virtual void CheckAllyFear() { }

    public virtual void AddRage(int value) { }

    public virtual void UpdateTriggerAddRage() { }

    public virtual void AddCurrenciGold(int amount) { }

    public virtual bool CheckShowTutPerk() => false;

    /// <summary>
    /// Names, once a battle, something of the player's side that acts without a word of its own, until the player has
    /// learnt it: at once when <paramref name="learntOnceSaid"/>, else when <see cref="Learnt"/> says so.
    /// </summary>
    public virtual void Explain(string line, bool learntOnceSaid = true) { }

    /// <summary>The player has done what the line teaches: it is not said again, in this run or a later one.</summary>
    public virtual void Learnt(string line) { }

    // Skill buttons.

    public virtual bool CheckHasSkillInScroll(int indexSkill) => false;

    public virtual void AddBtnSkillUnit(
        Action<InfoCallBackUnitSkillBtn> callBack,
        InfoCallBackUnitSkillBtn infoCallBack
    ) { }

    public virtual void RemoveBtnSkillUnit(int indexSkill) { }

    // Effects and sounds.

    public virtual void CreateEffect(
        int keyDicDmg,
        int idUnit,
        bool isAttack,
        int idAttackOrSkill,
        bool isHit,
        Vector3 posUnit,
        bool isRight,
        int countEventEffect
    ) { }

    public virtual void SpawnEffectAtk(int idEffect, Vector3 posStart, bool isRight) { }

    public virtual void ActiveStepUnitMove(BaseUnit baseUnit) { }

    public virtual void ActiveAttackUnit(BaseUnit baseUnit, bool isAttack, int idAttackOrSkill, int countEvent) { }

    public virtual void ActiveUnitBeHitToDie(BaseUnit baseUnit, DmgIntoUnitData dmgIntoUnitData) { }

    public virtual void ActiveUnitBeHit(BaseUnit baseUnit, DmgIntoUnitData dmgIntoUnitData) { }

    public virtual void SoundExplosionVehicle() { }

    // The display of a unit that the player steers.

    public virtual void ActiveReloadBullet(int keyUnit) { }

    public virtual void ActiveUIReloading() { }

    public virtual void ReloadingUIDone() { }

    public virtual void UpdateUIInfoHP(UnitHpData unitHpData) { }

    public virtual void UpdateUIInfoGun(int indexBullet, int bonusRideReducBulletFire) { }

    public virtual void UpdateUIInfoCdReloadGun(float rateTime) { }

    // World runs.

    public virtual void CompleteNextStageInWorld() { }

    public virtual void OpenShowPickAbilitiesSkillArmory() { }

    public virtual void ActiveCompletePickSkillArmory() { }

    public virtual void ActiveCompleteStageInWorld() { }

    public virtual void ActiveEndWorld() { }

    public virtual void RefeshBonusByAbilitiesSkill() { }
}
