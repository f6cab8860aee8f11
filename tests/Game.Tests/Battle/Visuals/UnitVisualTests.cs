/*
 * Checks how the pictures of units answer the signals of an ActionUnit, whose delegates link a
 * unit's logic to its look. Tests raise a signal, let the arena run, and then read colours and
 * states or count the signals that the picture sends back. Some use real units and the wagon;
 * others use a bare carrier from Hub, with rigs written as text in Rig so that clip lengths are
 * known.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Visuals;

public sealed class UnitVisualTests : IDisposable
{
    /// <summary>
    /// The vehicle is kept because the wagon tests work on Battle.baseUnitA.
    /// </summary>
    private readonly Arena arena = new(keepVehicle: true);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_tint_follows_the_marks_as_they_come_and_go()
    {
        var unit = arena.Dummy(Arena.Ally, 0);
        var look = unit.GetInChildren<SpineUnit>()!;

        Afflict(unit, TYPE_EFFECT_POISION, 3);
        Afflict(unit, TYPE_EFFECT_BURN_FIRE, 1);
        Afflict(unit, TYPE_EFFECT_BURN_FIRE, 2);
        // A duration of zero leaves no mark, and burning twice counts as one, so two marks remain:
        // poison and fire. Fire, the later of the two, gives the colour.
        Afflict(unit, TYPE_EFFECT_STUN, 0);
        Assert.Equal((2, look.burnFireColor), (look.Marks.Count, look.skeletonAnimation.Color));
        // The second burn lasts 2 seconds in all and is not added to the first, so at 2.1 only the
        // poison of 3 seconds is left.
        arena.Run(2.1);
        Assert.Equal(look.poisonColor, look.skeletonAnimation.Color);

        Afflict(unit, TYPE_EFFECT_FREEZE, 0.5f);
        Afflict(unit, TYPE_EFFECT_BURN_FIRE, 0.2f);
        // Freezing shows in the dark colour, apart from the main tint that poison and fire share.
        Assert.Equal(look.freezeColornew, look.skeletonAnimation.DarkColor);
        arena.Run(1.1);
        Assert.Equal((0, Color.White), (look.Marks.Count, look.skeletonAnimation.Color));
    }

    [Fact]
    public void No_pair_of_durations_leaves_a_unit_tinted()
    {
        var units = Enumerable.Range(0, 40).Select(_ => arena.Dummy(Arena.Ally, 0)).ToList();
        foreach (var (index, unit) in units.Index())
        {
            // Poison runs from 0.6 to 1.77 seconds and fire from 0.1 to 0.49, so fire ends first
            // in every pair, by a different margin each time. All are over before 2.5.
            Afflict(unit, TYPE_EFFECT_POISION, 0.6f + 0.03f * index);
            Afflict(unit, TYPE_EFFECT_BURN_FIRE, 0.1f + 0.01f * index);
        }

        arena.Run(2.5);

        Assert.All(units, unit => Assert.Equal(Color.White, unit.GetInChildren<SkeletonView>()!.Color));
    }

    [Fact]
    public void Thunder_makes_a_unit_flicker()
    {
        var unit = arena.Dummy(Arena.Ally, 0);
        var picture = unit.GetInChildren<SkeletonView>()!;

        Afflict(unit, TYPE_EFFECT_THUNDER, 1);

        // Black, white and black again are awaited in turn, since a single flash or a lasting tint
        // would not be a flicker.
        arena.RunUntil(() => picture.Color == Color.Black, 0.3);
        arena.RunUntil(() => picture.Color == Color.White, 0.3);
        arena.RunUntil(() => picture.Color == Color.Black, 0.3);
    }

    [Fact]
    public void A_skill_picture_whose_carrier_vanishes_first_is_free_of_it()
    {
        var (first, second) = (Hub(), Hub());
        List<int> moments = [];
        var vanished = 0;
        second.ActiveDmgUnitSkill += moments.Add;
        second.DieBienMatLuon += () => vanished++;
        var picture = arena.Battle.controlPoolsGP.GetAnimSkillUnit(ID_ANIM_SKILL_UNIT_2_1);
        picture.SetAnimationActive(first, false, 0, false, 0);
        // The first carrier stops the picture's time and then vanishes, which must send the
        // picture back to the pool. If the stopped time stuck, the second carrier's skill would
        // never end.
        first.SetTimeScale!(0);
        first.DieBienMatLuon!();

        Assert.Same(picture, arena.Battle.controlPoolsGP.GetAnimSkillUnit(ID_ANIM_SKILL_UNIT_2_1));
        picture.SetAnimationActive(second, true, 2, true, 0.5f);
        arena.Run(1.9);
        Assert.Equal((0, 1f), (vanished, picture.timeScale));
        arena.Run(0.5);

        // The picture has let go of the first carrier's delegate, so that carrier can no longer
        // change its speed.
        Assert.Null(first.SetTimeScale);
        Assert.Equal([0, 1, 1, 1, 1], moments);
        Assert.Equal((1, false), (vanished, picture.Object.ActiveSelf));
    }

    [Fact]
    public void The_wagon_shows_its_damage_in_two_stages_and_stops_raging_when_it_is_wrecked()
    {
        var wagon = arena.Battle.baseUnitA!;
        var look = wagon.GetInChildren<SpineAnimUnit1001Basic>()!;
        var shots = 0;
        // Assigning, rather than adding, replaces whatever was hooked up before, so a shot does
        // nothing but count.
        wagon.Require<ActionUnit>().ActiveSkill = () => shots++;

        // The same share of 0.3 gives stage 1 and then 2, so a hit moves the look on by one stage
        // at most, and it stops at 2. The calls must stay in this order because the look remembers
        // its stage.
        int[] stages =
        [
            .. new[] { 1, 0.3f, 0.3f, 0.1f }.Select(left =>
            {
                look.HitUnit(left);
                return look.stateHit;
            }),
        ];
        Assert.Equal([0, 1, 2, 2], stages);
        Assert.True(look.smoke2.ActiveSelf);

        look.SkillkUnit(new(new() { indexSkill = 1 }), wagon);
        arena.Run(1.2);
        Assert.Equal((3, true), (shots, arena.Battle.isFanActive));
        // Wrecking the wagon in mid-rage must stop the shots at 3 and turn the fan off, even
        // though another second passes.
        look.DieActive(2);
        arena.Run(1);
        Assert.Equal((3, false, true), (shots, arena.Battle.isFanActive, arena.Battle.isDieVehicleAlly));
        Assert.Contains(arena.Game.Host.Speakers.Heard, clip => clip.StartsWith("sfx/enemy-explosion"));
    }

    [Fact]
    public void A_wagon_with_a_gun_of_its_own_fires_once_a_shot_and_rages_for_one_animation()
    {
        var hub = Hub();
        var (shots, ends) = (0, 0);
        hub.ActiveAttack += _ => shots++;
        hub.EndActiveSkill += () => ends++;
        var body = SceneObject.Create("Body", hub.Object);
        body.Add(Rig("clip idle1 1\nclip hit 0.1\nclip attackRage 1"));
        var gun = SceneObject
            .Create("Gun", body)
            .Add(Rig("clip attackRange1 0.2\n  event attack 50\nclip attack_1_out 1"));
        var look = body.Add(new SpineAnimUnit1001_2 { skeletonGun1 = gun });
        // The carrier starts with no handlers of its own; the look has to be added and stepped
        // before the signals below are raised, or the delegates could still be null.
        arena.Tick();

        hub.AttackAction!(0, null);
        hub.SkillAction!(new(new() { indexSkill = 1 }), arena.Battle.baseUnitA!);
        // The hit arrives while the shot and the rage are under way and must neither cancel nor
        // repeat them. At 1.2 seconds the rage clip of 1 second has ended once.
        hub.HitAction!(1);
        arena.Run(1.2);

        Assert.Equal((1, 1, false), (shots, ends, look.isActiveSkill));

        var burst = 0;
        hub.ActiveSkill += () => burst++;
        // Started with -1, the skill goes on firing well past its 1 second clip, at about six or
        // seven shots a second over the 4 seconds.
        look.StartSkillActive(-1);
        arena.Run(4);
        Assert.InRange(burst, 23, 29);
    }

    /// <summary>
    /// Raises the effect through the unit's own delegate, as the pictures listen there. The call
    /// throws if nothing has subscribed.
    /// </summary>
    private static void Afflict(BaseUnit unit, int type, float seconds) =>
        unit.Require<ActionUnit>().ActiveEffectOnUnit!(unit.Transform, type, seconds, Vector2.Zero);

    private static ActionUnit Hub() => SceneObject.Create("Carrier").Add<ActionUnit>();

    private static SkeletonView Rig(string clips) =>
        new() { Data = Engine.Animation.Rigs.RigReader.Read("rig", clips) };
}
