namespace Kolmvara.Services.Cloud.Records;

/// <summary>The limits that the cloud records are built round.</summary>
public static class ZP_GlobalConfig
{
    public const int CHARACTER_COUNT = 10;
    public const int MAX_BOSS = 3;
    public const int MAX_PVP_SLOT = 5;
    public const int MAX_LEADERBOARD = 100;
}
