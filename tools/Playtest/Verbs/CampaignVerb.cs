/*
 * Lets a CampaignBot play missions from an empty save, then sums up its battles, boss fights and
 * duels. Run owns the flow: the game lives only while the bot plays, and what is needed later is
 * taken out of it first. Under the idle policy the bot's missions are played again by Replay, and
 * the summary's mission figures come from those replays, while teams, boss fights and duels stay
 * the bot's own. Only gathered errors fail the run, not lost missions.
 */
using Kolmvara.Playtest.Campaign;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Has a bot play the game from an empty save, and prints how each mission went.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>Missions played past the last, where the campaign loops.</summary>
    private const int Encores = 3;

    public string Name => "campaign";

    public string Usage =>
        "[--seed S] [--policy plain|idle|no-upgrades] [--missions N] [--teams FILE] - a bot plays from an empty save; "
        + "FILE gets the team it brought to each mission";

    public Outcome Run(Options options)
    {
        var seed = options.Number("seed", 1);
        var policy = options.Text("policy", "plain");
        if (policy is not ("plain" or "idle" or "no-upgrades"))
            throw new UsageException("--policy is plain, idle or no-upgrades.");

        Console.WriteLine(MissionRecord.Heading);
        CampaignBot bot;
        List<string> errors;
        int heroes;
        // Errors are copied to a list and heroes counted before the game is disposed. Replay gets
        // the same list, so errors added there count too.
        using (var game = TestGame.Start(seed))
        {
            var length = options.Number("missions", Tables.Missions().Count + Encores);
            if (length < 1)
                throw new UsageException("--missions counts from 1.");
            bot = new CampaignBot(game, spends: policy != "no-upgrades");
            // The idle policy passes no printer, so that under the heading stand only the lines
            // that Replay prints.
            bot.Play(length, policy == "idle" ? null : Console.WriteLine);
            (errors, heroes) = ([.. game.Errors], game.Save.UnitsGroup.GetUnitsUnlocked().Count);
        }

        var missions = policy == "idle" ? Replay(bot.Missions, seed, errors) : bot.Missions;
        if (options.Flag("teams"))
            WriteTeams(options.Text("teams", ""), bot.Missions);
        Print("boss fights", bot.BossFights);
        Print("duels", bot.Duels);
        errors.ForEach(Console.WriteLine);

        // Sorted upwards, so the last entry is the longest and the one at Count / 2 the median:
        // index 2 of 5 tries, and also of 4, where it is the upper of the middle two. With no
        // tries both lookups fall back to the default instead of throwing.
        var seconds = missions.SelectMany(mission => mission.Tries).Select(attempt => attempt.Seconds).Order().ToList();
        Console.WriteLine($"longest battle: {seconds.LastOrDefault()} s");
        return new Outcome(
            errors.Count == 0,
            new
            {
                missions = missions.Count,
                won = missions.Count(mission => mission.Won),
                maxTries = missions.Select(mission => mission.Tries.Count).DefaultIfEmpty().Max(),
                medianSeconds = seconds.ElementAtOrDefault(seconds.Count / 2),
                heroes,
                bosses = bot.BossFights.Count(fight => fight.Won),
                pvpWins = bot.Duels.Count(duel => duel.Won),
                errors = errors.Count,
            }
        );
    }

    /// <summary>
    /// Missions before IdlePlayer.FirstMission are left out, so this list can be shorter than the
    /// bot's, or empty.
    /// </summary>
    private static List<MissionRecord> Replay(List<MissionRecord> played, int seed, List<string> errors)
    {
        List<MissionRecord> watched = [];
        foreach (var mission in played.Where(mission => mission.Number >= IdlePlayer.FirstMission))
        {
            watched.Add(IdlePlayer.Watch(mission, seed, errors));
            Console.WriteLine(watched[^1]);
        }
        return watched;
    }

    private static void Print(string title, List<Attempt> fights) =>
        Console.WriteLine(
            $"{title}: {string.Join(", ", fights.Select(fight => $"{(fight.Won ? "won" : "lost")} {fight.Seconds} s"))}"
        );

    /// <summary>The teams that the tools try campaign stages with: a mission to a line, the wins only.</summary>
    private static void WriteTeams(string file, List<MissionRecord> missions)
    {
        // Lost missions and those without a team are skipped, so a line's place in the file need
        // not match its mission number.
        var teams = missions.Where(mission => mission.Won && mission.Team is not null).Select(mission => mission.Team!);
        var lines = teams.Select(team => "    " + RecordJson.Write(team));
        File.WriteAllText(file, "{\n  \"teams\": [\n" + string.Join(",\n", lines) + "\n  ]\n}\n");
    }
}
