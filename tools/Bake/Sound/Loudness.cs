namespace Kolmvara.Bake.Sound;

/// <summary>Measures sound, and brings it to a level without letting a peak through the ceiling.</summary>
internal static class Loudness
{
    /// <summary>About -1.4 dBFS.</summary>
    private const float Ceiling = 0.85f;
    private const int Moment = Layer.Rate / 10;

    /// <summary>The level of the loudest tenth of a second, in dBFS.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Moment ? 0 : samples[i - Moment] * samples[i - Moment]);
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / Moment));
    }

    public static void Set(Track[] channels, float decibels)
    {
        var gain = MathF.Pow(10, (decibels - channels.Max(channel => Of(channel.Samples))) / 20);
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.Samples)
                sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        }
    }
}
