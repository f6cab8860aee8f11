/*
 * Turns a hit into what the player sees and what the unit does next. BeHitActive first stores
 * where the hit came from and the fraction of hit points left, which the blood and armour effects
 * read later. It then applies the knock and either has the unit flinch or hands over to
 * TakeKillingHit, which can stop the rest by returning false. The element's status, the time scale
 * and the damage statistics come last.
 */
namespace Kolmvara.Battle.Units;

// How a unit reacts to a hit. The hit check has already changed its hit points.
public sealed partial class BaseUnit
{
    private const float MaxKnockUpFrom = 2;
    private const float ThunderMarkSeconds = 0.3f;
    private const float HealMarkSeconds = 2;

    // Where the status marks sit on the body.
    public Vector2 posEffectPoision = new(0.08f, 0.76f);
    public Vector2 posEffectBurnFire = new(0.06f, 1.26f);
    public Vector2 posEffectBeThunder = new(-0.05000019f, 1.03f);
    public Vector2 posEffectBeStun = new(0, 1.6f);
    public Vector2 posEffectBeFreeze = new(0, 0.6f);
    public Vector2 posEffectRegenHp = new(0, 1.2f);

    /// <summary>The fraction of hit points left after the last hit.</summary>
    public float tileMauCon;

    // Where the last hit came from, and whether the unit stood to the right of that.
    private Vector3 posStartHit;
    /// <summary>
    /// Set by BeHitActive as a strict comparison, so a hit from the same X counts as not to the
    /// right, while isFromLeft there includes equality.
    /// </summary>
    private bool isHuongMinhSoVoiAttack;

    /// <summary>A resisting unit shows sparks in place of blood until it is badly hurt.</summary>
    private bool IsBadlyHurt => tileMauCon <= Config.tileMatKhang;

    public void BeHitActive(ref ControlPlanAIData controlPlanAIData, ref DmgIntoUnitData dmgIntoUnitData)
    {
        ref var hit = ref dmgIntoUnitData;
        if (BattleState.IsFinished && UnitIds.IsBase(idUnit))
            return;

        var position = baseUnitData.position;
        posStartHit = hit.posStart;
        isHuongMinhSoVoiAttack = position.X > hit.posStart.X;
        // This must come before the stage script and the flinch, which are handed the new
        // fraction. With 30 of 120 hit points left it is 0.25.
        tileMauCon = unitHpData.hp * unitHpData.inverseMaxHP;
        ShowHpIfSteered();
        RunStageScript(TypeManager.TYPE_TRIGGERWAVE_RATE_HP, tileMauCon);

        if (!IsBarrier)
            TakeKnock(hit);
        var isFromLeft = position.X >= hit.posStart.X;
        Game.CreateEffect(hit.keyDicDmg, hit.idUnit, !hit.isSkill, hit.idAttackOfUnit, true, position, isFromLeft, 0);

        // A unit whose isHpZero is already set only flinches, so the killing branch is not entered
        // again for it.
        if (unitHpData.hp > 0 || isHpZero)
            Flinch(hit);
        else if (!TakeKillingHit(hit))
            return;

        // A killing hit that TakeKillingHit lets through gets its status too, which is why the
        // time scale is put back right after.
        CheckAddEffectBeAttack(hit.typeAttack, hit.raceAttack, hit.timeActiveEffect);
        // A killing freeze must not hold the death still.
        if (unitHpData.hp <= 0)
            actionUnit.SetTimeScale?.Invoke(1);
        if (hit.indexAttackDPS > 0)
            systemDPS.SetInfoDMG(this, hit.infoAttackDPS, hit.keyDicDmg);
    }

    /// <summary>Applies what an attack's element does besides damage.</summary>
    public void CheckAddEffectBeAttack(int typeAttack, int raceAttack, float timeEffect)
    {
        switch (raceAttack)
        {
            case TypeManager.ATTACK_RACE_FIRE:
                ShowMark(TypeManager.TYPE_EFFECT_BURN_FIRE, timeEffect, posEffectBurnFire);
                break;
            case TypeManager.ATTACK_RACE_POISON:
                ShowMark(TypeManager.TYPE_EFFECT_POISION, timeEffect, posEffectPoision);
                break;
            case TypeManager.ATTACK_RACE_LIGHTING:
                // Stun shows its own mark for the full time, and the thunder mark lasts a fixed
                // 0.3 seconds beside it. A unit that cannot be stunned still gets the thunder
                // mark.
                Stun(timeEffect);
                ShowMark(TypeManager.TYPE_EFFECT_THUNDER, ThunderMarkSeconds, posEffectBeThunder);
                break;
            case TypeManager.ATTACK_RACE_FREEZE:
                motionUnit.ActiveSetTimeScale(0, timeEffect);
                ShowMark(TypeManager.TYPE_EFFECT_FREEZE, timeEffect, posEffectBeFreeze);
                break;
            case TypeManager.ATTACK_RACE_STUN:
                Stun(timeEffect);
                break;
            case TypeManager.ATTACK_RACE_REGEN_HEAL:
                ShowMark(TypeManager.TYPE_EFFECT_REGEN_HP, HealMarkSeconds, posEffectRegenHp);
                break;
        }
    }

    public void ShowMark(int kind, float seconds, Vector2 offset) =>
        actionUnit.ActiveEffectOnUnit?.Invoke(otherHelp.trHeightUnit, kind, seconds, offset);

    public void CheckEffectHitBlood(int typeAttack, int raceAttack, bool isCrit)
    {
        // Only melee and ranged attacks have a resistance to look up. Null for the other types
        // means no blood, whereas zero means that blood shows at once.
        int? resistance = typeAttack switch
        {
            TypeManager.ATTACK_TYPE_MELEE or TypeManager.ATTACK_TYPE_MELEE_KNOCKBACK => infoUnit.basedata.meleeResist,
            TypeManager.ATTACK_TYPE_RANGE => infoUnit.basedata.rangeResist,
            _ => null,
        };
        if (resistance == null || (resistance > 0 && !IsBadlyHurt))
            return;

        if (isCrit)
            Game.controlPoolsGP.ShowHitBloodCrit(baseUnitData.position, typeAttack, isHuongMinhSoVoiAttack);
        else
            Game.controlPoolsGP.ShowHitBlood(baseUnitData.position, typeAttack, isHuongMinhSoVoiAttack);
        CheckEffectBloodTrenDat();
    }

    /// <summary>Leaves blood on the ground.</summary>
    public void CheckEffectBloodTrenDat() =>
        Game.controlPoolsGP.ShowBlood(baseUnitData.position, isHuongMinhSoVoiAttack);

    public void CheckEffectBulletHitArmor(int typeAttack, int raceAttack)
    {
        // This is the reverse of the resistance test in CheckEffectHitBlood, so a ranged hit shows
        // either sparks or blood, not both. A change to one condition needs the same change in the
        // other.
        if (typeAttack == TypeManager.ATTACK_TYPE_RANGE && infoUnit.basedata.rangeResist > 0 && !IsBadlyHurt)
            Game.controlPoolsGP.ShowBulletHItArmor(baseUnitData.position, baseUnitData.position.X > posStartHit.X);
    }

    private void TakeKnock(in DmgIntoUnitData hit)
    {
        var resistance = infoUnit.knockBackResist;
        var isPush = hit.distanceKnockBack > 0;
        // An attack in progress can only add resistance, since a negative rate counts as zero, and
        // it does so only against hits that push.
        if (isPush && actionState == TypeManager.UNIT_STATE_ATTACK && infoUnit.HasAttack(baseUnitData.indexAttackUse))
            resistance += Math.Max(0, infoUnit.Attack(baseUnitData.indexAttackUse).rateResKnockBack);
        // Resistance is a percentage: 30 from the unit and 20 from its attack give 0.5, so a push
        // of 4 becomes 2. Values of zero or less weaken nothing, and from 100 the push below is
        // skipped.
        var resisted = resistance is > 0 and < 100 ? 0.01f * resistance : 0;

        if (isPush && resistance < 100 && hit.timeKnockBack != 0)
        {
            var direction =
                hit.directionKnockBack == Vector2.Zero
                    ? Config.GetDirection(hit.posStart, baseUnitData.position, baseUnitData.facingRight)
                    : hit.directionKnockBack;
            motionUnit.ActiveKnockBack(direction, hit.distanceKnockBack * (1 - resisted), hit.timeKnockBack);
        }

        var height = baseUnitData.heightGravity;
        // A unit already 2 or more up is not lifted again, which keeps repeated hits from stacking
        // height without end.
        if (hit.distanceForeHeight > 0 && height < MaxKnockUpFrom)
        {
            // Resistance counts half against the lift: at 0.5, a lift of 4 from height 1 peaks at
            // 1 + 4 * 0.75 = 4.
            var peak = height + hit.distanceForeHeight * (1 - resisted / 2);
            otherHelp.controlHeightUnit.SetInfo(height, 0, peak, hit.timeForeHeight);
        }
    }

    private void Flinch(in DmgIntoUnitData hit)
    {
        ShowDamage(hit);
        // Heals pass through here as well. They show their number and are reported to the battle,
        // but neither play the hit reaction nor end the plan.
        if (hit.raceAttack != TypeManager.ATTACK_RACE_REGEN_HEAL)
        {
            actionUnit.HitAction?.Invoke(tileMauCon);
            var isShock = hit.raceAttack is TypeManager.ATTACK_RACE_STUN or TypeManager.ATTACK_RACE_LIGHTING;
            // A steadfast plan or step withstands ordinary hits, while stun and lightning break it
            // as long as the unit has isBeHit set.
            var isSteadfast = Plan.notEndByBeHit || RunningStep?.infoActionAI.notEndByBeHit == true;

            // A slain unit leaves the battle through its death plan or skill, which nothing may interrupt.
            if (!isHpZero && infoUnit.basedata.isBeHit && (isShock || !isSteadfast))
            {
                ForceEndPlan();
                Triggers.beHitTrigger = true;
            }
        }
        Game.ActiveUnitBeHit(this, hit);
    }

    private void ShowDamage(in DmgIntoUnitData hit) =>
        hpbar.ChangeBarHp(
            unitHpData,
            hit.damageNhan,
            hit.directionKnockBack.X >= 0,
            hit.isCrit,
            hit.raceAttack,
            baseUnitData.indexTag
        );

    private void Stun(float seconds)
    {
        // Leaving before both calls keeps the mark from showing on a unit that is not stunned.
        if (infoUnit.basedata.isNotBeStun)
            return;
        motionUnit.ActiveSetStun(seconds);
        ShowMark(TypeManager.TYPE_EFFECT_STUN, seconds, posEffectBeStun);
    }
}
