namespace Kolmvara.Services.Cloud;

/// <summary>A player's record in the cloud: the backup of the progress, and the team that others fight.</summary>
public sealed class ZP_UserData
{
    public List<CharacterInfoCloud> m_CharacterInfos = [];

    /// <summary>Missions won.</summary>
    public int m_PlayingLevel;
    public int m_PlayingArea = 1;
    public int m_PlayingBoss = 1;
    public int m_VehicleLevel = 1;

    /// <summary>The food maker's level.</summary>
    public int m_ChefLevel = 1;
    public int m_WinStreak;
    public int m_Money;
    public int m_Diamond;
    public int m_PVPMedal;

    /// <summary>Of two copies, the one with the higher count is the newer.</summary>
    public int m_SaveCount;
    public string m_UserName = "Guess";
    public string m_FacebookId = "none";

    /// <summary>A hero id per slot, or -1 for an empty one.</summary>
    public List<int> m_PVPSlotChoosing = [];

    public string ToJsonString() => RecordJson.Write(this);
}
