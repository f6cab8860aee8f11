/*
 * Step splits one sample into low, band and high parts and carries two states to the next call, so
 * each signal needs its own instance, fed in order.
 */
namespace Kolmvara.Bake.Sound;

/// <summary>A state-variable filter, which stays steady while its cutoff sweeps.</summary>
internal struct Filter
{
    /// <summary>
    /// The tangent in Step grows without bound towards half the sample rate.
    /// </summary>
    private const float HighestCutoff = 0.45f * Layer.Rate;

    private float bandState;
    private float lowState;

    public (float Low, float Band, float High) Step(float input, float cutoff, float resonance)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Layer.Rate);
        var damping = 1 / resonance;
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
