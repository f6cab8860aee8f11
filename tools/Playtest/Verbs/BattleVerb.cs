/*
 * Plays one mission with a BattleBot on a bare game whose save holds mission - 1 wins, then prints
 * the game's errors and hands on the bot's result. While the bot plays, it calls back into Run
 * through the watch delegate, which takes the timed pictures. Only the errors decide whether the
 * run passes; the bot's result is merely reported.
 */
using Kolmvara.Engine.Desktop;
using Kolmvara.Playtest.Battle;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Has the bot play one mission of the campaign, on a save that has won those before it.</summary>
public sealed class BattleVerb : IVerb
{
    private const float SecondsBetweenShots = 4;
    private const double PopupSeconds = 2.5;

    public string Name => "battle";

    public string Usage => "[--mission N] [--seed S] [--shots DIR] - a bot plays one mission; pictures need a display";

    public Outcome Run(Options options)
    {
        var mission = options.Number("mission", 1);
        if (mission < 1)
            throw new UsageException("--mission counts from 1.");

        using var game = TestGame.StartBare(options.Number("seed", 1), wins: mission - 1).Open(SceneNames.GamePlay);
        var folder = options.Flag("shots") ? Directory.CreateDirectory(options.Text("shots", "")).FullName : null;
        var shots = 0;

        var result = new BattleBot(game).Play(watch: () =>
        {
            // The count sets the next due time, so it rises even without a folder: picture 000 is
            // due from 0 s, 001 from 4 s, 002 from 8 s.
            if (MainGamePlay.Instance.countTimeActive >= shots * SecondsBetweenShots)
                Shoot($"{shots++:000}");
        });
        game.Run(PopupSeconds);
        Shoot("result");

        foreach (var error in game.Errors)
            Console.WriteLine(error);
        return new Outcome(!game.Errors.Any(), result);

        void Shoot(string name)
        {
            if (folder is not null)
                Screenshot.Save(Path.Combine(folder, $"mission{mission}-{name}.png"));
        }
    }
}
