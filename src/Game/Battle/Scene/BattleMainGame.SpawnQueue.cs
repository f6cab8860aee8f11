namespace Kolmvara.Battle.Scene;

// Spawns are queued and carried out at the very end of a tick, so no phase sees the unit lists change under it.
public abstract partial class BattleMainGame
{
    private const float WarriorSkillLead = 1.8f;
    private static readonly Vector3 VehicleSkillStart = new(0, -2.5f, 497.5f);

    private readonly List<ElementInfoSpawnUnit> listElementInfoSpawnUnit = [];
    private readonly Queue<ElementInfoSpawnUnit> listElementInfoSpawnUnitSave = [];

    /// <summary>Queues a wave unit or a summon.</summary>
    public void AddElementInfoSpawnUnit(
        InfoEnemyWave infoUnit,
        Vector3 posStart,
        Vector3 posFinal,
        int idUnit,
        int typeAppearSummon,
        int typeSkillSummonUnit,
        int countClone,
        float addStatClone,
        float sizeUnitMainSummon
    ) =>
        Enqueue()
            .SetInfoSummon(
                infoUnit,
                posStart,
                posFinal,
                idUnit,
                typeAppearSummon,
                typeSkillSummonUnit,
                countClone,
                addStatClone,
                sizeUnitMainSummon,
                timeDelay: 0
            );

    /// <summary>Queues a unit with its group's ordinary stats, as a deploy does.</summary>
    public void AddElementInfoSpawnUnit(int idUnit, Vector3 posStart, int idGroup) =>
        Enqueue().SetInfoSpawnUnit(idUnit, posStart, idGroup, timeDelay: 0);

    /// <summary>Queues the bodiless unit that carries a skill's thrown item.</summary>
    public void CreateUnitSoulSkill(
        bool isRight,
        int idGroupAtk,
        int idItemDrop,
        Vector3 startPos,
        Vector3 posTarget,
        int typeItemMove,
        float timeMoveItem,
        float speedMoveItem,
        in DamageIntoUnit infoDamage,
        in InfoAttackUnit infoAttackUnit,
        float delayTime,
        float kcXCompareStart,
        float kcYCompareStart,
        float timeActiveDMG
    )
    {
        if (idItemDrop == TypeManager.ID_ANIM_SKILL_UNIT_1001_1)
            startPos = VehicleSkillStart;
        else if (idItemDrop == TypeManager.ID_ANIM_SKILL_UNIT_49_1)
            startPos.X += isRight ? WarriorSkillLead : -WarriorSkillLead;

        Enqueue()
            .SetInfoSpawnSoulSkill(
                isUpdateZ: true,
                idGroupAtk,
                isRight,
                idItemDrop,
                startPos,
                posTarget,
                typeItemMove,
                timeMoveItem,
                speedMoveItem,
                infoDamage,
                infoAttackUnit,
                delayTime,
                kcXCompareStart,
                kcYCompareStart,
                timeActiveDMG
            );
    }

    /// <summary>Queues a ground area. The defaults describe a fresh one that replaces no other.</summary>
    public void AddElementInfoSpawnSurfaceArea(
        float timeDelay,
        int idSurface,
        Vector3 pos,
        bool isNow,
        int level,
        int idSwichFrom = 0,
        float timeHideAdd = 0,
        int indexImg = -1,
        float countTimeBeforeAreaSave = -1,
        float countTimeSwichAreaSave = -1,
        BaseArea? firstSwichArea = null
    ) =>
        Enqueue()
            .SetInfoSpawnSurfaceArea(
                timeDelay,
                idSurface,
                pos,
                isNow,
                level,
                idSwichFrom,
                timeHideAdd,
                indexImg,
                countTimeBeforeAreaSave,
                countTimeSwichAreaSave,
                firstSwichArea
            );

    /// <summary>Carries out the ready records, last queued first. What they queue in turn waits for the next tick.</summary>
    public void UpdateListElementInfoSpawnUnit()
    {
        for (var i = listElementInfoSpawnUnit.Count - 1; i >= 0; i--)
        {
            var element = listElementInfoSpawnUnit[i];
            if (!element.isActiveSpawn)
                continue;

            // Taken out first, so that a spawn that fails is not tried again on every tick.
            listElementInfoSpawnUnit.RemoveAt(i);
            element.ActiveSpawnUnit();
            element.ResetPool();
            listElementInfoSpawnUnitSave.Enqueue(element);
        }
    }

    private ElementInfoSpawnUnit GetElementInfoSpawnUnit() =>
        listElementInfoSpawnUnitSave.TryDequeue(out var free) ? free : new ElementInfoSpawnUnit(this);

    private ElementInfoSpawnUnit Enqueue()
    {
        var element = GetElementInfoSpawnUnit();
        listElementInfoSpawnUnit.Add(element);
        return element;
    }
}
