/*
 * Stages each shot whose name matches the filter, saves it as a PNG and reports whether the set
 * came out whole. Run checks the options first, then handles one game at a time, disposing of it
 * before the next. Errors that the game recorded and exceptions both go through Fail, which prints
 * and counts them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kolmvara.Engine.Desktop;
using Kolmvara.Playtest.Shots;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Takes a picture of every screen and popup, and of a battle in each mode, with the real renderer.</summary>
public sealed class ShotsVerb : IVerb
{
    private const int LongestSide = 8192;

    public string Name => "shots";

    public string Usage =>
        "--out DIR [--size WxH] [--only REGEX] [--extreme] - a picture of every screen; needs a display";

    public Outcome Run(Options options)
    {
        if (!options.Flag("out"))
            throw new UsageException("--out names the folder for the pictures.");

        var size = ReadSize(options.Text("size", "1920x1080"));
        // The match is unanchored, so part of a name is enough.
        var wanted = new Regex(options.Text("only", ""));
        var (shots, failures) = (0, 0);
        foreach (var shot in Shot.All.Where(shot => wanted.IsMatch(shot.Name)))
        {
            try
            {
                using var game = shot.Stage(size, options.Flag("extreme"));
                Screenshot.Save(Path.Combine(options.Text("out", ""), shot.Name + ".png"));
                shots++;
                foreach (var error in game.Errors)
                    Fail(shot, error);
            }
            // One screen that cannot be reached should not cost the pictures of the others.
            catch (Exception error) when (error is not WindowUnavailableException)
            {
                Fail(shot, error.Message);
            }
        }
        // A filter that matches no shot saves no picture, and so fails the run too.
        return new Outcome(failures == 0 && shots > 0, new { shots });

        void Fail(Shot shot, string reason)
        {
            failures++;
            Console.WriteLine($"{shot.Name}: {reason}");
        }
    }

    private static Vector2 ReadSize(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new Vector2(x, y)
            : throw new UsageException("--size is written like 1920x1080.");

    /// <summary>
    /// Sides run from 1 to 8192: "0", "8193" and "wide" all give null, which ReadSize turns into
    /// the usage error.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}
