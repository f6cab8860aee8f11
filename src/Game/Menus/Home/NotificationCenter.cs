namespace Kolmvara.Menus.Home;

/// <summary>Plans the reminders that would call the player back while the game is closed.</summary>
public class NotificationCenter : Component
{
    private const int SpinHours = 2;
    private const int SafeHours = 3;
    private const int ComeBackHours = 8;

    public void RegisterNotification()
    {
        var (save, now) = (GameData.Instance, Device.LocalNow);
        if (!save.GameConfigGroup.EnableNotification)
            return;
        AddNotification("New Day!", "New day begins. Join us to clear monster!", now.Date.AddDays(1));
        if (save.WheelData.IsRunning)
            AddNotification("Spin The Wheel!", "Free spin! Don't miss out!", now.AddHours(SpinHours));
        if (save.SafeData.IsRunning)
            AddNotification("Gold Scavenger!", "Let's see what we got. Claim now!", now.AddHours(SafeHours));
        AddNotification(
            "They Miss You!",
            "The monster are too crowded and aggressive. Help me kill them!",
            now.AddHours(ComeBackHours)
        );
    }

    /// <summary>Where a platform with local notifications takes a reminder over. The desktop has none.</summary>
    protected virtual void AddNotification(string title, string content, DateTime time) { }

    protected override void OnPause(bool paused)
    {
        if (paused)
            RegisterNotification();
    }

    protected override void OnQuit() => RegisterNotification();
}
