/*
 * Checks how WindowOpening retries a refused window, without a display or real waiting. The pauses
 * and notes go into lists, and a counter plays the display.
 */
using Kolmvara.Engine.Desktop;

namespace Kolmvara.Desktop.Tests;

public sealed class WindowOpeningTests
{
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 2)]
    [InlineData(9, true, 10)]
    [InlineData(10, false, 10)]
    [InlineData(int.MaxValue, false, 10)]
    public void A_refused_window_is_asked_for_again_a_pause_apart_until_the_tries_are_spent(
        int refusals,
        bool opens,
        int asked
    )
    {
        var pause = TimeSpan.FromMilliseconds(200);
        List<TimeSpan> waits = [];
        List<string> notes = [];
        // With one refusal the first call gives 1 > 1, which is false, and the second 2 > 1, which
        // opens.
        var calls = 0;
        var opening = new WindowOpening(10, pause, waits.Add, notes.Add);

        Assert.Equal(opens, opening.Open(() => ++calls > refusals));

        Assert.Equal(asked, calls);
        // A pause between two tries, none after the last.
        Assert.Equal(Enumerable.Repeat(pause, asked - 1), waits);
        Assert.Equal(
            Enumerable
                .Range(1, waits.Count)
                .Select(n => $"The display refused a window (try {n} of 10); it is asked again."),
            notes
        );
        // Nine pauses of 200 ms lie between ten tries, hence 1.8 s. The text is the same in every
        // case, even where the window opened.
        Assert.EndsWith("does not answer; it refused a window 10 times over 1.8 s.", opening.Refused);
    }
}
