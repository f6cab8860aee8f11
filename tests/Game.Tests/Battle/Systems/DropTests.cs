/*
 * Checks what falls to the ground in a battle: coins, food and bonuses to be tapped, and casings,
 * lost items, body parts and splatters that are only seen. Pickups are dropped at Spot through the
 * pools and tapped through TapSpot, which goes through the camera as a player's tap would; the
 * tests then compare gold, energy or the bonus count. Decorative pieces are followed step by step
 * for position, depth and fading. Lying gives the pickup still shown, so a test must let one
 * vanish before it drops another.
 */
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class DropTests : IDisposable
{
    private static readonly Vector3 Spot = new(1, LaneY, 497);

    private readonly Arena arena = new();

    private ControlPoolsGP Pools => arena.Battle.controlPoolsGP;

    /// <summary>
    /// Null when no pickup is shown; SingleOrDefault throws if two are shown at once.
    /// </summary>
    private GoldDrop? Lying => arena.Battle.listGoldDrop.SingleOrDefault(drop => drop.Object.ActiveSelf);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_tapped_coin_pays_at_once_and_only_once_each_time_it_drops()
    {
        var gold = arena.Game.Gold;
        for (var round = 1; round <= 5; round++)
        {
            Pools.DropGold(Spot);
            arena.Run(0.3);

            TapSpot();
            // The second tap hits a coin already taken and must add nothing, so the total grows by
            // 15 a round. Five rounds show that later drops pay again.
            TapSpot();

            Assert.Equal(gold + 15 * round, arena.Game.Gold);
            arena.RunUntil(() => Lying is null, seconds: 1);
        }
    }

    [Fact]
    public void Food_feeds_when_tapped_and_otherwise_blinks_and_is_gone_after_ten_seconds()
    {
        Pools.DropFood(Spot);
        arena.Run(0.3);
        var food = arena.Battle.countEnergy;
        TapSpot();
        // The range leaves room for up to 1 more than the 15 that the food gives.
        Assert.InRange(arena.Battle.countEnergy - food, 15, 16);
        arena.Run(1);

        Pools.DropFood(Spot);
        arena.Run(9.8);
        // The blinking is read from the animator at 9.8 seconds, shortly before the end; by 10.2
        // the food is gone.
        Assert.Equal("warning", Lying!.animator.State!.Name);
        arena.Run(0.4);
        Assert.Null(Lying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_counts_once_whether_it_is_tapped_or_collects_itself(bool tapped)
    {
        Pools.DropBonus(Spot);
        arena.Run(2.7);
        if (tapped)
            TapSpot();

        // Left alone, the bonus is still uncounted at 2.7 seconds and has collected itself by 4.7.
        // A tapped one must not be counted again in that time.
        Assert.Equal(tapped ? 1 : 0, arena.Battle.indexBonusCount);
        arena.Run(2);
        Assert.Equal((1, null), (arena.Battle.indexBonusCount, Lying));
    }

    [Fact]
    public void A_pickup_of_no_known_kind_pays_nothing_when_tapped()
    {
        // Starts from the gold template and changes only the kind, so nothing but typeItem can
        // withhold the payment.
        var stray = SceneObject.Assemble(() =>
        {
            var drop = DropTemplate.Gold();
            drop.typeItem = 0;
            drop.Transform.Position = Spot;
            return drop;
        });
        arena.Run(0.3);
        var before = (arena.Game.Gold, arena.Battle.countEnergy, arena.Battle.indexBonusCount);

        TapSpot();

        Assert.Equal(before, (arena.Game.Gold, arena.Battle.countEnergy, arena.Battle.indexBonusCount));
        Assert.False(stray.txtSl.ActiveSelf);
    }

    [Fact]
    public void A_casing_hops_on_by_a_half_and_a_third_lies_and_goes_back_to_its_pool()
    {
        var casing = Pools.spawnBulletShell(Spot with { Y = -1.5f }, Spot.X, Spot.Y, isRight: true);

        // The first hop ends with the thirtieth tick, so the height is read one tick earlier.
        arena.Tick(29);
        var yBefore = casing.Transform.Position.Y;
        arena.Tick();
        var firstHop = casing.Transform.Position.X - Spot.X;
        // The depth follows the height the casing had before this step, not the one it has now.
        Assert.Equal(yBefore + 700, casing.Transform.Position.Z);
        arena.Run(1);

        Assert.InRange(firstHop, -1, -0.1f);
        // The later hops cover a half and a third of the first. A first hop of -0.6 therefore ends
        // at -0.6 * 1.8333 = -1.1 from the start.
        Assert.Equal(firstHop * (1 + 1 / 2f + 1 / 3f), casing.Transform.Position.X - Spot.X, 0.001f);
        // The picture rises above the casing's ground point while hopping and must meet it again
        // at rest.
        Assert.Equal(casing.Transform.Position.XY, casing.img.Transform.Position.XY);
        arena.RunUntil(() => !casing.Object.ActiveSelf, seconds: 5);
    }

    [Fact]
    public void Casings_show_their_looks_in_turn_from_a_random_first_one()
    {
        var casing = SceneObject.Assemble(ProjectileTemplate.Casing);
        casing.arrImgShell =
        [
            .. new[] { "fx/shots/bomb", "fx/shots/nitro", "icons/gold" }.Select(Resources.Load<Sprite>),
        ];

        // ToList runs the four throws once; a lazy query would throw again at each reading and
        // move the sequence on. Starting at look 2, the expected order is 2, 0, 1, 2.
        var shown = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                casing.SetInfo(Spot, Spot.X - 0.5f, Spot.Y, 0.3f, 0.6f, true, 90, Spot.X, Spot.Y);
                return Array.IndexOf(casing.arrImgShell, casing.img.Sprite);
            })
            .ToList();

        Assert.Equal([.. Enumerable.Range(shown[0], 4).Select(look => look % 3)], shown);
    }

    private DropItemDie DropLostBomb() =>
        Pools.spawnDropItemDie(
            new InfoItemDieData { arrInfoItem = [new() { icon = "fx/shots/bomb" }] },
            Vector2.UnitX,
            Spot,
            Spot.X,
            Spot.Y,
            true
        );

    [Fact]
    public void A_lost_item_rests_seven_seconds_and_fades()
    {
        var item = DropLostBomb();

        // Hops and rest together last beyond 8 seconds, as the item is still opaque then; at 8.7
        // it is partly faded.
        arena.Run(8);
        Assert.Equal(1, item.img.Color.A);
        arena.Run(0.7);
        Assert.InRange(item.img.Color.A, 0.2f, 0.7f);
        arena.RunUntil(() => !item.Object.ActiveSelf, seconds: 1);
    }

    [Fact]
    public void A_lost_item_flies_its_first_hop_before_its_unit_and_the_later_ones_from_where_it_lies()
    {
        var item = DropLostBomb();
        var depths = new List<float>();

        for (var step = 0; step < 3 / Clock.FixedStep; step++)
        {
            // Read before each tick, so the first entry is the depth at the drop itself, before
            // any step has run.
            depths.Add(MathF.Round(item.img.Transform.Position.Z));
            arena.Tick();
        }

        Assert.Equal(Spot.Z, depths[0]);
        // After the start depth of 497 only three values may occur: 496 in the first hop, then 649
        // and 650, the last being where the item comes to rest.
        Assert.Equal([Spot.Z - 1, 649, 650], depths.Skip(1).Distinct().Order());
        Assert.Equal(650, depths[^1]);
    }

    [Fact]
    public void A_body_part_fades_for_its_whole_fade_time_from_the_step_that_ends_its_wait()
    {
        var part = SceneObject.Assemble(() => DropTemplate.BodyPart(null, new Vector2(50, 400), yEnd: -1));
        // A wait of two and a half steps ends during the third, so the part is still opaque after
        // three. The fourth takes off exactly one step's share; the half step left over is not
        // added to the fade.
        part.timeWait = 2.5f * Clock.FixedStep;
        arena.RunUntil(() => !part.isActiveFore);

        arena.Tick(3);
        Assert.Equal(1, part.img.Color.A);
        arena.Tick(1);
        Assert.Equal(1 - Clock.FixedStep / part.timeFade, part.img.Color.A, 0.0001f);
    }

    [Fact]
    public void A_body_part_bounces_twice_on_its_line_and_fades_there()
    {
        var part = SceneObject.Assemble(() => DropTemplate.BodyPart(null, new Vector2(50, 400), yEnd: -1));
        var (bounces, fell) = (0, false);

        arena.RunUntil(() =>
        {
            // A bounce is a step that moves up right after one that moved down, which is why the
            // previous direction is kept in fell.
            bounces += fell && part.rigb.Velocity.Y > 0 ? 1 : 0;
            fell = part.rigb.Velocity.Y < 0;
            return !part.isActiveFore;
        });

        Assert.Equal(2, bounces);
        Assert.InRange(part.Transform.Position.Y, -1.3f, -1);
        arena.RunUntil(() => !part.Object.ActiveSelf, seconds: 6.6);
    }

    [Fact]
    public void A_splatter_slides_the_way_it_faces_and_stops()
    {
        var splatter = SceneObject.Assemble(DropTemplate.Splatter);
        splatter.SetInfo(5);

        // By 2.1 seconds the slide must be over, so another half second may not move it at all.
        arena.Run(2.1);
        var rest = splatter.Transform.Position.X;
        arena.Run(0.5);

        Assert.InRange(rest, 0.7f, 7.1f);
        Assert.Equal(rest, splatter.Transform.Position.X);
    }

    /// <summary>
    /// Aims half a unit above the spot, and converts to screen coordinates because taps are given
    /// in those.
    /// </summary>
    private void TapSpot() => arena.Game.TapAt(Camera.Main!.WorldToScreen(Spot.XY + new Vector2(0, 0.5f)));
}
