namespace Utilities.Common;

/// <summary>Asks the time service for the time. With no address set, the computer's own clock answers and nothing is sent.</summary>
internal static class TimeService
{
    private const string TimePath = "/api/ashgrove/time.php";

    /// <summary>Answers once, on a later frame: with the time, or with null when no readable time came.</summary>
    public static void Fetch(Action<DateTime?> answer)
    {
        var address = DeploymentSetting.Instance.timeServiceUrl;
        if (address == "")
        {
            // Universal time, so that summer time or a journey between two runs does not move the timers.
            WaitUtil.Start(() => true, () => answer(Device.LocalNow.ToUniversalTime()));
            return;
        }
        var call = Http.PostForm(address.TrimEnd('/') + TimePath, []);
        WaitUtil.Start(() => call.IsDone, () => answer(TimeIn(call)));
    }

    private static DateTime? TimeIn(HttpCall call) =>
        call.StatusCode == WebRequest.StatusOk && TimeHelper.TryParse(call.Text.Trim(), out var time) ? time : null;
}
