/*
 * Runs small battles with units whose body is a sprite and checks that what animation drives still
 * happens: blows and skills land, a death drops a piece, and a gun follows its target. Each test
 * defines a kind with one of the JSON bodies, spawns it in the arena, advances the battle until a
 * condition holds and then reads the scene. xUnit builds the class anew for each case, so every
 * case gets its own arena and disposes it.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Visuals;

public sealed class SpriteUnitTests : IDisposable
{
    private const string Brawler = """{ "visual": "sprite", "picture": "units/pieces/skull" }""";
    private const string Gunner = """
        { "visual": "sprite", "picture": "units/pieces/skull", "gun": "units/pieces/club" }
        """;

    /// <summary>A kind that has a row of death pieces.</summary>
    private const int Devil = 1;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Every_blow_and_skill_lands_once_at_any_frame_rate_even_under_fire(int framesPerSecond)
    {
        arena.Game.FrameSeconds = 1.0 / framesPerSecond;
        var slam = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_PASS_ATTACK,
            idSkill = IDSKILL_ATTACK_SKILL_TU_TAT,
            indexSkill = 2,
            idAttack = 1,
            countDown = 2,
        };
        var brawler = arena.Spawn(
            arena.Define(Kinds.Soldier with { arrInfoSkillUnit = [slam] }, body: Brawler),
            Ally,
            0
        );
        var post = arena.Stand(Kinds.Soldier with { hp = 10000 }, Enemy, 1);
        var (blows, skills, ended) = (0, 0, 0);
        // Each start of a blow or skill queues one damage on the brawler itself, so it is under
        // fire in the middle of its own actions.
        brawler.actionUnit.AttackAction += (_, _) => Count(ref blows);
        brawler.actionUnit.SkillAction += (_, _) => Count(ref skills);
        brawler.actionUnit.EndAttackActive += () => ended++;
        brawler.actionUnit.EndActiveSkill += () => ended++;

        // Both kinds of ending feed one counter, so this waits for six finished actions and leaves
        // their mix open.
        arena.RunUntil(() => ended == 6);

        // With a total of six, the range 1 to 5 demands at least one skill and at least one blow.
        Assert.InRange(skills, 1, 5);
        // At 10 damage an action the post loses 60; a lost landing would give 50 and a doubled one
        // 70.
        Assert.Equal(6 * 10, post.HpLost);
        Assert.Equal(6, blows + skills);

        void Count(ref int started)
        {
            started++;
            arena.Queue(brawler, 1);
        }
    }

    [Fact]
    public void A_death_drops_one_piece_and_the_next_life_stands_upright()
    {
        var kind = arena.Define(Kinds.Soldier, id: Devil, body: Brawler);
        var unit = arena.Spawn(kind, Enemy, 0);
        var picture = unit.GetInChildren<AnimUnitE1>()!.GetInChildren<SpriteView>()!.Transform;

        arena.Hit(unit, 1000);
        arena.RunUntil(() => unit.IsGone, 2);
        Assert.Single(SceneDirector.FindAll<DropItemDie>());

        // Getting the same unit back means that the picture fetched before the death belongs to
        // the new life, so any turn or scaling left by the death would show.
        Assert.Same(unit, arena.Spawn(kind, Enemy, 0));
        Assert.Equal((0, Vector2.One), (picture.Angle, picture.Scale));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-3, 1)]
    [InlineData(-3, -1)]
    public void A_steered_gunner_points_its_gun_at_a_foe_keeps_firing_and_then_lowers_it(float x, float y)
    {
        Config.typeModeInGame = Config.TYPE_MODE_SOLO_CLEAR_MAP;
        var stats = Kinds.Shooter(ID_GUN_ONE_BULLET) with { rangeAttackY = 3 };
        var hero = arena.Spawn(arena.Define(stats, Kinds.Plans("soldier", "steered"), body: Gunner), Ally, 0);
        hero.ActiveModeControlUnit(MODE_CONTROL_UNIT_AUTO_ATTACK);
        var hand = hero.GetInChildren<AnimUnitH1>()!.hand;
        var foe = arena.Dummy(Enemy, x, LaneY + y);

        arena.RunUntil(() => foe.HpLost == 30, 3);
        // Taking the barrel's direction in world space includes any mirroring of the unit, so one
        // check serves foes on both sides. The dot product of two unit vectors is 1 only when they
        // point the same way.
        var barrel = Vector2.TransformNormal(Vector2.UnitX, hand.LocalToWorld);
        Assert.Equal(1, Vector2.Dot(barrel.Normalized, new Vector2(x, y).Normalized), 0.001f);

        arena.Remove(foe);
        arena.RunUntil(() => hand.Angle == 0, 3);
    }
}
