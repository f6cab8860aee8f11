namespace Kolmvara.Editor.Stages;

/// <summary>
/// The team a stage is tried with. The studio's save has won nothing, and its one guard would lose a later mission at
/// once; a stage of the campaign is tried with the team that the campaign brings to its mission.
/// </summary>
public static class TryTeam
{
    /// <summary>Gives the save the team of the stage's mission, and says which; none for a stage of no mission.</summary>
    public static string? Offer(GameData save, int idStage)
    {
        var file = $"{ConfigGP.nameFileStage}{idStage}";
        if (Tables.Missions().Find(mission => mission.battleJsonFile == file) is not { } mission)
            return null;
        if (CampaignTeams.Load()?.For(mission.id) is not { } team)
            return null;
        team.Equip(save);
        return $"the team of mission {mission.id}: {team.Describe(save)}";
    }
}
