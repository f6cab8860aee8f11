using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Skills;

/// <summary>A unit's skill table, sorted by the kind that says when each skill fires.</summary>
public sealed class AllSkillInfoSkillUnitData
{
    private readonly List<int>[] byKind = [.. Enumerable.Range(0, SKILL_TYPE_TRIGGER + 1).Select(_ => new List<int>())];
    private readonly List<int> listCheck = [];

    public InfoSkillUnitData[] arrInfoSkillUnitData { get; private set; } = [];

    public List<int> listPassAttack => byKind[SKILL_TYPE_PASS_ATTACK];
    public List<int> listPassBeAttack => byKind[SKILL_TYPE_PASS_BE_ATTACK];
    public List<int> listActiveAttack => byKind[SKILL_TYPE_ACTIVE_ATTACK];
    public List<int> listTouchSkill => byKind[SKILL_TYPE_TOUCH_SKILL];
    public List<int> listDieSkill => byKind[SKILL_TYPE_DIE_SKILL];
    public List<int> listInRangeSkill => byKind[SKILL_TYPE_IN_RANGE];
    public List<int> listTimeActiveSkill => byKind[SKILL_TYPE_TIME_ACTIVE];
    public List<int> listTriggerSkill => byKind[SKILL_TYPE_TRIGGER];

    /// <summary>Starts the table afresh. A pooled unit keeps its table object from life to life.</summary>
    public void Fill(ReadOnlySpan<InfoSkillUnit> definitions)
    {
        if (arrInfoSkillUnitData.Length != definitions.Length)
            arrInfoSkillUnitData = new InfoSkillUnitData[definitions.Length];
        for (var i = 0; i < definitions.Length; i++)
            arrInfoSkillUnitData[i] = new InfoSkillUnitData(definitions[i]);
    }

    /// <summary>Sorts ("phan loai") the skills that the unit qualifies for into the lists of their kinds.</summary>
    public void PhanLoaiSkill(BaseUnit baseUnit)
    {
        foreach (var list in byKind)
            list.Clear();

        for (var i = 0; i < arrInfoSkillUnitData.Length; i++)
        {
            ref var skill = ref arrInfoSkillUnitData[i];
            skill.SetInfo(baseUnit);
            skill.SetupFirstCd();
            if (!skill.CheckActive())
                continue;

            // Nobody taps the other sides' units, so theirs fire after an attack.
            ref var kind = ref skill.basedata.typeSkill;
            if (kind == SKILL_TYPE_TOUCH_SKILL && baseUnit.baseUnitData.indexTag != TAG_INDEX_ALLY)
                kind = SKILL_TYPE_PASS_ATTACK;
            if (IsKind(kind))
                byKind[kind].Add(i);
        }
    }

    /// <summary>Sets the number of the first activation condition of a type; false when the skill has none.</summary>
    public static bool SetValueDkActiveSkill(ref InfoSkillUnitData skill, int typeDK, float value)
    {
        foreach (var list in skill.basedata.listDkActive.AsSpan())
        {
            foreach (ref var condition in list.dkActions.AsSpan())
            {
                if (condition.typeDk != typeDK)
                    continue;
                if (typeDK == DKACTION_COUNT_USE_SKILL)
                    condition.indexMax = (int)value;
                else if (typeDK == DKACTION_XAC_SUAT)
                    condition.indexAction = (int)value;
                return true;
            }
        }
        return false;
    }

    /// <summary>A usable skill of the kind, drawn evenly when there are several, or -1.</summary>
    public int GetSkillIndex(int typeSkill)
    {
        if (!IsKind(typeSkill))
            return -1;
        listCheck.Clear();
        foreach (var index in byKind[typeSkill])
            if (arrInfoSkillUnitData[index].CheckUse())
                listCheck.Add(index);
        return listCheck.Count switch
        {
            0 => -1,
            1 => listCheck[0],
            _ => listCheck[Rng.Range(0, listCheck.Count)],
        };
    }

    public void UpdateInfoForSkill(int typeAttack, int raceAttack)
    {
        foreach (ref var skill in arrInfoSkillUnitData.AsSpan())
            (skill.typeAttack, skill.raceAttack) = (typeAttack, raceAttack);
    }

    /// <summary>Advances every skill, and says whether any will have something to do in the next step.</summary>
    public bool UpdateSkillUnit(float deltaTime)
    {
        var ticking = false;
        foreach (ref var skill in arrInfoSkillUnitData.AsSpan())
        {
            skill.UpdateCountdown(deltaTime);
            ticking |= skill.IsTicking;
        }
        return ticking;
    }

    public void SetAllSkillUpdateActive()
    {
        foreach (ref var skill in arrInfoSkillUnitData.AsSpan())
            skill.SetUpdateActiveSkill();
    }

    public void UnSetAllSkillUpdateActive()
    {
        foreach (ref var skill in arrInfoSkillUnitData.AsSpan())
            skill.UnSetUpdateActiveSkill();
    }

    public void ResetPool()
    {
        foreach (ref var skill in arrInfoSkillUnitData.AsSpan())
            skill.ResetPool();
    }

    private static bool IsKind(int kind) => kind is >= SKILL_TYPE_PASS_ATTACK and <= SKILL_TYPE_TRIGGER;
}
