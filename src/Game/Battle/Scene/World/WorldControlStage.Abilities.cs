/*
 * Draws the abilities offered to the player and applies the caps of the current world's table.
 * Both kinds of offer first recount the run's picks into two tallies, then draw rows from the
 * table and hand the ids to dataPlayerInWorldSave, which holds them until a Picked method reports
 * the choice. The tallies are only as fresh as the last recount, so a new way of offering must
 * recount before it draws.
 */
using Kestrune;

namespace Kolmvara.Battle.Scene.World;

// The ability picks between the stages of a run.
public static partial class WorldControlStage
{
    public const int OrdinaryWeights = 1;
    public const int ArmoryLeftWeights = 2;
    public const int ArmoryRightWeights = 3;

    private const int OfferSize = 3;
    private const int HealFractionAttribute = 9;

    public static bool inited;
    public static WorldInfoGameplay worldInfoGameplay = new();
    public static WorldInfoGameplayDefinition? worldInfoGameplayCurrent;

    /// <summary>
    /// Number of picks by ability id, rebuilt from the run's list. The medkit never enters that
    /// list, so it is not counted here.
    /// </summary>
    private static readonly Dictionary<int, int> picksByAbility = [];

    /// <summary>By attribute id, the sum over the picks of the abilities that are capped by value.</summary>
    private static readonly Dictionary<int, float> dicValueTypeAbilitySkillWorldChoice = [];

    public static void Init()
    {
        worldInfoGameplay = new WorldInfoGameplay();
        worldInfoGameplay.Init();
        inited = true;
    }

    /// <summary>
    /// Must follow SetStart, which empties the old picks and offer: run earlier, the recount would
    /// include the previous run's picks and the new offer would be wiped.
    /// </summary>
    public static void InitAbilitySkillWorldCurrent(int idWorld)
    {
        worldInfoGameplayCurrent = worldInfoGameplay.GetWorldInfoGameplay(idWorld);
        ActivePickAbilitySkill();
    }

    public static void ActivePickAbilitySkill()
    {
        SetInfoDicValueTypeAbilitiesSkill();
        dataPlayerInWorldSave.ActivePickAbilitiesSkill(RandomAbilitySkillWorld(OfferSize, OrdinaryWeights));
    }

    public static void PickedAbilitySkill(int id) => dataPlayerInWorldSave.PickAbilitiesSkill(id);

    /// <summary>Offers one ability from each armory table, and pauses the battle until they are taken.</summary>
    public static void ActivePickAbilitySkillArmory()
    {
        // An armory table that yields no draw adds nothing, so the offer can hold fewer than two
        // ids. The pause lasts until PickedAbilitySkillArmory.
        SetInfoDicValueTypeAbilitiesSkill();
        dataPlayerInWorldSave.ActivePickAbilitiesSkillArmory([
            .. RandomAbilitySkillWorld(1, ArmoryLeftWeights),
            .. RandomAbilitySkillWorld(1, ArmoryRightWeights),
        ]);
        MainGamePlay.Instance.PauseGame();
    }

    public static void PickedAbilitySkillArmory(List<int> ids)
    {
        dataPlayerInWorldSave.PickAbilitiesSkillArmory(ids);
        MainGamePlay.Instance.ResumeGame();
    }

    /// <summary>Draws distinct abilities by weight, leaving out capped ones and all but one of each exclusion group.</summary>
    public static List<int> RandomAbilitySkillWorld(int amountSkill, int typeRatio)
    {
        if (worldInfoGameplayCurrent is not { } world)
            return [];

        var ids = world.SkillAbilitiesId;
        var weights = typeRatio switch
        {
            OrdinaryWeights => world.randomRatio,
            ArmoryLeftWeights => world.randomRatioArmoryLeft,
            _ => world.randomRatioArmoryRight,
        };

        // Rows, not ids, are drawn, because caps, groups and weights are all looked up by row.
        var rows = Enumerable.Range(0, ids.Count).ToList();
        rows.RemoveAll(row =>
            picksByAbility.TryGetValue(ids[row], out var picks) && isMaxValueAbilitySkill(ids[row], picks)
        );
        // ToLookup collects the groups before the loop starts, so rows can shrink inside it. If
        // rows 2 and 5 share a group and the group weights draw 5, row 2 is removed; row 5 must
        // still win its place in the final draw.
        foreach (
            var group in rows.Where(row => world.indexGroupAbilities[row] > 0)
                .ToLookup(row => world.indexGroupAbilities[row])
        )
        {
            List<int> rivals = [.. group];
            if (rivals.Count > 1)
                rows.RemoveAll(rivals.Except(Draw(rivals, world.randomRatioGroup, 1)).ToHashSet().Contains);
        }
        return Draw(rows, weights, amountSkill).ConvertAll(row => ids[row]);
    }

    /// <summary>The medkit is not kept: it heals the player's unit on the spot.</summary>
    internal static void UseMedkit()
    {
        if (
            Singleton<MainGamePlay>.Current is not { } battle
            || battle.GetUnitDic(battle.keyUnitControl) is not { } unit
        )
            return;

        // A missing ability or attribute counts as 0, leaving just the unit's own bonus. With 0.25
        // from the medkit, 0.25 from the unit and hp 201, the heal is 100.5, cut to 100.
        var fraction =
            worldInfoGameplay
                .GetAbilitySkill(TypeManager.ID_ABILITIES_SKILL_MEDKIT)
                ?.GetAtt(HealFractionAttribute)
                ?.value
            ?? 0;
        unit.RegenhpByValue((int)((fraction + unit.infoUnit.healingEffency) * unit.infoUnit.hp));
    }

    /// <summary>
    /// The library call sees only a list of weights and answers with positions in it, which are
    /// mapped back here: position 2 of rows 1, 4, 6 is row 6. No result becomes an empty list.
    /// </summary>
    private static List<int> Draw(List<int> rows, List<int> weightByRow, int amount) =>
        LogicAPI
            .CalcRandomWithChancesNotDuplicate(rows.ConvertAll(row => weightByRow[row]), amount)
            ?.ConvertAll(drawn => rows[drawn])
        ?? [];

    private static void SetInfoDicValueTypeAbilitiesSkill()
    {
        var sums = dicValueTypeAbilitySkillWorldChoice;
        picksByAbility.Clear();
        sums.Clear();
        foreach (var id in dataPlayerInWorldSave.listIdAbilitiesSkillPick)
        {
            picksByAbility[id] = picksByAbility.GetValueOrDefault(id) + 1;
            // Only abilities with no pick limit but a value cap add to the sums.
            if (CapsOf(id) is not (0, > 0))
                continue;
            foreach (var attribute in AttributesOf(id))
                sums[attribute.id] = sums.GetValueOrDefault(attribute.id) + attribute.value;
        }
    }

    private static bool isMaxValueAbilitySkill(int id, int amount)
    {
        // A pick limit takes precedence, and the value cap is then not looked at. Otherwise two
        // picks worth 0.25 each reach a cap of 0.5. The sum belongs to the attribute, so other
        // value-capped abilities with the same attribute add to it.
        var (maxPicks, maxValue) = CapsOf(id);
        if (maxPicks != 0)
            return amount >= maxPicks;
        return maxValue > 0
            && AttributesOf(id) is [var first, ..]
            && dicValueTypeAbilitySkillWorldChoice.GetValueOrDefault(first.id) >= maxValue;
    }

    private static List<AttributeParse> AttributesOf(int id) => worldInfoGameplay.GetAbilitySkill(id)?.Attributes ?? [];

    private static (int MaxPicks, float MaxValue) CapsOf(int id)
    {
        if (worldInfoGameplayCurrent is { } world && world.GetIndexOfAbilititySkill(id) is >= 0 and var row)
            return (world.SkillAbilitiesMaxAmount[row], world.SkillAbilitiesMaxValue[row]);

        // An ability outside the current table is logged and gets (0, 0), which reads as uncapped.
        Debug.LogError("Ko the index == -1 dc , loi~ chua co data abilities data");
        return default;
    }
}
