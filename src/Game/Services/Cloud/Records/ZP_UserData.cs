namespace Kolmvara.Services.Cloud.Records;

/// <summary>A player's record in the hosted database: the cloud save, and the team that others meet in PVP.</summary>
public sealed class ZP_UserData
{
    /// <summary>The name of a player who has not logged in ("Guest", as the records spell it).</summary>
    public const string GuestName = "Guess";

    /// <summary>The social id of a player who has not logged in.</summary>
    public const string NoSocialId = "none";

    public List<CharacterInfoCloud> m_CharacterInfos = [];

    /// <summary>The number of missions won.</summary>
    public int m_PlayingLevel;
    public int m_PlayingArea = 1;
    public int m_PlayingBoss = 1;
    public int m_VehicleLevel = 1;
    public int m_ChefLevel = 1;
    public int m_WinStreak;
    public int m_Money;
    public int m_Diamond;
    public int m_PVPMedal;

    /// <summary>Counts uploads. Of two copies, the one with the higher count is the newer.</summary>
    public int m_SaveCount;
    public string m_UserName = GuestName;
    public string m_FacebookId = NoSocialId;

    /// <summary>The hero in each PVP slot; negative for an empty one.</summary>
    public List<int> m_PVPSlotChoosing = [];

    /// <summary>The power of the PVP team.</summary>
    public int Power => ConfigGP.CalculatePower(m_CharacterInfos, m_PVPSlotChoosing);

    /// <summary>Whether an id stands for a logged-in player.</summary>
    public static bool IsSocialId(string? id) => id is not (null or "" or NoSocialId);

    public string ToJsonString() => RecordJson.Write(this);

    /// <summary>
    /// Fills a team that has an empty slot with the first unlocked heroes, overwriting every slot. False, with the
    /// team as it was, when there are too few heroes for that.
    /// </summary>
    public bool RefillTeam()
    {
        if (m_PVPSlotChoosing.Count(slot => slot >= 0) >= ZP_GlobalConfig.MAX_PVP_SLOT)
            return true;
        List<int> team =
        [
            .. m_CharacterInfos
                .Where(hero => hero.m_Unlocked == 1)
                .Select(hero => hero.m_Id)
                .Take(m_PVPSlotChoosing.Count),
        ];
        if (team.Count < m_PVPSlotChoosing.Count)
            return false;
        m_PVPSlotChoosing = team;
        return true;
    }
}
