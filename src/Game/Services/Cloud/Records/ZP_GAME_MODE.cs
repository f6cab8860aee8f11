namespace Kolmvara.Services.Cloud.Records;

/// <summary>The kinds of battle, as the cloud records number them.</summary>
public enum ZP_GAME_MODE
{
    NORMAL,
    BONUS,
    BOSS,
}
