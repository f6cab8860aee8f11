namespace Kolmvara.Services;

/// <summary>
/// The outside services in use. Each is the local stand-in unless another implementation is put in its place before
/// its first use.
/// </summary>
public static class OnlineServices
{
    private static readonly Dictionary<Type, object> inUse = [];

    static OnlineServices() => ProcessState.OnReset(Reset);

    public static IHostedDatabase Database => Get<IHostedDatabase>(LocalDatabase.OpenDefault);
    public static IAnalyticsService Analytics => Get<IAnalyticsService>(() => new LocalAnalytics());
    public static ICrashReportService CrashReports => Get<ICrashReportService>(() => new LocalCrashReports());
    public static ISocialNetwork Social => Get<ISocialNetwork>(() => new LocalSocialNetwork());
    public static ISocialPlatform Platform => Get<ISocialPlatform>(() => new SignedOutPlatform());

    /// <summary>The first ad network.</summary>
    public static IAdUnitNetwork AdUnits => Get<IAdUnitNetwork>(() => new LocalAdUnitNetwork());

    /// <summary>The second ad network.</summary>
    public static IAdMediation AdMediation => Get<IAdMediation>(() => new LocalAdMediation());

    /// <summary>Puts an implementation of one of the interfaces above in place, until the engine stops.</summary>
    public static void Use<TService>(TService service)
        where TService : class => inUse[typeof(TService)] = service;

    private static TService Get<TService>(Func<TService> standIn)
        where TService : class
    {
        if (!inUse.ContainsKey(typeof(TService)))
            Use(standIn());
        return (TService)inUse[typeof(TService)];
    }

    private static void Reset()
    {
        foreach (var service in inUse.Values.OfType<IDisposable>())
            service.Dispose();
        inUse.Clear();
    }
}
