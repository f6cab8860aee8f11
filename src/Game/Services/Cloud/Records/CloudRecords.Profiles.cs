namespace Kolmvara.Services.Cloud.Records;

public static partial class CloudRecords
{
    // Well beyond anything that play reaches, and well short of where sums overflow or loops take noticeable time.
    private const int HighestLevel = 1000;
    private const int HighestRank = 100;
    private const int HighestCount = 100_000_000;

    /// <summary>The record, with its name made fit to show; null when the text is not a record.</summary>
    public static ZP_UserData? ReadProfile(string? json)
    {
        if (IsTooLong(json) || !RecordJson.TryRead<ZP_UserData>(json, out var record, out _))
            return null;
        record.m_UserName = CleanName(record.m_UserName);
        return record;
    }

    /// <summary>A record with a full team of its own heroes, ready for battle; null when it cannot be made one.</summary>
    public static ZP_UserData? ReadOpponent(string? json) =>
        ReadProfile(json) is { } record
        && IsSound(record)
        && record.RefillTeam()
        && record.m_PVPSlotChoosing.TrueForAll(slot => record.m_CharacterInfos.Exists(hero => hero.m_Id == slot))
            ? record
            : null;

    /// <summary>Whether this game could have written the record: it names only known heroes, and its numbers are sane.</summary>
    public static bool IsSound(ZP_UserData record)
    {
        var roster = GameData
            .Instance.UnitsGroup.GetUnits(equippable: true, skillsIncluded: false)
            .Select(hero => hero.Id)
            .ToHashSet();
        var heroes = record.m_CharacterInfos;
        return heroes.Count > 0
            && heroes.DistinctBy(hero => hero.m_Id).Count() == heroes.Count
            && heroes.TrueForAll(hero =>
                roster.Contains(hero.m_Id)
                && hero is { m_Level: >= 1 and <= HighestLevel, m_Rank: >= 0 and <= HighestRank }
            )
            && record.m_PVPSlotChoosing.Count == ZP_GlobalConfig.MAX_PVP_SLOT
            && record.m_PVPSlotChoosing.TrueForAll(slot => slot <= 0 || roster.Contains(slot))
            && record
                is {
                    m_PlayingLevel: >= 0 and <= HighestCount,
                    m_PlayingBoss: >= 1 and <= HighestCount,
                    m_VehicleLevel: >= 1 and <= HighestLevel,
                    m_ChefLevel: >= 1 and <= HighestLevel,
                    m_Money: >= 0,
                    m_Diamond: >= 0,
                    m_PVPMedal: >= 0 and <= HighestCount,
                    m_SaveCount: >= 0 and <= HighestCount,
                    m_FacebookId.Length: <= LongestId,
                };
    }
}
