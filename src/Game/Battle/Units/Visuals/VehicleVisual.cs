/*
 * Drives the wagon's picture through hits, attacks, the rage skill, death and its return to the
 * pool, and leaves the shots, the start of the rage and the look of the damage to subclasses.
 * Three timer keys carry the delayed work: eCtSkill spaces the rage shots, eCtSkillActive ends the
 * burst, and eCd repeats the explosions of the wreck. FireRageBurst fires the first shot at once,
 * and ActiveSkillRage lines up the next until CompActiveSkill clears isActiveSkill. The explosions
 * renew themselves in the same way until ResetPool stops the timers.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>What every picture of the player's wagon shares: two stages of damage, a rage burst and a fiery end.</summary>
public abstract class VehicleVisual : SpineUnit
{
    protected const int ShotAttack = 0;
    protected const int RageSkill = 1;

    private const float SecondStageBelow = 0.5f;
    private const float SecondsBetweenExplosions = 0.3f;
    private const float WreckReach = 2.5f;
    private const float RageShake = 0.07f;
    private static readonly Vector3 DamageExplosionOffset = new(1.26f, 1.14f, 0);

    public string attackRange1 = "attackRange1";
    public string attackRage = "attackRage";

    private int eCd;
    private int eCtSkill;
    private int eCtSkillActive;

    /// <summary>0 while intact, then 1 and 2.</summary>
    public int stateHit { get; private set; }

    public bool isActiveSkill { get; protected set; }

    protected abstract float SecondsBetweenRageShots { get; }

    protected virtual bool ExplodesAloud => true;

    protected virtual bool Flinches => true;

    private static MainGamePlay Battle => MainGamePlay.Instance;

    public override void SetupInfo()
    {
        base.SetupInfo();
        ShowRage(false);
    }

    public override void HitUnit(float tileHp)
    {
        if (Flinches)
            BeHitActive();
        // A hit moves the damage on by one stage at most, however hard it is. From intact, a
        // tileHp of 0.4 gives stage 1, and only the next hit that is still below 0.5 gives stage
        // 2; a tileHp of 1 changes nothing.
        if ((stateHit == 1 && tileHp < SecondStageBelow) || (stateHit == 0 && tileHp < 1))
        {
            stateHit++;
            Skeleton.ResetSlots();
            Explode(DamageExplosionOffset);
            ShowDamageStage(stateHit);
        }
    }

    public sealed override void AttackUnit(int idAttack, Transform? target)
    {
        base.AttackUnit(idAttack, target);
        if (idAttack == ShotAttack)
            Shoot(target);
        else
            LogMissingAttack(idAttack);
    }

    public sealed override void SkillkUnit(InfoSkillUnitData infoSkill, BaseUnit baseUnit)
    {
        base.SkillkUnit(infoSkill, baseUnit);
        if (infoSkill.basedata.indexSkill == RageSkill)
            Rage();
        else
            LogMissingAttack(infoSkill.basedata.indexSkill);
    }

    public override void DieActive(float timeDie)
    {
        // Stops a running burst before the wreck starts to burn, so that no pending rage shot
        // leaves a dead wagon.
        StopTimers();
        Battle.isDieVehicleAlly = true;
        Play(die, loop: true);
        CountTimeFinish.Restart(ref eCd, SecondsBetweenExplosions, ExplosionDie);
        ShowRage(false);
    }

    public override void ResetPool()
    {
        base.ResetPool();
        ShowRage(false);
        isActiveSkill = false;
        // Cleared before the call below, which passes it on: a subclass gets stage 0 there and has
        // to undo its damage look.
        stateHit = 0;
        ShowDamageStage(stateHit);
        StopTimers();
    }

    public void ExplosionDie(int key)
    {
        // Lands up to 2.5 to either side of the unit and up to 2.5 above its position, never below
        // it.
        Explode(new Vector3(Rng.Range(-WreckReach, WreckReach), Rng.Range(0, WreckReach), 0));
        if (ExplodesAloud)
            Battle.SoundExplosionVehicle();
        CountTimeFinish.Restart(ref eCd, SecondsBetweenExplosions, ExplosionDie);
    }

    /// <summary>Fires one rage shot, and lines up the next while the burst lasts.</summary>
    public void ActiveSkillRage(int key)
    {
        // Forgets the key of the timer that has just run out, so that a later cancel does not act
        // on a finished one. A direct call with another key leaves the field alone.
        if (key == eCtSkill)
            eCtSkill = 0;
        actionUnit.ActiveSkill?.Invoke();
        if (isActiveSkill)
            StartActiveSkill();
    }

    public void StartActiveSkill() => CountTimeFinish.Restart(ref eCtSkill, SecondsBetweenRageShots, ActiveSkillRage);

    public void CompActiveSkill(int key)
    {
        if (key == eCtSkillActive)
            eCtSkillActive = 0;
        isActiveSkill = false;
        ShowRage(false);
        CountTimeFinish.Cancel(ref eCtSkill);
    }

    protected abstract void Shoot(Transform? target);

    protected abstract void Rage();

    protected virtual void ShowDamageStage(int stage) { }

    protected virtual void ShowRage(bool raging) => Battle.ActiveFanSkill(raging);

    /// <summary>
    /// The flag must be set before ActiveSkillRage runs, or that would fire a single shot and line
    /// up no other. The -1 marks a call that comes from no timer. A second burst during the first
    /// drops the pending shot and starts the full length anew, so the lengths do not add up.
    /// </summary>
    protected void FireRageBurst(float seconds)
    {
        isActiveSkill = true;
        CountTimeFinish.Cancel(ref eCtSkill);
        CountTimeFinish.Restart(ref eCtSkillActive, seconds, CompActiveSkill);
        Battle.cameraShake.SetShakeCamera(seconds, RageShake, Vector2.Zero);
        ActiveSkillRage(-1);
        ShowRage(true);
    }

    private void Explode(Vector3 offset)
    {
        Battle.controlPoolsGP.CreateExplosionVehicle(actionUnit.Transform.Position + offset);
        Battle.cameraShake.ShakeCameraNormal();
    }

    private void StopTimers()
    {
        CountTimeFinish.Cancel(ref eCd);
        CountTimeFinish.Cancel(ref eCtSkill);
        CountTimeFinish.Cancel(ref eCtSkillActive);
    }
}
