/*
 * Routes the outcome of one database request to the matching handler of the cloud manager. The
 * request's id is fixed when the callback is made, and the database later reports through one of
 * the success methods or through the failure method. Both sides switch on that id, so a new
 * request kind needs a case in each: without one its answer is dropped silently, as neither switch
 * has a default.
 */
namespace Kolmvara.Services.Cloud;

/// <summary>Carries a database answer back to the <see cref="CloudInfo"/> handler of its request.</summary>
public sealed class UnityCallBack(RequestID id) : IDatabaseCallback
{
    public readonly RequestID m_RequestID = id;

    /// <summary>
    /// An answer without a write time takes the same route, with null standing for the unknown
    /// time.
    /// </summary>
    public void OnSuccess(string data) => OnSuccess(data, null);

    public void OnSuccess(string data, DateTime? written)
    {
        // Looked up when the answer arrives, not when the request was made.
        var cloud = CloudInfo.Instance;
        switch (m_RequestID)
        {
            case RequestID.RQ_GETUSER:
                Debug.Log("Get User Success");
                // The only handler that receives the write time; the other cases drop it.
                cloud.OnGetCloudUserSuccess(data, written);
                break;
            case RequestID.RQ_CREATEUSER:
                Debug.Log("Create User Success");
                cloud.OnRegisterNewCloudUserSuccess(data);
                break;
            case RequestID.RQ_LEADERBOARD:
                Debug.Log("RQ_LEADERBOARD Success");
                cloud.OnGetLeaderboardSuccess(data);
                break;
            case RequestID.RQ_WHORTHY_OPPONENT:
                Debug.Log("RQ_WHORTHY_OPPONENT OnSuccess");
                cloud.OnGetWorthyOpponentSuccess(data);
                break;
            case RequestID.RQ_GETUSER_AFTER_LOGIN:
                cloud.OnGetCloudUserAfterLoginSuccess(data);
                break;
        }
    }

    /// <summary>
    /// With isAbsent left out, the failure counts as an ordinary one, not as a missing record. The
    /// flag reaches only the handlers that read a profile or the board; those for creating a user
    /// and finding an opponent treat both alike.
    /// </summary>
    public void OnException(bool isAbsent = false)
    {
        Debug.Log("OnException :" + m_RequestID);
        var cloud = CloudInfo.Instance;
        switch (m_RequestID)
        {
            case RequestID.RQ_GETUSER:
                Debug.Log("Get User Fail");
                cloud.OnGetCloudUserFailed(isAbsent);
                break;
            case RequestID.RQ_CREATEUSER:
                Debug.Log("Create User Fail");
                cloud.OnRegisterNewCloudUserFailed();
                break;
            case RequestID.RQ_LEADERBOARD:
                cloud.OnGetLeaderboardFailed(isAbsent);
                break;
            case RequestID.RQ_WHORTHY_OPPONENT:
                cloud.OnGetWorthyOpponentFailed();
                break;
            case RequestID.RQ_GETUSER_AFTER_LOGIN:
                cloud.OnGetCloudUserAfterLoginFailed(isAbsent);
                break;
        }
    }
}
