namespace Kolmvara.Services.Cloud.Records;

/// <summary>One hero of a <see cref="ZP_UserData"/>.</summary>
public sealed class CharacterInfoCloud(int pId, int pUnlocked, int pLevel, int pRank)
{
    public int m_Id = pId;

    /// <summary>1 when unlocked, else 0.</summary>
    public int m_Unlocked = pUnlocked;
    public int m_Level = pLevel;
    public int m_Rank = pRank;
}
