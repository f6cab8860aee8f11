using Kolmvara.Playtest;
using Kolmvara.Playtest.Battle;

namespace Kolmvara.Tests.Battle.Visuals;

/// <summary>The numbers of a whole battle as the bot plays it, painted frame by frame as the window would.</summary>
public class PlayedNumbersTests
{
    // Mission 6 heals a crowd in the medkit's circle; in mission 8 blows land on the devils that throng their gate.
    [Theory]
    [InlineData(6, 1)]
    [InlineData(8, 1)]
    public void No_legible_number_of_a_played_battle_is_half_hidden_by_another(int mission, int seed)
    {
        using var game = TestGame.StartBare(seed, wins: mission - 1).Open(SceneNames.GamePlay);
        BattleStart.Await(game);
        var watch = MainGamePlay.Instance.Object.Add(new NumberWatch());
        new BattleBot(game).Play();

        Assert.True(watch.Numbers > 100, $"Only {watch.Numbers} numbers were seen.");
        Assert.True(
            watch.Hidden.Count == 0,
            $"{watch.Hidden.Count} frames, the first: {watch.Hidden.FirstOrDefault()}"
        );
        Assert.True(
            watch.Joined.Count == 0,
            $"{watch.Joined.Count} frames, the first: {watch.Joined.FirstOrDefault()}"
        );
        Assert.True(
            watch.UnderHint.Count == 0,
            $"{watch.UnderHint.Count} frames, the first: {watch.UnderHint.FirstOrDefault()}"
        );
    }

    private static Vector2 Across(Rect a, Rect b) =>
        Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));

    /// <summary>The share of a box that another covers.</summary>
    private static float Covered(Rect box, Rect by)
    {
        var across = Across(box, by);
        return across.X * across.Y / (box.Width * box.Height);
    }

    private sealed class NumberWatch : Component
    {
        private readonly HashSet<(TextLostHp, int)> seen = [];

        public List<string> Hidden { get; } = [];

        /// <summary>
        /// Frames with two numbers side by side on one line, closer than a space: "80" and "66" read "8066". One that
        /// waited its longest for room takes the start that the others meet least, and is not counted.
        /// </summary>
        public List<string> Joined { get; } = [];

        public int Numbers => seen.Count;

        /// <summary>Frames with a number of the player's side behind the hint that opens the battle, as mission 6's.</summary>
        public List<string> UnderHint { get; } = [];

        protected override void OnLateFrame()
        {
            var legible = LegibleNumbers.Painted();
            legible.ForEach(number => seen.Add((number, number.Use)));
            // A quarter of a number behind the hint is enough to misread it. The hint speaks of the friends, and
            // their numbers are the ones to read while it shows.
            var hint = MainGamePlay.Instance.controlUI.mIwtMessage;
            var under = legible.Find(number =>
                number.IsOverAlly && Covered(number.txtHp.Bounds, hint.rectTransform.WorldRect) >= 0.25f
            );
            if (hint.Object.ActiveInHierarchy && under is not null)
                UnderHint.Add($"{under.Amount} at {under.txtHp.Bounds.Center}, frame {Clock.Frame}");
            var (hidden, joined) = (false, false);
            foreach (var (first, second) in LegibleNumbers.Pairs(legible))
            {
                var (a, b) = (first.txtHp.Bounds, second.txtHp.Bounds);
                var across = Across(a, b);
                var (line, space) = (
                    MathF.Min(a.Height, b.Height),
                    MathF.Max(a.Min.X, b.Min.X) - MathF.Min(a.Max.X, b.Max.X)
                );
                if (!hidden && across.X * across.Y >= MathF.Min(a.Width * a.Height, b.Width * b.Height) / 2)
                {
                    Hidden.Add($"{first.Amount} at {a.Center} over {second.Amount} at {b.Center}, frame {Clock.Frame}");
                    hidden = true;
                }
                else if (
                    !joined
                    && across.Y >= line / 2
                    && MathF.Abs(space) < line / 5
                    && !first.WaitedLongest
                    && !second.WaitedLongest
                )
                {
                    Joined.Add(
                        $"{first.Amount} at {a.Center} beside {second.Amount} at {b.Center}, frame {Clock.Frame}"
                    );
                    joined = true;
                }
            }
        }
    }
}
