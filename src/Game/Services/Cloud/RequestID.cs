namespace Kolmvara.Services.Cloud;

/// <summary>Which of the cloud manager's requests a database answer belongs to.</summary>
public enum RequestID
{
    RQ_GETUSER,
    RQ_CREATEUSER,
    RQ_LEADERBOARD,
    RQ_WHORTHY_OPPONENT,
    RQ_GETUSER_AFTER_LOGIN,
}
