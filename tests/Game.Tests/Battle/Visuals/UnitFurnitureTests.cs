/*
 * Checks what hovers over units by running short battles and measuring the scene: sizes,
 * positions, overlaps, draw order and the moment things hide. Tests advance the arena by seconds
 * with Run or by steps with Tick, then find the live objects through SceneDirector. Finished
 * numbers and bubbles can stay in the scene switched off, so being found is not enough and the
 * tests also look at the active flag.
 */
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Visuals;

/// <summary>The bar, the speech bubble and the name over a unit, and its talk.</summary>
public sealed class UnitFurnitureTests : IDisposable
{
    private const int Guard = 2;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_empties_toward_the_left_and_hides_after_a_moment(bool facesLeft)
    {
        var unit = arena.Dummy(Ally, 0);
        if (facesLeft)
            unit.motionUnit.Flip();
        var bar = unit.hpbar;

        arena.Hit(unit, 75);
        // The dummy has 25 of 100 hp left, so a bar 0.74 wide shrinks to 0.185. Its left edge must
        // stay at -0.37, half the full width, whichever way the unit faces.
        Assert.Equal(0.185f, bar.sHp.Size.X, 0.001f);
        Assert.Equal(-0.37f, bar.Transform.Position.X - bar.sHp.Size.X / 2, 0.001f);

        arena.Run(0.5);
        // The amount is a share of full hp, so 2 asks for 200 and the result stops at 100. The bar
        // is still up 0.6 seconds after this heal and gone by 0.75.
        unit.RegenhpMyself(2);
        arena.Run(0.6);
        Assert.Equal((100, true), (unit.Hp, bar.mainOb.ActiveSelf));
        arena.Run(0.15);
        Assert.False(bar.mainOb.ActiveSelf);
    }

    [Fact]
    public void Blows_that_land_while_a_number_rises_add_up_in_it_and_a_later_blow_has_its_own()
    {
        var gate = arena.Dummy(Enemy, 0);
        var other = arena.Dummy(Enemy, 3);
        for (var blow = 0; blow < 6; blow++)
            arena.Hit(gate, 5);
        arena.Hit(other, 7);

        // Six blows of 5 add up to 30 in one number, while the other unit keeps its own 7. Sorting
        // makes the order of the search irrelevant.
        Assert.Equal([7, 30], Numbers());
        arena.Tick((int)(1 / Clock.FixedStep));
        Assert.Empty(Numbers());
        // The first number has gone by now, so this blow must show 4 and not go on from 30 to 34.
        arena.Hit(gate, 4);
        Assert.Equal([4], Numbers());

        static int[] Numbers() =>
            [.. SceneDirector.FindAll<TextLostHp>().Where(n => n.Object.ActiveSelf).Select(n => n.Amount).Order()];
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, false)]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, true)]
    public void Numbers_over_units_side_by_side_keep_apart_while_they_can_be_read(float apart, bool facing)
    {
        var pair = new[] { arena.Dummy(Enemy, 0), arena.Dummy(Enemy, apart) };
        var (numbers, seen) = (new List<TextLostHp>(), 0);
        // The gap between blows runs through 1 to 5 steps while the target alternates. As 2 and 5
        // share no factor, ten blows give each unit every gap once, and the whole loop makes 360
        // steps.
        for (var blow = 0; blow < 120; blow++)
        {
            // Blows out of step, so that each unit's numbers start at every moment of the other's.
            // Facing units are hit from their far sides, so that their numbers drift towards each other.
            arena.Queue(pair[blow % 2], 1, fromRight: facing && blow % 2 == 1);
            for (var step = 0; step < 1 + blow % 5; step++)
            {
                arena.Tick();
                // The draw list is thrown away; painting comes first so that the bounds are
                // measured on a painted frame.
                ScenePainter.Paint(new DrawList());
                // Only numbers more opaque than the legible limit are collected, so nearly faded
                // ones may overlap.
                numbers.Clear();
                numbers.AddRange(
                    SceneDirector
                        .FindAll<TextLostHp>()
                        .Where(n => n.Object.ActiveSelf && n.txtHp.Alpha > LegibleNumbers.Alpha)
                );
                seen = Math.Max(seen, numbers.Count);
                // Skipping past the first number's index compares each pair once and no number
                // with itself.
                foreach (var (first, index) in numbers.Select((number, index) => (number, index)))
                foreach (var second in numbers.Skip(index + 1))
                    Assert.False(
                        first.txtHp.Bounds.Overlaps(second.txtHp.Bounds),
                        $"{first.txtHp.Bounds} and {second.txtHp.Bounds} touch at blow {blow}"
                    );
            }
        }
        // Without this the test would also pass if two numbers were never up together and no pair
        // was ever compared.
        Assert.True(seen >= 2, "The two units never showed numbers together.");
    }

    [Fact]
    public void Numbers_over_a_crowd_on_one_spot_spread_along_a_line_rather_than_pile_into_a_column()
    {
        // Foes that come out of their gate stand on one spot, and one blow reaches them all.
        var crowd = Enumerable.Range(0, 3).Select(_ => arena.Dummy(Enemy, 0)).ToList();
        crowd.ForEach(unit => arena.Queue(unit, 66));
        arena.Tick(3);

        var centres = LegibleNumbers.Painted().Select(number => number.txtHp.Bounds.Center).ToList();
        Assert.Equal(3, centres.Count);
        var across = centres.Max(c => c.X) - centres.Min(c => c.X);
        var up = centres.Max(c => c.Y) - centres.Min(c => c.Y);
        Assert.True(across > up, $"across {across}, up {up}");
    }

    [Fact]
    public void A_crowd_healed_at_once_shows_every_heal_in_turn_and_none_over_another()
    {
        var crowd = Enumerable.Range(0, 8).Select(place => arena.Dummy(Ally, place * 0.1f)).ToList();
        // A number object can serve more than once, so the key pairs it with its use count. Later
        // steps overwrite the amount, which leaves the last total of each showing.
        var seen = new Dictionary<(TextLostHp, int), int>();
        for (var step = 0; step < 120; step++)
        {
            // Twice, three steps apart: the second heals add to the numbers of the first.
            if (step is 0 or 3)
                crowd.ForEach(unit => unit.RegenhpMyself(0.12f));
            arena.Tick();
            var legible = LegibleNumbers.Painted();
            legible.ForEach(number => seen[(number, number.Use)] = number.Amount);
            foreach (var (first, second) in LegibleNumbers.Pairs(legible))
                Assert.False(first.txtHp.Bounds.Overlaps(second.txtHp.Bounds), $"Two heals touch at step {step}");
        }
        // Two heals of 12 for each of eight units make 192. A heal that never became legible would
        // leave the sum short.
        Assert.Equal(2 * 8 * 12, seen.Values.Sum());
    }

    [Fact]
    public void A_first_line_walks_with_its_speaker_until_its_time_is_up()
    {
        arena.Dummy(Enemy, 6);
        var unit = arena.Spawn(
            arena.Define(Kinds.Soldier),
            Ally,
            0,
            edit: entry => (entry.isFirstTalk, entry.contentTalk, entry.timeShowTalk) = (true, "!", 1)
        );
        arena.Run(0.9);

        var bubble = SceneDirector.Find<SpeechUnit>()!;
        // Having walked past 1, the unit proves that the bubble moved along: one left at the
        // starting point would sit at 1.4.
        Assert.True(unit.X > 1);
        Assert.Equal(unit.X + 0.4f + 1, bubble.Transform.Position.X, 0.001f);
        // The line is set to show for 1 second, so it is up at 0.9 and must be gone at 1.1.
        arena.Run(0.2);
        Assert.False(bubble.Object.ActiveSelf);
    }

    [Fact]
    public void A_bubble_is_drawn_over_the_bars_and_numbers_of_the_units_nearer_the_front()
    {
        var front = arena.Dummy(Enemy, 2, LaneY - 1.5f);
        var speakerKind = arena.Define(Kinds.Soldier, Kinds.Plans("soldier", "idle"), id: 901);
        arena.Spawn(
            speakerKind,
            Ally,
            0,
            edit: entry => (entry.isFirstTalk, entry.contentTalk, entry.timeShowTalk) = (true, "Hold the road!", 5)
        );
        arena.Hit(front, 20);
        arena.Run(0.1);

        var bubble = SceneDirector.Find<SpeechUnit>()!;
        // Single also demands that exactly one number is up, so the digits marked below can only
        // be those of the front unit.
        var number = SceneDirector.FindAll<TextLostHp>().Single(text => text.Object.ActiveInHierarchy);
        // The digits are pictures, drawn untinted; letters take the mark.
        (number.txtHp.Text, number.txtHp.Color, number.txtHp.Gradient) = ("20", Marked(2), null);
        // Each item gets its own red value from 1 to 4, which can be recognised again in the
        // painted vertices.
        front.hpbar.sHp.Color = Marked(1);
        (bubble.spriteRender.Color, bubble.txt.Color) = (Marked(3), Marked(4));

        var painted = new DrawList();
        ScenePainter.Paint(painted);
        // One red value is kept per quad, so a position in this list is a place in the draw order,
        // with later quads drawn on top.
        var marks = painted.Vertices.ToArray().Chunk(DrawList.VerticesPerQuad).Select(quad => quad[0].Tint.R).ToList();
        // The last digit is compared with the first quad of the bubble, so no part of the number
        // may come after the bubble begins.
        var (bar, digits, back, words) = (marks.IndexOf(1), marks.LastIndexOf(2), marks.IndexOf(3), marks.IndexOf(4));
        // A missing mark has index -1, which would let the order check below pass for a bar or
        // number that was not drawn. A missing bubble or text fails that check by itself.
        Assert.True(bar >= 0 && digits >= 0, "The bar and the number are not on screen.");
        Assert.True(
            back > bar && back > digits && words > back,
            $"bar {bar}, number {digits}, bubble {back}, words {words}"
        );

        static Color Marked(byte red) => new(red / 255f, 1, 1);
    }

    [Fact]
    public void A_first_line_without_words_shows_no_bubble()
    {
        // A boss's helpers are all given a first line, and most have nothing to say.
        arena.Spawn(
            arena.Define(Kinds.Soldier),
            Ally,
            0,
            edit: entry => (entry.isFirstTalk, entry.contentTalk, entry.timeShowTalk) = (true, "", 6)
        );
        // Half a second is far inside the 6 seconds of the line, so an empty result cannot come
        // from a bubble that has run out.
        arena.Run(0.5);
        Assert.Empty(SceneDirector.FindAll<SpeechUnit>());
    }

    [Fact]
    public void A_name_hovers_over_its_unit_and_goes_with_it()
    {
        var unit = arena.Dummy(Ally, 1);
        var label = SceneObject.Create("Name");
        label.Add(new NameUnit { txtName = label.Add<WorldText>() }).SetInfo("Bo", unit.Transform);

        arena.Tick();
        Assert.Equal(new Vector2(1, LaneY + 2.4f), label.Transform.Position.XY);
        arena.Remove(unit);
        // The label needs a step after the removal to notice that its unit has gone and switch
        // itself off.
        arena.Tick();
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void Taking_a_line_silences_that_kind_of_talk_for_fifteen_seconds()
    {
        var talk = arena.Battle.unitTalkSystem;

        // There is no line for this kind, yet asking for one is enough to start the silence.
        Assert.Equal("", talk.GetTalkAppear(Guard));
        arena.Run(14.9);
        // Only the talk of appearing is blocked; the talk of dying has its own flag and stays
        // open. The silence holds at 14.9 seconds and has ended at 15.1.
        Assert.Equal((false, true), (talk.isCanTalkAppear, talk.isCanTalkDie));
        arena.Run(0.2);
        Assert.True(talk.isCanTalkAppear);
    }
}
