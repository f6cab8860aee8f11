/*
 * Writes attribute values from perks and vehicle skills into a unit's stored stats, and edits its
 * attack list by perk group. SetAttribute, SetPerksAtLevel and SetAttSkillVehicle each look up a
 * value for a level, and it ends in Write, which picks the field by attribute id. Values replace
 * what was there and are not added, so when two sources carry the same id the later one wins. The
 * attack setters share Rewrite, which swaps in a new array.
 */
namespace Kolmvara.Battle.Units.Stats;

// What the attributes of perks and vehicle skills write into the stats.
public static partial class SetInfoIntoUnit
{
    /// <summary>
    /// Uses the record's own level, so that must be set before the perks are applied.
    /// </summary>
    public static void SetAttribute(ref InfoUnitData infoUnitData, BaseAttribute attribute, UnitPerkData perkData) =>
        SetPerkAttribute(
            ref infoUnitData,
            attribute.id,
            perkData.attsContainer.GetAttValue(attribute.id, infoUnitData.level, 0)
        );

    /// <summary>
    /// Writes the perks of the unit's hero kind as they stand at <paramref name="level"/>, over what the player's own
    /// hero of that kind brought: an opponent's hero has the perks of its own level.
    /// </summary>
    public static void SetPerksAtLevel(ref InfoUnitData infoUnitData, int level)
    {
        // A record that did not come from a hero has an idDataUnit that is no hero's id, so
        // looking up perks by it would be meaningless.
        if (!infoUnitData.dataIsUnit || Singleton<GameData>.Current?.UnitsGroup is not { } units)
            return;
        foreach (var perk in units.GetPerks(infoUnitData.idDataUnit))
        {
            var attributes = perk.AttributesAt(level);
            foreach (var attribute in attributes.attributes)
                SetPerkAttribute(ref infoUnitData, attribute.id, attributes.GetAttValue(attribute.id, level, 0));
        }
    }

    private static void SetPerkAttribute(ref InfoUnitData infoUnitData, int attributeId, float value)
    {
        // The one attribute kept outside basedata, and as a fraction: 25 becomes 0.25. The others
        // are cut to whole numbers.
        if (attributeId == IDs.ATT_BUFF_ATK_SAME_UNITS)
            infoUnitData.rateTeamDmg = value / 100;
        else
            Write(ref infoUnitData.basedata, attributeId, (int)value);
    }

    /// <summary>
    /// Goes straight to Write, so the same-units attack buff has no effect when it comes from a
    /// vehicle skill.
    /// </summary>
    public static void SetAttSkillVehicle(
        ref InfoUnitData infoUnitData,
        BaseAttribute attribute,
        AttributesContainer<BaseAttribute> attriB
    ) => Write(ref infoUnitData.basedata, attribute.id, (int)attriB.GetAttValue(attribute.id, infoUnitData.level, 0));

    /// <summary>The position of the first attack of a perk group, or -1.</summary>
    public static int GetIndexInfoAttack(in InfoUnitData infoUnitData, int order) =>
        Array.FindIndex(infoUnitData.basedata.arrInfoAttackUnit ?? [], attack => attack.orderPerk == order);

    public static void SetAllInfoAttack(ref InfoUnitData infoUnitData, int order, int damAttack) =>
        Rewrite(ref infoUnitData.basedata, order, attack => attack with { damAttack = damAttack });

    public static void SetAllInfoTimeDPSAttack(ref InfoUnitData infoUnitData, int order, float timeActiveDPS) =>
        Rewrite(ref infoUnitData.basedata, order, attack => attack with { timeActiveDPS = timeActiveDPS });

    /// <summary>
    /// Copies of a record share one attack array. Building a new array keeps the change to this
    /// record, where writing into the elements would reach the others. Attacks of other groups are
    /// carried over as they are.
    /// </summary>
    private static void Rewrite(ref InfoUnit stored, int order, Func<InfoAttackUnit, InfoAttackUnit> change)
    {
        if (stored.arrInfoAttackUnit is { } attacks)
            stored.arrInfoAttackUnit = Array.ConvertAll(attacks, it => it.orderPerk == order ? change(it) : it);
    }

    /// <summary>
    /// Only basedata changes, so derived fields such as hp and knockBackResist follow at the next
    /// refresh. Stun immunity needs exactly 100; any other value switches it off. An id not listed
    /// leaves the stats alone.
    /// </summary>
    private static void Write(ref InfoUnit stored, int attributeId, int value) =>
        stored = attributeId switch
        {
            IDs.ATT_BUFF_RESISTANCE_FIRE => stored with { fireResist = value },
            IDs.ATT_BUFF_RESISTANCE_POISON => stored with { poisonResist = value },
            IDs.ATT_BUFF_RESISTANCE_STUN => stored with { isNotBeStun = value == 100 },
            IDs.ATT_BUFF_RESISTANCE_BULLET => stored with { rangeResist = value },
            IDs.ATT_BUFF_RESISTANCE_MELEE => stored with { meleeResist = value },
            IDs.ATT_BUFF_RESISTANCE_LIGHTNING => stored with { thunderResist = value },
            IDs.ATT_BUFF_RESISTANCE_EXPLOSION => stored with { explosionResist = value },
            IDs.ATT_BUFF_RESISTANCE_FEAR => stored with { fearResist = value },
            IDs.ATT_BUFF_RESISTANCE_KNOCKBACK => stored with { knockBackResist = value },
            IDs.ATT_BUFF_ARMOUR => stored with { armor = value },
            IDs.ATT_HP => stored with { hp = value },
            _ => stored,
        };
}
