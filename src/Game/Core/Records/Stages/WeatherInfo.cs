namespace Kolmvara.Core.Records.Stages;

/// <summary>An area in which weather strikes again and again, after a random time between the two bounds.</summary>
public sealed class WeatherInfo
{
    public int id;
    public int level;
    public float minTime;
    public float maxTime;
    public Vector3 pos;
    public Vector2 size;
    public Vector2 halfSize;
}

/// <summary>The weather areas of a stage.</summary>
public sealed class WeatherStageInfo
{
    public List<WeatherInfo> weatherInfo = [];

    public WeatherInfo? GetWeather(int id) => weatherInfo.Find(weather => weather.id == id);
}
