/*
 * Sends each roster unit through three theories in an Arena: fighting a foe to the death, striking
 * the other side's base, and using each of its skills in turn. Roster joins the unit table with
 * the stats files on disk, and its rows become the cases that Units and Skills hand to xUnit. The
 * tests place their units, strip skills through KeepOnlySkill, run the battle until hit points or
 * skill data show an effect, and finally check that the game's error list is empty.
 */
using System.Text.Json.Nodes;
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle;

/// <summary>Sends every hero and devil of the roster into the real battle, with its own rig, stats and plans.</summary>
public sealed class CastTests
{
    private const float StartDistance = 9;
    private const int Overkill = 1_000_000;
    private const int MostPooled = 32;

    private static readonly string DataFolder = Path.Combine(AppContext.BaseDirectory, "Content", "data");

    private static readonly InfoUnit Sandbag = Kinds.Soldier with { hp = Overkill, knockBackResist = 100 };

    /// <summary>
    /// A row counts when a stats file named after its oldId exists. Stats without arrInfoSkillUnit
    /// give 0 skills, so such a unit still gets the unit tests but adds no skill case.
    /// </summary>
    private static IEnumerable<(int Id, int Side, int Skills)> Roster =>
        from row in Read("Data/Units").AsArray()
        let id = (int)row!["oldId"]!
        where File.Exists(Path.Combine(DataFolder, ManagerInfoUnit.strSrc + id + ".json"))
        let skills = Read(ManagerInfoUnit.strSrc + id)["infoUnit"]!["arrInfoSkillUnit"]?.AsArray().Count ?? 0
        select (id, (bool)row!["recruitable"]! ? Ally : Enemy, skills);

    public static IEnumerable<object[]> Units => Roster.Select(unit => new object[] { unit.Id, unit.Side });

    public static IEnumerable<object[]> Skills =>
        from unit in Roster
        from skill in Enumerable.Range(0, unit.Skills)
        select new object[] { unit.Id, unit.Side, skill };

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_advances_hurts_its_foe_dies_and_returns_to_its_pool(int id, int side)
    {
        using var arena = new Arena();
        var (unit, foe) = Duel(arena, id, side);
        KeepOnlySkill(unit, -1);

        arena.RunUntil(() => foe.HpLost > 0);
        // The two start 9 apart and the foe never walks by itself, so a gap of at most 8 at the
        // first damage shows that the unit came forward.
        Assert.InRange(MathF.Abs(unit.X - foe.X), 0, StartDistance - 1);

        KillAll(arena, id);
        Assert.True(unit.IsGone);
        Assert.Contains(unit, Enumerable.Range(0, MostPooled).Select(_ => arena.Spawn(id, side, 0)));

        // These have all their skills, so they may rise again, burst or split before they stay down.
        KillAll(arena, id);
        Assert.Empty(arena.Game.Errors);
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_hurts_the_other_side_s_base(int id, int side)
    {
        using var arena = new Arena(keepVehicle: side == Enemy);
        // An enemy goes for the player's vehicle, which is why the arena keeps it for that side;
        // an ally needs an enemy base spawned for it.
        var goal =
            side == Enemy
                ? arena.Battle.baseUnitA!
                : arena.Spawn(UnitIds.EnemyBase, Enemy, 8.44f, -0.71f, entry => entry.idSkin = 1);
        var unit = arena.Spawn(id, side, 0);
        unit.SetScaleStatUnit(rateHp: 100, 1, 1, 1);
        KeepOnlySkill(unit, -1);

        arena.RunUntil(() => goal.HpLost > 0);

        Assert.Empty(arena.Game.Errors);
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_takes_effect_and_its_user_fights_on_or_is_gone(int id, int side, int index)
    {
        using var arena = new Arena();
        var (unit, foe) = Duel(arena, id, side);
        var skill = KeepOnlySkill(unit, index);

        // Without its plain attacks, whatever happens is the skill's doing.
        var attack = unit.actionUnit.ActiveAttack;
        unit.actionUnit.ActiveAttack = null;
        var isUsed = false;
        unit.actionUnit.ActiveSkill += () => isUsed = true;
        var friend = arena.Stand(Sandbag, side, unit.X, LaneY + 0.6f);
        // The friend first loses 500,000 of its 1,000,000 hit points, because a heal cannot show
        // on a unit at full health. The value to beat is read after the tick that applies the
        // wound.
        arena.Hit(friend, Overkill / 2);
        var friendHp = friend.Hp;

        bool IsUsed() =>
            isUsed || unit.controlSkillUnit!.allSkillUnitData.arrInfoSkillUnitData[index].countUseSkill > 0;
        // Picks the evidence by the kind of skill. The arms are tried from top to bottom, so a
        // named skill keeps its own test even if it has an idAttack; other skills with one are
        // judged by harm to the foe or healing of the friend.
        bool Shows() =>
            skill.idSkill switch
            {
                IDSKILL_SUMMON_NEAR => arena.Units.Any(other =>
                    other != unit && other.IsInBattle && skill.idUnit!.Contains(other.idUnit)
                ),
                IDSKILL_HS => IsUsed() && unit.IsInBattle && unit.HpLost == 0,
                IDSKILL_BUFF_HEAL_AREA => friend.Hp > friendHp,
                IDSKILL_TOUCH_REGEN_HP or IDSKILL_TAUNT => IsUsed(),
                _ when skill.idAttack > 0 => foe.HpLost > 0 || friend.Hp > friendHp,
                _ => IsUsed() || unit.controlSkillUnit!.allSkillUnitData.arrInfoSkillUnitData[index].canActive is false,
            };

        // These types wait for an event, so it has to be staged. A skill with a short trigger
        // distance needs the foe put one unit in front instead.
        if (skill.typeSkill is SKILL_TYPE_TOUCH_SKILL or SKILL_TYPE_DIE_SKILL or SKILL_TYPE_PASS_BE_ATTACK)
            Provoke(arena, unit, foe, skill.typeSkill);
        else if (IsForCloseQuarters(skill, unit))
            foe.PlaceAt(unit.baseUnitData.position + Vector3.UnitX * unit.FacingSign);
        arena.RunUntil(Shows, 40);

        unit.actionUnit.ActiveAttack = attack;
        // Three seconds let late effects of the skill pass before the damage is read, so the wait
        // that follows needs fresh damage or the user's departure. A user stuck in its skill would
        // give neither.
        arena.Run(3);
        var lost = foe.HpLost;
        arena.RunUntil(() => unit.IsGone || foe.HpLost > lost);
        Assert.Empty(arena.Game.Errors);
    }

    private static JsonNode Read(string path) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, path + ".json")))!;

    /// <summary>Places the unit on its own side of the field, and across from it a foe that only stands.</summary>
    private static (BaseUnit Unit, BaseUnit Foe) Duel(Arena arena, int id, int side)
    {
        var x = StartDistance / 2 * (side == Ally ? -1 : 1);
        return (arena.Spawn(id, side, x), arena.Stand(Sandbag, side == Ally ? Enemy : Ally, -x, LaneY + 0.3f));
    }

    /// <summary>Takes the other skills away, and frees this one from rank, chance and its first wait.</summary>
    private static InfoSkillUnit KeepOnlySkill(BaseUnit unit, int index)
    {
        if (unit.infoUnit.basedata.arrInfoSkillUnit is not { Length: > 0 } shipped)
            return default;

        // The array keeps the shipped length, so index still points at the same slot in the skill
        // data. Unfilled slots stay at default values, and an index of -1 leaves the whole array
        // so.
        var skills = new InfoSkillUnit[shipped.Length];
        if (index >= 0)
            skills[index] = shipped[index] with
            {
                firstCountDown = 0,
                listDkActive = null,
                listDkUseSkill = shipped[index].listDkUseSkill?.Select(WithoutChance).ToArray(),
            };
        // The controller takes the new array before its touch flag is read and handed to the unit.
        unit.controlSkillUnit!.FirstSetup(skills);
        unit.controlSkillUnit.SetActiveUpdateAllSkill();
        unit.SetValueTouchSkill(unit.controlSkillUnit.isHasTouchSkill);
        return skills[Math.Max(0, index)];

        static ListConditionAction WithoutChance(ListConditionAction list) =>
            new() { dkActions = [.. list.dkActions!.Where(condition => condition.typeDk != DKACTION_XAC_SUAT)] };
    }

    /// <summary>A shooter's answer to a foe that has come nearer than the shooter would go by itself.</summary>
    private static bool IsForCloseQuarters(InfoSkillUnit skill, BaseUnit unit) =>
        (skill.listDkUseSkill ?? [])
            .SelectMany(list => list.dkActions!)
            .Any(condition =>
                condition.typeDk == DKACTION_KC_TARGET_IN_X && condition.kcAction < unit.infoUnit.basedata.rangeAttackX
            );

    /// <summary>Lets the unit come to blows, then does to it what its skill waits for.</summary>
    private static void Provoke(Arena arena, BaseUnit unit, BaseUnit foe, int typeSkill)
    {
        arena.RunUntil(() => unit.actionState == UNIT_STATE_ATTACK);
        if (typeSkill == SKILL_TYPE_TOUCH_SKILL)
        {
            unit.TouchEventSkill(default);
        }
        else if (typeSkill == SKILL_TYPE_DIE_SKILL)
        {
            // A shooter's last blast does not carry as far as its shots.
            foe.PlaceAt(unit.baseUnitData.position + Vector3.UnitX * unit.FacingSign);
            arena.Hit(unit, Overkill);
        }
        else
        {
            // One damage each, first from a melee strike and then from a shot, covers a skill that
            // answers to just one of the two.
            arena.Hit(unit, 1);
            arena.Hit(unit, 1, Kinds.Shot);
        }
    }

    private static void KillAll(Arena arena, int id)
    {
        // Units can rise again or split, so a round may leave more of the same kind. Up to four
        // rounds of 3.5 seconds are given, and the check after the loop fails if any remain.
        for (var round = 0; round < 4 && arena.Units.Any(unit => unit.idUnit == id); round++)
        {
            // Queue adds the damage without running a tick, so the battle does not change the list
            // behind Units while it is walked; Hit would tick inside the loop.
            foreach (var unit in arena.Units.Where(unit => unit.idUnit == id))
                arena.Queue(unit, Overkill);
            arena.Run(3.5);
        }
        Assert.DoesNotContain(arena.Units, unit => unit.idUnit == id);
    }
}
