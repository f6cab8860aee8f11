/*
 * Fills a kind's stats, as loaded from its file, with the player's saved progress.
 * SetInfoUnitFromDataUnit finds the saved entry for an id and sends it to the overload for a hero
 * or a vehicle skill, or to SetInfoUnit1001 for the vehicle itself. ManagerInfoUnit calls it once
 * for each kind it adds to a table from a list, so the result is what later units copy. Hero
 * skills and guns are changed in new arrays, because the loaded definition still refers to the old
 * ones.
 */
namespace Kolmvara.Battle.Units.Stats;

/// <summary>Overwrites a kind's stored stats with what the saved game knows: heroes, perks and the vehicle.</summary>
public static partial class SetInfoIntoUnit
{
    private const int StarterHeroId = 1;
    private const float PvpCooldownFactor = 0.8f;
    private const float BossCooldownFactor = 0.5f;

    public static void SetInfoUnitFromDataUnit(ref InfoUnitData infoData, int idUnit, bool isArmyPlayer)
    {
        // Without a saved game the stats stay as the file gave them.
        if (Singleton<GameData>.Current?.UnitsGroup is not { } units)
            return;

        // The lookup with false is preferred; the one with true is tried only when it finds
        // nothing. An id missing from both keeps its file values, unless it is the vehicle.
        switch (units.GetUnitDataByOldId(false, idUnit) ?? units.GetUnitDataByOldId(true, idUnit))
        {
            case VehicleSkillData skill:
                SetInfoUnit(ref infoData, skill);
                break;
            case CharacterData hero:
                SetInfoUnit(ref infoData, hero, isArmyPlayer);
                break;
            case null when idUnit == UnitIds.Vehicle:
                SetInfoUnit1001(ref infoData);
                break;
        }
    }

    public static void SetInfoUnit(ref InfoUnitData infoUnitData, CharacterData info, bool isArmyPlayer)
    {
        // A reference, so the writes below land in the caller's record.
        ref var stored = ref infoUnitData.basedata;
        AdjustSkills(ref stored, info, isArmyPlayer);

        var definition = info.baseData;
        infoUnitData.dataIsUnit = true;
        infoUnitData.idDataUnit = info.Id;
        // Set before the perk loop, where SetAttribute reads it to choose each value.
        infoUnitData.level = info.Level;
        stored.id = definition.oldId;
        stored.name = definition.name;
        stored.hp = (int)info.GetHP(isArmyPlayer);
        stored.luck = (int)info.GetLuck();
        // Equal bounds make SetupInfo take this speed as it is, without a random draw.
        stored.speedMin = stored.speedMax = definition.speed;
        stored.timePrepare = definition.prepare;
        stored.courageCost = definition.foodRequired;
        stored.countDownSpawm = definition.cooldown;
        stored.speedAttack = definition.meleeAtkSpeed;
        stored.speedAttackRange = definition.rangerAtkSpeed;
        stored.rageGain = (int)definition.rageGain;
        stored.rageCost = definition.rageRequired;
        // Attack is held twice and both must agree: SetupInfo derives from the outer field, while
        // the duel curves start from the one in basedata.
        infoUnitData.atkMeleeBase = stored.atkMeleeBase = (int)info.GetAtk(true, isArmyPlayer);
        infoUnitData.atkRangeBase = stored.atkRangeBase = (int)info.GetAtk(false, isArmyPlayer);
        infoUnitData.rankUnit = stored.rank = info.Rank;

        // The array is replaced before the write, which would otherwise go into the loaded
        // definition's array. Only the first gun takes the hero's clip size, and a kind with fewer
        // than two guns keeps the one from its file.
        if (stored.guns is { Length: >= 2 } guns)
        {
            stored.guns = [.. guns];
            stored.guns[0].clipSize = definition.clipSize;
        }

        // Comes last so that a perk overrides the hero's value for the same stat, hp included.
        foreach (var perk in info.GetPerks())
        {
            foreach (var attribute in perk.attsContainer.attributes)
                SetAttribute(ref infoUnitData, attribute, perk);
        }
    }

    public static void SetInfoUnit(ref InfoUnitData infoUnitData, VehicleSkillData info)
    {
        infoUnitData.basedata.id = info.baseData.oldId;
        // Marks idDataUnit as a skill's id, which makes SetPerksAtLevel pass over this record.
        infoUnitData.dataIsUnit = false;
        infoUnitData.idDataUnit = info.Id;
        infoUnitData.level = info.Level;
        foreach (var attribute in info.attsContainer.attributes)
            SetAttSkillVehicle(ref infoUnitData, attribute, info.attsContainer);
    }

    /// <summary>
    /// The vehicle has a single attack value, used for melee and ranged alike. Identity, level and
    /// the attack in basedata stay as loaded.
    /// </summary>
    public static void SetInfoUnit1001(ref InfoUnitData infoUnitData)
    {
        var vehicle = GameData.Instance.VehicleData;
        infoUnitData.basedata.hp = (int)vehicle.GetHp();
        infoUnitData.atkMeleeBase = infoUnitData.atkRangeBase = (int)vehicle.GetAtk();
    }

    /// <summary>
    /// False for a locked hero, an unknown id or no saved game. SetupLevelZombie relies on this to
    /// spare the player's unlocked heroes the enemy curves.
    /// </summary>
    public static bool CheckUnlockUnit(int idUnit) =>
        Singleton<GameData>.Current?.UnitsGroup.GetUnitDataByOldId(false, idUnit) is { Unlocked: true };

    // World runs pay no gold, parts or equipment.
    public static int GetTotalGoldInWorld(int idWorld) => 0;

    public static float GetTotalPartInWorld(int idWorld) => 0;

    public static float GetTotalEquipCommonInWorld(int idWorld) => 0;

    public static int GetGoldAfterBonus(int totalGold) => 0;

    // The first battle shows the starter's skill off; duels and bosses use theirs surely and sooner.
    private static void AdjustSkills(ref InfoUnit stored, CharacterData hero, bool isArmyPlayer)
    {
        var isFirstBattle =
            isArmyPlayer && hero.Id == StarterHeroId && GameData.Instance.MissionsGroup.CountMissionWin == 0;
        // Null means that the mode leaves skills alone. In boss mode only the side opposing the
        // player gets the shorter cooldown.
        float? cooldownFactor = Config.typeModeInGame switch
        {
            Config.TYPE_MODE_DESTROY_BARRIER_PVP => PvpCooldownFactor,
            Config.TYPE_MODE_BOSS when !isArmyPlayer => BossCooldownFactor,
            _ => null,
        };
        // The first battle alone has no factor of its own, so it uses 1: its skills become certain
        // but keep their cooldown.
        if (stored.arrInfoSkillUnit is { } skills && (isFirstBattle || cooldownFactor != null))
            stored.arrInfoSkillUnit = Array.ConvertAll(skills, skill => MadeCertain(skill, cooldownFactor ?? 1));
    }

    // Works on copies: the arrays belong to the stats file, which later battles read again.
    private static InfoSkillUnit MadeCertain(InfoSkillUnit skill, float cooldownFactor)
    {
        // A skill without condition lists keeps its cooldown too.
        if (skill.listDkUseSkill is not { } lists)
            return skill;

        skill.listDkUseSkill = Array.ConvertAll(lists, list => new ListConditionAction(list));
        foreach (var list in skill.listDkUseSkill)
        {
            skill.countDown *= cooldownFactor;
            // Iterates by reference so that the assignment reaches the array element. Only
            // conditions of the one type are raised to 100; the others keep their values.
            foreach (ref var condition in list.dkActions.AsSpan())
            {
                if (condition.typeDk == TypeManager.DKACTION_XAC_SUAT)
                    condition.indexAction = 100;
            }
        }
        return skill;
    }
}
