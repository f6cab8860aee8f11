namespace Kolmvara.Core.Configuration;

// Every analytics report of the game goes through here. No event waits for a login, and none is answered: the result
// is always false.
public static partial class Config
{
    public static bool LogEvent(string name, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name);
        return false;
    }

    public static bool LogEvent(string name, string paramName, string value, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramName, value);
        return false;
    }

    public static bool LogEvent(string name, string paramName, long value, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramName, value);
        return false;
    }

    public static bool LogEvent(string name, string paramName, int value, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramName, value);
        return false;
    }

    public static bool LogEvent(string name, string paramName, float value, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramName, value);
        return false;
    }

    public static bool LogEvent(string name, string[] paramNames, int[] values, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramNames, values);
        return false;
    }

    public static bool LogEvent(string name, string[] paramNames, string[] values, bool needLogin = false)
    {
        QFirebaseManager.LogEvent(name, paramNames, values);
        return false;
    }

    /// <summary>Reports to the social network's app events.</summary>
    public static bool LogEventFBRewardVideo(string name, bool needLogin = false)
    {
        FBServices.LogEvent(name);
        return false;
    }

    /// <summary>The two reports that follow every rewarded video watched to its end.</summary>
    public static void LogVideoWatched(string placement)
    {
        LogEvent(TrackingConstants.EVENT_REWARD_VIDEO_COMP, TrackingConstants.PARAM_COMP_VIDEO, placement);
        LogEventFBRewardVideo(TrackingConstants.EVENT_REWARD_VIDEO_COMP);
    }
}
