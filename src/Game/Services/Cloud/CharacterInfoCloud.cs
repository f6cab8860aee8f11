namespace Kolmvara.Services.Cloud;

/// <summary>One hero of a player's cloud record.</summary>
public sealed class CharacterInfoCloud(int pId, int pUnlocked, int pLevel, int pRank)
{
    public int m_Id = pId;

    /// <summary>1 when the player owns the hero, else 0.</summary>
    public int m_Unlocked = pUnlocked;
    public int m_Level = pLevel;
    public int m_Rank = pRank;
}
