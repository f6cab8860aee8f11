namespace Kolmvara.Core.Configuration;

/// <summary>The bounds outside which the parallel jobs treat an object as off the map.</summary>
public static class ConfigJob
{
    public const float xOutStart = -15;
    public const float xOutEnd = 15;
    public const float yOutStart = -15;
    public const float yOutEnd = 15;
}
