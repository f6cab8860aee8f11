/*
 * Plays the probe scene in a real window on a virtual display and judges it by its printed lines,
 * its pixels, its error stream and its exit code. A ProbeRun starts the process; Expect reads its
 * output up to a wanted line and notes the landmarks on the way, which At and ColorOf then need.
 * Pixels are read from the whole screen, so Resize first puts the window in the corner. Tests of a
 * failing start instead search for the small notice window and click it.
 */
using System.Text.RegularExpressions;

namespace Kolmvara.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own display and data folder,
    /// shared by the probes that it starts.
    /// </summary>
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void A_resized_window_answers_real_clicks_keys_and_the_wheel()
    {
        // Expect uses up the lines it reads, so the "ready" awaited inside Resize is a new one,
        // printed after the new size. The landmarks are then those of the resized layout.
        using var probe = new ProbeRun(display).Expect("size 1280x720").Expect("ready").Resize(1024, 768);

        probe.At("Attack", "click 1").Expect("clicked").Expect("event attack");
        // A press held for 0.3 s must count as a click too. The first "clicked" is already used
        // up, so this waits for a second.
        probe.At("Attack", "mousedown 1 sleep 0.3 mouseup 1").Expect("clicked");
        // Button 5 is the wheel turned down, here by four notches.
        probe.At("List", "click --repeat 4 5").Expect("scrolled");
        probe.At("Field", "click 1 sleep 0.5 type Gift-77");
        // BackSpace takes one 7 off "Gift-77" before Return hands the text in.
        probe.At("Field", "key BackSpace Return").Expect("typed Gift-7");
        probe.At("Field", "key Escape").Expect("back");

        // Two presses, two clicks: neither was counted double.
        Assert.Equal(2, probe.Heard.Count(line => line == "clicked"));
        Assert.False(probe.Process.HasExited);
    }

    [WindowFact]
    public void A_drag_that_leaves_at_once_begins_where_the_button_went_down()
    {
        using var probe = new ProbeRun(display).Expect("ready").Resize(1024, 768);

        // Pressed and moved away within one frame: the window library sees the button down only with the pointer
        // already gone.
        probe.At("Attack", "sleep 0.3 mousedown 1 mousemove_relative 300 200 sleep 0.3 mouseup 1");
        // The touch belongs to where the button went down, although the pointer ends 300 to the
        // right and 200 below.
        probe.Expect("touch on Attack");
        Assert.DoesNotContain("clicked", probe.Heard);
    }

    [WindowFact]
    public void The_screen_shows_each_kind_of_shading_and_the_mask()
    {
        using var probe = new ProbeRun(display).Expect("ready").Resize(1400, 700);
        (string Landmark, uint Color)[] expected =
        [
            ("Plain", 0xcc3300),
            ("Faded", 0x864a40),
            ("Grey", 0x5b5b5b),
            ("Glow", 0xa67a80),
            ("Flash", 0xe69980),
            ("BelowList", 0x406080),
            ("DamagedPage", 0x406080),
        ];

        // Once it answers a key, a frame at this size has been painted; it is shown once its pictures have come.
        probe.At("Plain", "key Escape").Expect("back").At("Plain", "key Escape").Expect("back");
        // The outcome of the wait is not looked at here; the loop below checks each landmark and
        // names the one that differs.
        SpinWait.SpinUntil(
            () => expected.All(each => Matches(probe.ColorOf(each.Landmark), each.Color)),
            TimeSpan.FromSeconds(20)
        );

        foreach (var (landmark, color) in expected)
        {
            // Read once, so that the colour in the message is the one that was compared.
            var shown = probe.ColorOf(landmark);
            Assert.True(Matches(shown, color), $"{landmark} is {shown:x6}, not {color:x6}");
        }
    }

    [WindowFact]
    public void The_splash_drawn_once_stays_on_the_screen_while_the_start_is_held()
    {
        // This file does not exist yet; making it is the sign for the held start to go on.
        var go = Path.Combine(display.Folder, "go");
        using var probe = new ProbeRun(display, ["held", go]).Expect("held");
        // Nothing else is drawn until the start goes on: the screen's middle is black unless the splash is there.
        SpinWait.SpinUntil(() => !IsBlack(display.PixelAt((700, 450))), TimeSpan.FromSeconds(20));
        // Taken before the file is made, so that it can only show what was drawn while the start
        // was held.
        var shown = display.PixelAt((700, 450));

        File.Create(go).Dispose();

        Assert.False(IsBlack(shown), $"The screen's middle is {shown:x6} while the splash is up.");
        probe.Expect("ready");
    }

    /// <summary>
    /// The three channels are added up: 0x0f0f0f gives 45 and is black, 0x101010 gives 48 and is
    /// not.
    /// </summary>
    private static bool IsBlack(uint color) => ((color >> 16) & 0xff) + ((color >> 8) & 0xff) + (color & 0xff) < 48;

    [WindowFact]
    public void A_damaged_file_that_the_game_needs_closes_its_window_and_names_the_file_in_a_small_one_until_clicked()
    {
        // No "ready" is awaited, since this start is meant to fail.
        using var game = new ProbeRun(display, ["damaged", "Data/Missions"]);
        var notice = "";
        // The game's own window comes first, and gives way to the notice, which is as wide and taller.
        SpinWait.SpinUntil(
            () =>
            {
                // Both calls may fail without harm: the search while no window is open yet, the
                // geometry when a window closes between the two. The width of 640 tells the notice
                // from the game's own window.
                notice =
                    (display.TryXdotool($"search --name \"{Kolmvara.Desktop.Probe.ProbeScene.Title}\"") ?? "")
                        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                        .FirstOrDefault(window =>
                            display.TryXdotool($"getwindowgeometry {window}")?.Contains("Geometry: 640x") is true
                        )
                    ?? "";
                // A game that has ended will open no notice, so the wait stops early and the
                // assertion below fails at once.
                return notice != "" || game.Process.HasExited;
            },
            TimeSpan.FromSeconds(60)
        );
        Assert.NotEqual("", notice);
        var (code, errors) = AwaitNoticeThenClick(notice, game);

        Assert.Equal(1, code);
        Assert.Contains("GAME FILE DAMAGED: The game's own file ", errors);
        Assert.Contains("Data/Missions.json could not be read, so the game cannot start; installing the game", errors);
    }

    /// <summary>
    /// Waits until the notice has drawn its message while its game waits for the player, then clicks it and waits for
    /// the game to end.
    /// </summary>
    private (int Code, string Errors) AwaitNoticeThenClick(string notice, ProbeRun game)
    {
        // The corner is asked for on every try, so a notice that is moved meanwhile is still read
        // at the right point.
        Assert.True(
            SpinWait.SpinUntil(() => display.PixelAt(Corner(notice)) == NoticePaper, TimeSpan.FromSeconds(30)),
            $"the notice shows {display.PixelAt(Corner(notice)):x6}"
        );
        // The notice must hold the process open until the click, or a player could not read it.
        Assert.False(game.Process.HasExited);

        // In the screen's corner, the notice covers the point 100, 100, wherever it stood before.
        display.Xdotool($"windowmove {notice} 0 0 mousemove 100 100 click 1");
        return game.AwaitExit();
    }

    /// <summary>A point just inside a window's top left corner, wherever it stands now.</summary>
    private (int X, int Y) Corner(string window)
    {
        // For "Position: 380,340" this gives the point 384, 344, four pixels in from both edges.
        var at = Regex.Match(display.Xdotool($"getwindowgeometry {window}"), @"Position: (\d+),(\d+)");
        return (int.Parse(at.Groups[1].Value) + 4, int.Parse(at.Groups[2].Value) + 4);
    }

    /// <summary>The background of the notice that a game which cannot start shows.</summary>
    private const uint NoticePaper = 0x28222e;

    /// <summary>
    /// Compares byte by byte, so each channel may be off by 2: 0xca3502 matches 0xcc3300, but
    /// 0xc93300 does not. The bytes are subtracted as int, so a negative difference does not wrap.
    /// </summary>
    private static bool Matches(uint shown, uint color) =>
        BitConverter.GetBytes(color).Zip(BitConverter.GetBytes(shown), (a, b) => Math.Abs(a - b)).Max() <= 2;

    // Strips of a page, read on another thread and uploaded as they come, make the texture that the whole would.
    [WindowFact]
    public void A_page_uploaded_in_strips_holds_the_same_pixels_as_one_uploaded_whole()
    {
        // This run ends by itself and needs neither landmarks nor signals, so the process is
        // watched directly.
        using var probe = new WatchedProcess(
            display,
            "dotnet",
            [typeof(Kolmvara.Desktop.Probe.ProbeScene).Assembly.Location, "strips"]
        );
        Assert.True(probe.Process.WaitForExit(TimeSpan.FromSeconds(60)), "The probe did not end.");
        // The wait with a time limit can return before the last output has been handed over. This
        // one also waits for the end of the output, so that HearAll, which does not wait, gets
        // every line.
        probe.Process.WaitForExit();
        probe.HearAll();

        Assert.True(probe.Process.ExitCode == 0, probe.Errors);
        // The first word of a line about a page is its size; the other lines are left out because
        // their first word has no x.
        Assert.Equal(
            ["600x1800", "601x4500", "1000x1400", "3x1"],
            probe.Heard.Select(line => line.Split(' ')[0]).Where(name => name.Contains('x'))
        );
        Assert.All(
            probe.Heard.Where(line => line.Contains("strips")),
            line => Assert.EndsWith("strips same whole same", line)
        );
        Assert.Equal(
            ["cut nothing reported 1", "cut nothing reported 1"],
            probe.Heard.Where(line => line.StartsWith("cut", StringComparison.Ordinal))
        );
    }

    [WindowFact]
    public void Closing_the_window_and_both_signals_let_the_game_save()
    {
        // The data folder outlives each run, so the count of earlier runs shows that the way out
        // before it let the game save: the runs must report 0, 1 and 2.
        Action<ProbeRun>[] waysOut =
        [
            probe => display.AskToClose(probe.Window),
            probe => Signals.Send(probe.Process, Signals.Interrupt),
            probe => Signals.Send(probe.Process, Signals.Terminate),
        ];
        for (var run = 0; run < waysOut.Length; run++)
        {
            // Disposed at the end of each turn, so no copy is still running when the next one
            // starts.
            using var probe = new ProbeRun(display).Expect($"earlier runs {run}").Expect("ready");

            waysOut[run](probe);

            Assert.Equal(0, probe.Expect("quit").AwaitExit().Code);
        }
    }

    [WindowTheory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":4093", "does not answer")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string name, string value, string reason)
    {
        // These variables are set after the usual ones, so a case can replace the DISPLAY of the
        // virtual display.
        using var probe = new ProbeRun(display, (name, value));

        var (code, errors) = probe.AwaitExit();

        Assert.Equal(1, code);
        // One line exactly: a stack trace after the reason would fail here.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_plays_on_in_silence()
    {
        // Both paths lead nowhere, so neither ALSA nor PulseAudio can offer a device.
        using var probe = new ProbeRun(
            display,
            ("ALSA_CONFIG_PATH", "/nonexistent"),
            ("PULSE_SERVER", "unix:/nonexistent")
        )
            .Expect("There is no sound device, so the game is silent.")
            .Expect("ready")
            .Resize(1200, 700);

        probe.At("Attack", "click 1").Expect("clicked").Expect("event attack");

        Assert.False(probe.Process.HasExited);
    }

    [WindowFact]
    public void A_second_copy_gives_way_to_the_first_and_says_why_in_a_window_of_its_own_until_clicked()
    {
        // The first copy must be up before the second starts, or it would not be certain which of
        // them gives way.
        using var first = new ProbeRun(display).Expect("ready");
        using var second = new ProbeRun(display);
        var own = first.Window;
        string[] windows = [];
        SpinWait.SpinUntil(
            () =>
            {
                windows = display.Xdotool($"search --name \"{Kolmvara.Desktop.Probe.ProbeScene.Title}\"").Split('\n');
                // If the second copy ends without a notice, the wait stops, and the search for a
                // second window below fails.
                return windows.Length >= 2 || second.Process.HasExited;
            },
            TimeSpan.FromSeconds(60)
        );
        // Both windows bear the same title, so the notice is known by not being the first copy's
        // window.
        var notice = Assert.Single(windows, window => nint.Parse(window) != own);
        Assert.Contains("640x220", display.Xdotool($"getwindowgeometry {notice}"));
        var (code, errors) = AwaitNoticeThenClick(notice, second);

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.False(first.Process.HasExited);
    }
}
