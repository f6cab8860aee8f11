/*
 * Checks the rows for units, vehicle skills and perks. CheckUnits ties each unit to the constants
 * in IDs, read by reflection, and to its two battle files; CheckSkills and CheckPerks tie their
 * rows to the icons and models in the registry through RequireListed. Run loads the units once and
 * shares them, because a perk must belong to a recruitable unit. Two ids run through it all: id,
 * used by the tables, and oldId, used by the battle.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Heroes, enemies, vehicle skills and perks.</summary>
public sealed class RosterCheck : ILintCheck
{
    /// <summary>
    /// The battle ids of vehicle skills lie between these two; a skill added outside them needs the
    /// bounds moved.
    /// </summary>
    private const int FirstSkillId = Config.ID_CB_SKILL_BOOM;
    private const int LastSkillId = Config.ID_CB_SKILL_BOOM_WATER;

    // The battle ignores all others. It knows hit points too, but a perk that is not yet in effect would set them to 0.
    private static readonly int[] perkAttributes =
    [
        IDs.ATT_BUFF_RESISTANCE_FIRE,
        IDs.ATT_BUFF_RESISTANCE_POISON,
        IDs.ATT_BUFF_RESISTANCE_STUN,
        IDs.ATT_BUFF_RESISTANCE_BULLET,
        IDs.ATT_BUFF_RESISTANCE_MELEE,
        IDs.ATT_BUFF_RESISTANCE_LIGHTNING,
        IDs.ATT_BUFF_RESISTANCE_EXPLOSION,
        IDs.ATT_BUFF_RESISTANCE_FEAR,
        IDs.ATT_BUFF_RESISTANCE_KNOCKBACK,
        IDs.ATT_BUFF_ATK_SAME_UNITS,
        IDs.ATT_BUFF_ARMOUR,
    ];

    // Each roster id that the code names, with the battle id that it names for it, and whether it is an enemy.
    private static readonly Dictionary<int, (int BattleId, bool IsEnemy)> namedUnits = typeof(IDs)
        .GetFields()
        .Where(field => field.Name.StartsWith("UNIT_"))
        .ToDictionary(
            field => (int)field.GetRawConstantValue()!,
            field =>
                (
                    (int)(typeof(IDs).GetField("OLD_" + field.Name)?.GetRawConstantValue() ?? 0),
                    field.Name.Contains("_DEVIL")
                )
        );

    public void Run(LintReport report)
    {
        var units = Tables.Units();
        CheckUnits(report, units);
        CheckSkills(report);
        CheckPerks(report, units);
    }

    private static void CheckUnits(LintReport report, List<CharacterDefinition> units)
    {
        var file = report.In("Data/Units");
        // An exact match, so a new unit needs both a row and a UNIT_ constant.
        file.Require(
            units.Count == namedUnits.Count,
            $"has {units.Count} units, and the code and the texts name exactly {namedUnits.Count}"
        );
        // The table ids must count up without gaps, while battle ids need only differ.
        file["id"].RequireCounting(units.Select(unit => unit.id));
        file["oldId"].RequireUnique(units.Select(unit => unit.oldId));
        foreach (var (unit, at) in report.Rows("Units", units))
        {
            // An id without a constant gives the default (0, false), and a UNIT_ constant without
            // an OLD_UNIT_ twin also has battle id 0. In both cases there is nothing to compare,
            // so the block is skipped.
            if (namedUnits.GetValueOrDefault(unit.id) is var (battleId, isEnemy) && battleId != 0)
            {
                at["oldId"].Require(unit.oldId == battleId, $"the battle knows this unit as {battleId}");
                // The two flags must be opposites: a unit with _DEVIL in its constant must not be
                // recruitable, and any other named unit must be.
                at["recruitable"].Require(unit.recruitable != isEnemy, isEnemy ? "is an enemy" : "is a hero");
            }
            at["rarity"].RequireBetween(unit.rarity, IDs.HERO_RARITY_COMMON, IDs.HERO_RARITY_LEGENDARY);
            // The default hero must be payable from the food that a level 1 vehicle starts with.
            // For others the cap is maxEnergy, since a higher price could never be reached.
            at["foodRequired"]
                .RequireBetween(
                    unit.foodRequired,
                    0,
                    unit.id == Constants.DEFAULT_CHARACTER_ID
                        ? LogicAPI.GetVehicleLevelDefinition(1).startingFood
                        : Config.maxEnergy
                );
            at["rageRequired"].RequireBetween(unit.rageRequired, 0, Config.maxRage);
            at["hp"].Require(unit.hp >= 1, "must be at least 1");
            // A speed of 0 is allowed, for units that stand still.
            at["speed"].Require(unit.speed >= 0, "a negative speed walks the unit backwards");
            at["meleeAtkSpeed"].Require(unit.meleeAtkSpeed >= 0, "must not be negative");
            at["rangerAtkSpeed"].Require(unit.rangerAtkSpeed >= 0, "must not be negative");
            if (unit.recruitable)
                at["cooldown"].Require(unit.cooldown > 0, "without a cooldown the hero is deployed on every tap");
            // Only the interval of the main attack must be above 0. A melee unit with
            // rangerAtkSpeed 0 passes; with meleeAtkSpeed 0 it fails. The field name is carried
            // along so that the finding lands on the right column.
            var (interval, field) =
                unit.mainAttackType == IDs.MELEE
                    ? (unit.meleeAtkSpeed, "meleeAtkSpeed")
                    : (unit.rangerAtkSpeed, "rangerAtkSpeed");
            at[field].Require(interval > 0, "the main attack needs an interval above 0");
            // Battle id 12 needs InfoUnit12 and PlanAIUnit12. PlansCheck starts from the plan
            // files that are there, so a missing one has to be caught here.
            at["oldId"].RequireFile("Datas/DataInfoUnit/InfoUnit" + unit.oldId);
            at["oldId"].RequireFile("Datas/DataPlanAIUnit/PlanAIUnit" + unit.oldId);
        }
    }

    private static void CheckSkills(LintReport report)
    {
        var skills = Tables.VehicleSkills();
        var assets = AssetsCollection.instance;
        report.In("Data/VehicleSkills")["id"].RequireUnique(skills.Select(skill => skill.id));
        report.In("Data/VehicleSkills")["oldId"].RequireUnique(skills.Select(skill => skill.oldId));
        foreach (var (skill, at) in report.Rows("VehicleSkills", skills))
        {
            at["oldId"].RequireBetween(skill.oldId, FirstSkillId, LastSkillId);
            at["oldId"].RequireFile("Datas/DataInfoUnit/InfoUnit" + skill.oldId);
            // Unlike a unit, a skill may not be free: the least is 1.
            at["rageRequired"].RequireBetween(skill.rageRequired, 1, Config.maxRage);
            RequireListed(at["iconName"], skill.iconName, assets.skillSprites);
            RequireListed(at["bigIconName"], skill.bigIconName, assets.skillSprites);
            // The model is optional, and an empty name means none; the two icons are always
            // required.
            if (skill.skeletonName.Length > 0)
                RequireListed(at["skeletonName"], skill.skeletonName, assets.skillAnimationDataAssets);
        }
    }

    /// <summary>
    /// The uniqueness of attributes is per hero: attribute 3 may appear for hero 5 and for hero 6,
    /// but not twice for hero 5, whether in one perk or in two.
    /// </summary>
    private static void CheckPerks(LintReport report, List<CharacterDefinition> units)
    {
        var perks = Tables.UnitPerks();
        var file = report.In("Data/UnitPerks");
        file["id"].RequireUnique(perks.Select(perk => perk.id));
        // A later perk overwrites an earlier one of the same attribute, even while it is not in effect.
        file["Attributes"]
            .RequireUnique(
                perks.SelectMany(
                    perk => perk.Attributes,
                    (perk, attribute) => $"attribute {attribute.id} of hero {perk.unitId}"
                )
            );
        foreach (var (perk, at) in report.Rows("UnitPerks", perks, perk => perk.id))
        {
            at["unitId"]
                .Require(
                    units.Exists(unit => unit.id == perk.unitId && unit.recruitable),
                    $"there is no hero {perk.unitId}"
                );
            at["requiredLevel"].RequireBetween(perk.requiredLevel, 0, LogicAPI.HERO_LEVEL_MAX);
            RequireListed(at["iconName"], perk.iconName, AssetsCollection.instance.unitPerkSprites);
            // Hit points are allowed only up to a required level of 1, where no lower level leaves
            // the perk waiting. The same perk at level 5 fails.
            foreach (var (index, attribute) in perk.Attributes.Index())
                at["Attributes"]
                    [index]
                    .Require(
                        perkAttributes.Contains(attribute.id)
                            || (attribute.id == IDs.ATT_HP && perk.requiredLevel <= 1),
                        $"a perk cannot give attribute {attribute.id}"
                    );
        }
    }

    /// <summary>
    /// Ignores case, so "Boom" in a table matches "boom" in the registry. Only the name is looked
    /// up here; RegistriesCheck tests whether the asset loads.
    /// </summary>
    private static void RequireListed(Place at, string name, AssetNames list) =>
        at.Require(list.Keys.Contains(name, StringComparer.OrdinalIgnoreCase), $"the registry has no \"{name}\"");
}
