/*
 * Turns the damage records queued on a unit into changes of its hit points. CheckVaChamAll walks
 * the queue and lets a record through only if Accepts allows the pairing of receiver and hit type
 * and IsRefused finds no resistance, immunity or skill against it. CheckHit then works out the
 * damage and writes the new hit points. The queue is empty afterwards, so a record is judged once,
 * whether applied or refused.
 */
using System.Runtime.InteropServices;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Hits;

/// <summary>The hit check: drains a unit's damage queue, refuses what may not hurt it, and applies the rest.</summary>
public sealed class CheckBeHitSystem
{
    private const int Immune = 100;

    /// <summary>Checks all collisions ("va cham") that wait for a unit, newest first.</summary>
    /// <param name="dmgIntoUnitData">Receives the hits that were applied, oldest first; refused hits leave nothing.</param>
    public void CheckVaChamAll(
        List<DmgIntoUnitData> dmgIntoUnitData,
        List<DamageIntoUnit> listVaChamDoiTuanTu,
        InfoMySelf motaChinhMinh,
        ref UnitHpData hpData,
        ref TrangThaiBeHitData trangThaiBeHit,
        ref InfoUnitData infoUnit,
        ref BaseUnitData myBaseUnitData
    )
    {
        // Cleared on each check, so it is true afterwards only if at least one hit was applied,
        // even one that left the hit points as they were.
        hpData.isChangeHp = false;
        dmgIntoUnitData.Clear();

        // The span looks straight into the list's storage, so nothing may add to or remove from
        // the list until the loop ends.
        var queue = CollectionsMarshal.AsSpan(listVaChamDoiTuanTu);
        for (var i = queue.Length - 1; i >= 0; i--)
            if (
                Accepts(motaChinhMinh.basedata, queue[i].typeHit)
                && !IsRefused(queue[i].infoAttack.baseData, infoUnit, ref myBaseUnitData)
            )
                dmgIntoUnitData.Add(CheckHit(ref queue[i], ref hpData, ref infoUnit));

        // The loop ran from newest to oldest; reversing gives callers the order in which the hits
        // arrived.
        dmgIntoUnitData.Reverse();
        listVaChamDoiTuanTu.Clear();
    }

    /// <summary>Who may hurt whom: never one's own side, and neither the ground nor a disease hurts a base.</summary>
    public static bool Accepts(in InfoVatTheData receiver, int typeHit)
    {
        // This is a range test, so it depends on the numeric order of the hit constants, both ends
        // included.
        if (receiver.typeVatThe == VATTHE_AREA_SURFACE)
            return typeHit is >= HIT_ATTACK_ENEMY and <= HIT_ATTACK_AREA;
        if (
            receiver.typeVatThe is not (VATTHE_UNIT or VATTHE_BARRIER_MISSION)
            || receiver.idGroup is not (TAG_INDEX_ALLY or TAG_INDEX_ENEMY or TAG_INDEX_ZOMBIE)
        )
            return false;

        // A hit aimed at one group's enemies bears that group's name, hence the inequality. Area
        // and self hits reach units but not mission barriers.
        return typeHit switch
        {
            HIT_ATTACK_ENEMY => receiver.idGroup != TAG_INDEX_ENEMY,
            HIT_ATTACK_ALLY => receiver.idGroup != TAG_INDEX_ALLY,
            HIT_ATTACK_ZOMBIE => receiver.idGroup != TAG_INDEX_ZOMBIE,
            HIT_ATTACK_ALL => true,
            HIT_ATTACK_AREA or HIT_ATTACK_MYSELF => receiver.typeVatThe == VATTHE_UNIT,
            _ => false,
        };
    }

    /// <summary>Whether an immunity or a skill blocks a hit. Any be-hit skill may fire here, blocking or not.</summary>
    public static bool CheckSkillBeHit(ref BaseUnitData myBaseUnitData, int typeAttack, int raceAttack)
    {
        // Written before any test, so the two fields hold the latest attack that got this far,
        // even when an immunity then blocks it.
        myBaseUnitData.typeAttackBeHitNow = typeAttack;
        myBaseUnitData.raceAttackBeHitNow = raceAttack;
        if (
            myBaseUnitData.isImmDmg
            || (typeAttack == ATTACK_TYPE_RANGE && myBaseUnitData.isImmDmgRange)
            || (typeAttack == ATTACK_TYPE_MELEE && myBaseUnitData.isImmDmgMelee)
        )
            return true;

        // CheckSKillActive must run before IdSkillFired is read. A skill outside the list below
        // may fire, yet the hit still lands.
        return MainGamePlay.Instance.GetUnitDic(myBaseUnitData.keyDicMain) is { controlSkillUnit: { } skills } unit
            && skills.CheckSKillActive(ref unit.controlPlanAIData, SKILL_TYPE_PASS_BE_ATTACK, typeAttack, raceAttack)
            && skills.IdSkillFired
                is IDSKILL_DONT_BE_HIT
                    or IDSKILL_IMM_EXPLOSION
                    or IDSKILL_EVADE_MELEE
                    or IDSKILL_BLINK_TARGET_BACK;
    }

    /// <summary>
    /// The skill check comes last because it has side effects: a hit stopped by a resistance or by
    /// isImmDmgBonus fires no skill.
    /// </summary>
    private static bool IsRefused(
        in InfoAttackUnit attack,
        in InfoUnitData infoUnit,
        ref BaseUnitData myBaseUnitData
    ) =>
        (attack.raceAttack == ATTACK_RACE_THUNDER && infoUnit.basedata.thunderResist == Immune)
        || (attack.raceAttack == ATTACK_RACE_FREEZE && infoUnit.basedata.freezeResist == Immune)
        || myBaseUnitData.isImmDmgBonus
        || CheckSkillBeHit(ref myBaseUnitData, attack.typeAttack, attack.raceAttack);

    private static DmgIntoUnitData CheckHit(
        ref DamageIntoUnit damInfo,
        ref UnitHpData hpData,
        ref InfoUnitData infoUnit
    )
    {
        ref readonly var attack = ref damInfo.infoAttack.baseData;
        var damage = infoUnit.GetDamPhaiNhan(damInfo);
        hpData.isChangeHp = true;
        // With 90 of 100 hit points and a damage of 25, healing gives 100 and any other race gives
        // 65. Only healing is capped; a blow can take the value below zero.
        hpData.hp =
            attack.raceAttack == ATTACK_RACE_REGEN_HEAL
                ? Math.Min(hpData.hp + damage, hpData.maxHp)
                : hpData.hp - damage;

        return new DmgIntoUnitData(damInfo, damage);
    }
}
