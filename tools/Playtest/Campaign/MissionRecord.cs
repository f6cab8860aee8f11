namespace Kolmvara.Playtest.Campaign;

/// <summary>One battle, as the campaign's table shows it. A battle that is still open at the time limit is neither.</summary>
public sealed record Attempt(bool Won, bool Lost, int Seconds, int WagonPercent);

/// <summary>How one mission went. <paramref name="Save"/> is the saved game with which its last try began.</summary>
public sealed record MissionRecord(int Number, string Stage, List<Attempt> Tries, int TeamLevel, int Gold, string Save)
{
    public const string Heading = "mission stage     result tries seconds wagon team    gold";

    public bool Won => Tries[^1].Won;

    /// <summary>What the last try was played with.</summary>
    public CampaignTeam? Team { get; init; }

    public override string ToString()
    {
        var last = Tries[^1];
        var result =
            last.Won ? "won"
            : last.Lost ? "lost"
            : "open";
        return $"{Number, 7} {Stage, -9} {result, -6} {Tries.Count, 5} {last.Seconds, 7} {last.WagonPercent, 4}% {TeamLevel, 4} {Gold, 7}";
    }
}
