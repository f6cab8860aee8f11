namespace Utilities.Demo.Tests;

/// <summary>The sample scene on a headless engine, opened and settled.</summary>
internal static class SampleGame
{
    /// <summary>Long enough for any panel to finish showing or hiding.</summary>
    public const double Settle = 0.5;

    public static Driver Open(HeadlessHost? host = null)
    {
        var driver = new Driver(Boot, host: host);
        driver.Step(3);
        return driver;
    }

    private static void Boot()
    {
        DevSetting.Instance.enableLog = true;
        SampleScenes.Register();
        SceneDirector.Load(SampleScenes.Sample);
    }
}
