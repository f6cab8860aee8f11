namespace Kolmvara.Battle.Units.Combat;

// What skills do through the executor: thrown items, the taunt, the fan, explosions and areas.
public sealed partial class OtherHelpUnit
{
    private static readonly Vector2 TauntBox = new(6.4f, 4.8f);

    // What the unit delivers while it is the carrier of a skill.
    private DamageIntoUnit infoDamageSkill;
    private InfoAttackUnit infoAttackUnitSkill;

    public void SetInfoDmgUnitSkill(in DamageIntoUnit infoDamage, in InfoAttackUnit infoAttackUnit)
    {
        infoDamageSkill = infoDamage;
        infoAttackUnitSkill = infoAttackUnit;
    }

    public void ActiveDmgUnitSkill(int CountEventAttack) =>
        ActiveMeleeAttackByDmg(CountEventAttack, infoDamageSkill, infoAttackUnitSkill);

    /// <summary>Sends out a skill item that carries the attack numbered <paramref name="idAtkItem"/>, from 1.</summary>
    public void ActiveSkillDropItem(
        int idItemDrop,
        int idAtkItem,
        int typeItemMove,
        float timeMoveItem,
        float speedMoveItem,
        int CountEventAttack,
        int idAttackUse,
        float timeDelayDrop,
        float kcXCompareStart,
        float kcYCompareStart,
        float timeActiveDMG,
        bool isSkill
    )
    {
        BeginMoment(CountEventAttack, idAttackUse);
        if (Stats.HasAttack(idAttackUse))
            Swing(idAttackUse, CountEventAttack);

        ref readonly var attack = ref Stats.Attack(idAtkItem - 1);
        Game.CreateUnitSoulSkill(
            Data.facingRight,
            Data.myRace,
            idItemDrop,
            Data.position,
            Data.positionTargetAttack,
            typeItemMove,
            timeMoveItem,
            speedMoveItem,
            PoweredDamage(attack, isSkill),
            attack,
            timeDelayDrop,
            kcXCompareStart,
            kcYCompareStart,
            timeActiveDMG
        );
    }

    /// <summary>Locks the foes nearby onto this unit until it leaves the battle.</summary>
    public void SkillTauntActive(in InfoSkillUnitData infoSkill)
    {
        FindInBox(Data.position, TauntBox, baseUnit.GetLayerTarget(isMelee: false, true, isActiveOnArea: true));
        foreach (var hit in hits)
        {
            if (IdentityOf(hit) is not { basedata.typeVatThe: TypeManager.VATTHE_UNIT } identity)
                continue;
            var foe = identity.Transform.Parent!.Object.Require<BaseUnit>();
            Game.unitFindTargetSystem.LockTarget(ref foe.baseUnitData, ref foe.infoUnit, Data.keyDicMain);
            baseUnit.actionRvLockTarget.Add(foe.ClearLockTargetListener);
        }
    }

    /// <summary>Strikes all round the unit; with a target limit, so many of those there at random.</summary>
    public void ActiveFanAttack(in InfoAttackUnitData infoAttackUnit)
    {
        ref readonly var attack = ref infoAttackUnit.baseData;
        if (!FindInBox(Data.position, attack.sizeColl, baseUnit.GetLayerTarget(isMelee: false, true, false)))
            return;

        var damage = CreateDmgIntoTarget(TypeManager.VATTHE_EXPLOSION, infoAttack.basedata.typeHit, attack, false);
        if (attack.indexTargetGetDam > 0)
        {
            damage.hesoPWDMG = Stats.ratePWDMG;
            while (hits.Count > attack.indexTargetGetDam)
                hits.RemoveAt(Rng.Range(0, hits.Count));
        }
        DeliverToAllFound(damage);
    }

    /// <summary>An explosion that hurts every side; the bases too when the attack's type says so.</summary>
    public void ActiveAllExplosion(in InfoAttackUnit infoAttackUnit) =>
        Blast(
            Data.position,
            infoAttackUnit,
            infoAttackUnit.typeAttack == TypeManager.ATTACK_TYPE_EXPLOTION_ALL
                ? BattleMainGame.layerMaskDamageAll
                : BattleMainGame.layerMaskDamageAllUnit
        );

    /// <summary>Reaches the unit's own side, which in a duel need not be the player's.</summary>
    public void ActiveBuffHealArea(in InfoAttackUnit infoAttackUnit) =>
        Blast(
            Transform.Position,
            infoAttackUnit,
            Data.indexTag == TypeManager.TAG_INDEX_ALLY
                ? BattleMainGame.layerMaskOfBuffAlly
                : 1 << bodyColl.Object.Layer
        );

    public void ActiveDmgArea(in InfoAttackUnit infoAttackUnit) =>
        Blast(Transform.Position, infoAttackUnit, BattleMainGame.layerMaskOfDameAllyMeleeNotBase);

    public void ActiveBuffHealMyself(in InfoAttackUnit infoAttackUnit)
    {
        var heal = NeutralDamage(infoAttackUnit);
        infoAttack.AddDmgIntoVT(heal);
    }

    private DamageIntoUnit NeutralDamage(in InfoAttackUnit attack) =>
        CreateDmgIntoTarget(TypeManager.VATTHE_EXPLOSION, TypeManager.HIT_ATTACK_ALL, attack, isSkill: false);

    private void Blast(Vector3 origin, in InfoAttackUnit attack, int layers)
    {
        if (FindInOffsetBox(origin, attack, layers))
            DeliverToAllFound(NeutralDamage(attack));
    }

    private void DeliverToAllFound(in DamageIntoUnit damage)
    {
        foreach (var hit in hits)
        {
            if (
                IdentityOf(hit) is
                {
                    basedata.typeVatThe: TypeManager.VATTHE_UNIT
                        or TypeManager.VATTHE_BARRIER_MISSION
                        or TypeManager.VATTHE_AREA_SURFACE
                } struck
            )
                struck.AddDmgIntoVT(damage);
        }
    }
}
