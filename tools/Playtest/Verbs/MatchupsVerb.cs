/*
 * Plays each recruitable unit against each one that is not, prints the mean times as a table and
 * judges who leads and trails each enemy's column.
 */
using Kolmvara.Playtest.Campaign;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Sets every hero against every enemy. It fails when one hero is the best, or the worst, against all.</summary>
public sealed class MatchupsVerb : IVerb
{
    public string Name => "matchups";

    public string Usage => "[--seeds N] - the seconds that each hero holds out against each enemy, at equal food";

    public Outcome Run(Options options)
    {
        var seeds = options.Number("seeds", 1);
        if (seeds < 1)
            throw new UsageException("--seeds counts from 1.");

        List<CharacterDefinition> roster;
        // This game is open only while the roster is read; the matchups run after it is disposed.
        using (TestGame.StartBare())
            roster = Tables.Units();
        var (heroes, enemies) = (roster.FindAll(unit => unit.recruitable), roster.FindAll(unit => !unit.recruitable));

        Console.WriteLine($"{"battle id", -16}{string.Concat(enemies.Select(enemy => $"{enemy.oldId, 5}"))} mean");
        Dictionary<string, List<double>> held = [];
        foreach (var hero in heroes)
        {
            // Rows are kept by hero name, so names must be unique, and their columns follow the
            // order of enemies.
            var row = held[hero.name] = enemies.ConvertAll(enemy =>
                Enumerable.Range(1, seeds).Average(seed => Matchup.Play(hero.id, enemy, seed))
            );
            Console.WriteLine(
                $"{hero.name, -16}{string.Concat(row.Append(row.Average()).Select(time => $"{time, 5:0}"))}"
            );
        }

        var columns = Enumerable.Range(0, enemies.Count);
        // Counts the columns each hero leads. Over three enemies, two heroes leading 2 and 1 give
        // two entries and pass; one leading all 3 gives a single entry and fails.
        var best = columns.CountBy(column => held.MaxBy(row => row.Value[column]).Key).ToDictionary();
        var worst = columns.CountBy(column => held.MinBy(row => row.Value[column]).Key).ToDictionary();
        return new Outcome(best.Count > 1 && worst.Count > 1, new { best, worst });
    }
}
