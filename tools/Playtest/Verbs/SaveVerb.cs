using Kolmvara.Engine.Headless;

namespace Kolmvara.Playtest.Verbs;

/// <summary>
/// Writes a saved game with missions already won, in the layout of the desktop's data folder, so that the real game
/// can be started on it (<c>XDG_DATA_HOME=DIR</c>): the measuring scripts begin a session this way.
/// </summary>
public sealed class SaveVerb : IVerb
{
    private const string LastGood = Preferences.FileName + ".last-good";

    public string Name => "save";

    public string Usage =>
        "--out DIR [--wins N] [--heroes H] [--skills S] [--power-ups P] [--tutorial ID] [--rescue HERO] [--gold G] [--gems C] - "
        + "writes a save with N missions won, G gold, C gems, the first H heroes and S vehicle skills of the roster and P of each "
        + "power-up to DIR/Kolmvara, for XDG_DATA_HOME=DIR; the tutorial of that id is left to do, and the home screen "
        + "offers to rescue that hero, for a video";

    public Outcome Run(Options options)
    {
        var target = options.Text("out", "");
        var wins = options.Number("wins", 0);
        var heroes = options.Number("heroes", 1);
        var skills = options.Number("skills", 0);
        var powerUps = options.Number("power-ups", 0);
        var tutorial = options.Number("tutorial", -1);
        var rescue = options.Number("rescue", -1);
        var gold = options.Number("gold", 0);
        var gems = options.Number("gems", 0);
        if (target.Length == 0 || wins < 0 || heroes < 1 || skills < 0 || powerUps < 0 || gold < 0 || gems < 0)
            throw new UsageException(
                "--out names the folder, --wins, --skills, --power-ups, --gold and --gems are 0 or more, --heroes 1 or more."
            );
        var folder = Path.Combine(Path.GetFullPath(target), "Kolmvara");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new UsageException($"{folder} is not empty; a save is not written over another.");

        var host = new HeadlessHost { DurableStorage = true };
        using var game = TestGame.Start(
            wins: wins,
            host: host,
            prepare: save =>
            {
                Recruit(save, heroes, skills);
                save.ItemsGroup.GetPowerUpItems(false).ForEach(item => item.SetStock(powerUps));
                if (tutorial >= 0)
                    save.TutorialsGroup.Reset(tutorial);
                save.CurrenciesGroup.Add(IDs.CURRENCY_GOLD, gold);
                save.CurrenciesGroup.Add(IDs.CURRENCY_CASH, gems);
                if (rescue >= 0)
                {
                    save.UnitsGroup.SetClaimHero(1);
                    save.UnitsGroup.RemainShowClaimHero(rescue);
                }
            }
        );
        game.Step();
        game.Save.Save(true);
        Directory.CreateDirectory(folder);
        // The running game's lock stays behind: the copy is for another process to open. So does the copy to go back
        // to, which this game kept when it started, before it had won anything: the save itself takes its place.
        var files = Directory
            .GetFiles(host.DataFolder)
            .Where(file => Path.GetFileName(file) is not ("running.lock" or LastGood));
        foreach (var file in files)
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        File.Copy(Path.Combine(folder, Preferences.FileName), Path.Combine(folder, LastGood));
        return new(
            !game.Errors.Any(),
            new
            {
                folder,
                wins = game.Wins,
                scene = game.Scene,
                heroes = game.Save.UnitsGroup.GetUnitsUnlocked().Count,
            }
        );
    }

    private static void Recruit(GameData save, int heroes, int skills)
    {
        var roster = save.UnitsGroup;
        foreach (var hero in roster.GetUnits(true, false).Take(heroes))
            roster.UnlockUnit(false, hero.Id);
        foreach (var skill in roster.GetUnits(true, true).OfType<VehicleSkillData>().Take(skills))
            roster.UnlockUnit(true, skill.Id);
    }
}
