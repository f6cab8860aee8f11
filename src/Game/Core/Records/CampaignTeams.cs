namespace Kolmvara.Core.Records;

/// <summary>
/// The team, wagon and kitchen that the campaign's bot brought to each mission, as <c>campaign --teams</c> wrote them:
/// about what a player has there. A tool that tries a stage of the campaign plays it with that team.
/// </summary>
public sealed class CampaignTeams
{
    public const string Path = "Data/CampaignTeams";

    public List<CampaignTeam> teams = [];

    /// <summary>None where the file is missing or unreadable, of which the log tells.</summary>
    public static CampaignTeams? Load()
    {
        try
        {
            return RecordFile.Load<CampaignTeams>(Path);
        }
        catch (ContentException error)
        {
            Log.Warning($"No campaign teams: {error.Message}");
            return null;
        }
    }

    /// <summary>The team of the mission, or of the latest mission before it that has one.</summary>
    public CampaignTeam? For(int mission) => teams.LastOrDefault(team => team.mission <= mission);
}

/// <summary>What one mission was played with.</summary>
public sealed class CampaignTeam
{
    public int mission;
    public int vehicleLevel = 1;
    public int foodLevel = 1;

    /// <summary>In the team's order.</summary>
    public List<TeamUnit> units = [];

    /// <summary>The team, wagon and kitchen that the save has now.</summary>
    public static CampaignTeam Of(GameData save, int mission) =>
        new()
        {
            mission = mission,
            vehicleLevel = save.VehicleData.Level,
            foodLevel = save.FoodGuyData.Level,
            units = save
                .UnitsGroup.GetEquippedUnits()
                .ConvertAll(unit => new TeamUnit
                {
                    isSkill = unit.IsSkill,
                    id = unit.Id,
                    level = unit.Level,
                    rank = unit.Rank,
                }),
        };

    /// <summary>Gives the save this team, wagon and kitchen, unlocking what it has not got.</summary>
    public void Equip(GameData save)
    {
        var roster = save.UnitsGroup;
        foreach (var unit in units)
            roster.GetUnit(unit.isSkill, unit.id)?.LoadInfo(1, unit.level, unit.rank);
        roster.SetTeam(Ids(isSkill: false), Ids(isSkill: true));
        save.VehicleData.SetLevel(vehicleLevel);
        save.FoodGuyData.SetLevel(foodLevel);
    }

    /// <summary>"guard 11, archer 9" and so on, for a line that says what the team is.</summary>
    public string Describe(GameData save) =>
        string.Join(
            ", ",
            units.Select(unit =>
                $"{save.UnitsGroup.GetUnit(unit.isSkill, unit.id)?.GetName() ?? $"#{unit.id}"} {unit.level}"
            )
        );

    private IEnumerable<int> Ids(bool isSkill) => units.Where(unit => unit.isSkill == isSkill).Select(unit => unit.id);
}

/// <summary>A hero or a vehicle skill of a team, by roster id.</summary>
public sealed class TeamUnit
{
    public bool isSkill;
    public int id;
    public int level = 1;
    public int rank = 1;
}
