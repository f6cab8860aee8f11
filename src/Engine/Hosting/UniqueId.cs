namespace Kolmvara.Engine.Hosting;

/// <summary>
/// Ids that name this device or its player beyond it: the cloud database that several games may share keeps records
/// under them. The desktop host draws them here, from the system's cryptographic source, since no seed of Rng can
/// promise that another machine does not draw the same; a host whose runs must repeat gives its own from a seed.
/// </summary>
public static class UniqueId
{
    /// <summary>32 hexadecimal digits, drawn afresh.</summary>
    public static string Make()
    {
#pragma warning disable RS0030 // The one source outside Rng: an id must differ from every other machine's.
        return Guid.NewGuid().ToString("N");
#pragma warning restore RS0030
    }
}
