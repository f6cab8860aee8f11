/*
 * Joins a toggle to a setting through a pair of delegates, so that one component serves any
 * switch; the factories fill in the pair, and OnStart uses it.
 */
namespace Utilities.Demo.Debugging;

/// <summary>Binds a toggle to one of the developer switches, which change in memory only.</summary>
public sealed class SettingSwitch : Component
{
    public required Toggle toggle;
    public required Func<bool> read;
    public required Action<bool> write;

    public static SettingSwitch Drawing(Toggle toggle) =>
        new()
        {
            toggle = toggle,
            read = () => DevSetting.Instance.enableDraw,
            write = on => DevSetting.Instance.enableDraw = on,
        };

    public static SettingSwitch Logging(Toggle toggle) =>
        new()
        {
            toggle = toggle,
            read = () => DevSetting.Instance.enableLog,
            write = on => DevSetting.Instance.enableLog = on,
        };

    protected override void OnStart()
    {
        // Shows the stored value before the listener is added and without raising the event, so
        // starting up does not write the setting.
        toggle.SetWithoutNotify(read());
        toggle.onValueChanged.Add(on => write(on));
    }
}
