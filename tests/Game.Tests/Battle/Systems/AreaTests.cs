/*
 * Checks ground areas such as oil, fire, water and ice: how they change each other, how long they
 * last and what they do to units. A test puts areas down through Lay, hits them through Strike,
 * lets the arena's clock run and then compares InForce with the kinds it expects. Lay already
 * advances one tick, while a Strike shows only after the next step. Areas come from a pool, so
 * several tests check that a reused object carries nothing over from its former life.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class AreaTests : IDisposable
{
    private const int Oil = ID_AREA_SURFACE_OIL;
    private const int Fire = ID_AREA_SURFACE_FIRE;
    private const int Embers = ID_AREA_SURFACE_SMALL_FIRE;
    private const int Water = ID_AREA_SURFACE_WATER;
    private const int Ice = ID_AREA_SURFACE_ICE;
    private const int Smoke = ID_AREA_SURFACE_SMOKE;
    private const int Bolt = ID_AREA_SURFACE_LIGHTING;
    private const int Thunder = ID_AREA_SURFACE_THUNDER;
    private const int Medkit = ID_AREA_SURFACE_MEDKIT;

    private readonly Arena arena = new();

    /// <summary>
    /// Sorted by id with duplicates kept, so expected arrays must list their kinds in ascending id
    /// order, and two fires count as two entries.
    /// </summary>
    private int[] InForce => [.. arena.Battle.listSurface.Where(area => area.isActive).Select(area => area.id).Order()];

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(Oil, ATTACK_RACE_FIRE, Fire)]
    [InlineData(Oil, ATTACK_RACE_LIGHTING, Fire)]
    [InlineData(Oil, ATTACK_RACE_WATER, Oil)]
    [InlineData(Fire, ATTACK_RACE_WATER, Smoke)]
    [InlineData(Fire, ATTACK_RACE_ICE, Smoke)]
    [InlineData(Fire, ATTACK_RACE_FREEZE, Water, Smoke)]
    [InlineData(Embers, ATTACK_RACE_WATER, Smoke)]
    [InlineData(Embers, ATTACK_RACE_FREEZE, Water)]
    [InlineData(Water, ATTACK_RACE_FIRE, Smoke)]
    [InlineData(Water, ATTACK_RACE_OIL, Oil)]
    [InlineData(Water, ATTACK_RACE_LIGHTING, Thunder)]
    [InlineData(Water, ATTACK_RACE_THUNDER, Thunder)]
    [InlineData(Water, ATTACK_RACE_FREEZE, Ice, Smoke)]
    [InlineData(Ice, ATTACK_RACE_FIRE, Water, Smoke)]
    [InlineData(Smoke, ATTACK_RACE_FIRE, Smoke)]
    public void An_attack_of_the_right_element_turns_an_area_into_another(int kind, int race, params int[] result)
    {
        Strike(Lay(kind), race);

        arena.Run(1);

        Assert.Equal(result, InForce);
    }

    /// <summary>
    /// Two entries in the result mean that both areas remain: fire landing on oil leaves the new
    /// fire and the burning oil, hence Fire twice.
    /// </summary>
    [Theory]
    [InlineData(Oil, Fire, Fire, Fire)]
    [InlineData(Fire, Water, Water, Smoke)]
    [InlineData(Water, Bolt, Thunder)]
    public void A_new_area_strikes_those_it_lands_on(int lying, int landing, params int[] result)
    {
        Lay(lying);
        // The bolt gets no lifetime, so after the one-second run only the water it charged is left
        // to compare.
        Lay(landing, landing == Bolt ? 0 : 10);

        arena.Run(1);

        Assert.Equal(result, InForce);
    }

    /// <summary>
    /// Freezing alone would give Ice and Smoke. The oil hit comes later in the same step and
    /// replaces that outcome entirely.
    /// </summary>
    [Fact]
    public void Of_two_hits_in_one_step_the_newer_decides()
    {
        var water = Lay(Water);
        Strike(water, ATTACK_RACE_FREEZE);
        Strike(water, ATTACK_RACE_OIL);

        arena.Run(1);

        Assert.Equal([Oil], InForce);
    }

    [Fact]
    public void Every_kind_hides_once_when_its_time_is_up_and_serves_again()
    {
        // The second round lays each kind again after it has expired, which shows that an area
        // that has been hidden still works. The inner loop steps through the ids from Oil to
        // Medkit one by one.
        for (var round = 0; round < 2; round++)
        for (var kind = Oil; kind <= Medkit; kind++)
        {
            var area = Lay(kind, 2);
            // Declared inside the loop, so a callback left over from an earlier round would raise
            // its own counter and not this one.
            var hidden = 0;
            area.hideAction.Add(() => hidden++);

            // With a life of 2 seconds the area is in force at 1.8 and gone by 3.2.
            arena.Run(1.8);
            Assert.Equal([kind], InForce);
            arena.Run(1.4);
            Assert.Equal((kind, 1, false), (kind, hidden, area.Object.ActiveSelf));
            Assert.Empty(arena.Battle.listSurface);
        }
    }

    [Fact]
    public void Charged_water_keeps_its_shape_and_is_water_again_for_the_rest_of_its_life()
    {
        var water = (AreaWater)Lay(Water, 6);
        var shape = water.spriteBasic.indexRd;
        Strike(water, ATTACK_RACE_THUNDER);

        // The charge does not use up the water's own 6 seconds: once it has worn off, the water is
        // still there 5.5 seconds later and gone after 6.5.
        arena.Run(BaseArea.LifeOnBareGround(Thunder) + 0.5);
        Assert.Equal(shape, Assert.IsType<AreaWater>(Assert.Single(arena.Battle.listSurface)).spriteBasic.indexRd);
        arena.Run(5);
        Assert.Equal([Water], InForce);
        arena.Run(1);
        Assert.Empty(InForce);
    }

    [Fact]
    public void Oil_goes_with_its_fire_but_not_once_it_has_burnt_away_and_been_laid_again()
    {
        // Burning does not prolong the oil: it still stands at 1.5 of its 2 seconds and is gone by
        // 2.1.
        var oil = Lay(Oil, 2);
        Strike(oil, ATTACK_RACE_FIRE);
        arena.Run(1.5);
        Assert.True(oil.Object.ActiveSelf);
        arena.Run(0.6);
        Assert.False(oil.Object.ActiveSelf);

        // This oil would outlast its fire by 2 seconds. The same object is laid again 0.5 seconds
        // after the fire ends, and 3 more seconds carry it past that old end, so a leftover timer
        // would hide it.
        Strike(Lay(Oil, BaseArea.LifeOnBareGround(Fire) + 2), ATTACK_RACE_FIRE);
        arena.Run(BaseArea.LifeOnBareGround(Fire) + 0.5);
        Assert.Same(oil, Lay(Oil, 30, x: 5));
        arena.Run(3);
        Assert.Equal([Oil], InForce);
    }

    [Fact]
    public void A_fire_put_out_early_does_not_cut_short_the_next_one()
    {
        var first = Lay(Fire, 1);
        first.HideNow();

        // Getting the same object back is what gives the test its meaning: the first life's 1
        // second would run out within the 4 seconds that follow.
        Assert.Same(first, Lay(Fire, 5));
        arena.Run(4);
        Assert.Equal([Fire], InForce);
    }

    [Theory]
    [InlineData(Fire, Ally, 1)]
    [InlineData(Thunder, Enemy, 1)]
    [InlineData(Medkit, Ally, -1)]
    [InlineData(Medkit, Enemy, 0)]
    public void Areas_act_at_their_own_pace_even_on_a_unit_at_their_very_centre(int kind, int group, int sign)
    {
        var unit = arena.Dummy(group, 0);
        var outside = arena.Dummy(group, 3);
        // Damage dealt beforehand leaves room for the medkit to heal; on a unit at full health its
        // effect would not show.
        arena.Hit(unit, 50);

        var record = Lay(kind).infoSurfaceArea.basedata;
        // A second area on the same spot must not double the effect.
        Lay(kind);
        // In 2.5 periods the unit is affected three times, since the first time does not wait for
        // a full period. A medkit thus takes three doses off the 50 lost, while the unit at x = 3
        // stays untouched.
        arena.Run(record.secondsPerDam * 2.5);

        Assert.Equal((50 + sign * 3 * (int)record.infoAttack.damAttack, 0), (unit.HpLost, outside.HpLost));
    }

    [Theory]
    [InlineData(Ice, true)]
    [InlineData(Bolt, true)]
    [InlineData(Water, false)]
    [InlineData(Oil, false)]
    public void Only_ice_and_lightning_strike_units_as_they_appear(int kind, bool hurts)
    {
        var unit = arena.Dummy(Enemy, 0.5f);

        // With no lifetime the area cannot act by its periodic effect for long, so the loss
        // measured is that of its appearance.
        Lay(kind, 0);
        arena.Tick(3);

        Assert.Equal(hurts, unit.HpLost > 0);
        Assert.Empty(InForce);
    }

    [Theory]
    [InlineData(Oil)]
    [InlineData(Medkit)]
    public void A_dropped_area_comes_into_force_when_it_lands(int kind)
    {
        // The false after the position, where Lay passes true, makes the area fall first instead
        // of lying there at once.
        arena.Battle.AddElementInfoSpawnSurfaceArea(
            0,
            kind,
            new Vector3(0, LaneY, 0),
            false,
            1,
            0,
            5,
            -1,
            -1,
            -1,
            null
        );

        arena.Tick(5);
        Assert.Empty(InForce);
        arena.Run(1);
        Assert.Equal([kind], InForce);
    }

    [Fact]
    public void The_oil_barrel_hurts_whom_it_falls_on()
    {
        var unit = arena.Dummy(Enemy, 0.5f);

        ((AreaOil)Lay(Oil)).ActiveAttackDrop();
        arena.Tick();

        Assert.Equal(10, unit.HpLost);
    }

    /// <summary>
    /// Feeds a hit of the given element straight into the area's own damage intake, with a hit code
    /// meant for all and no attacking unit (-1).
    /// </summary>
    private static void Strike(BaseArea area, int race) =>
        area.infoMyself.AddDmgIntoVT(
            DmgUnitHelper.GetDmgIntoUnit(
                -1,
                HIT_ATTACK_ALL,
                VATTHE_UNIT,
                Kinds.Strike with
                {
                    raceAttack = race,
                },
                default,
                default
            )
        );

    /// <summary>
    /// Returns the area just laid, relying on new ones being appended to listSurface. The tick is
    /// needed because the request is only carried out in a step; if the list were still empty, the
    /// index would throw.
    /// </summary>
    private BaseArea Lay(int kind, float seconds = 10, float x = 0)
    {
        arena.Battle.AddElementInfoSpawnSurfaceArea(
            0,
            kind,
            new Vector3(x, LaneY, 0),
            true,
            1,
            0,
            seconds,
            -1,
            -1,
            -1,
            null
        );
        arena.Tick();
        return arena.Battle.listSurface[^1];
    }
}
