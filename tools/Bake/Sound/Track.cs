using System.Text;

namespace Kolmvara.Bake.Sound;

/// <summary>One channel of sound being mixed. It grows to hold whatever is added.</summary>
internal sealed class Track
{
    private const float RoomSeconds = 1.6f;
    private const float Inaudible = 0.0008f;
    private static readonly int[] EchoDelays = [1117, 1277, 1423, 1559, 1747, 1907];
    private static readonly int[] DiffuserDelays = [557, 227];

    private float[] samples = [];

    public int Length { get; private set; }

    public Span<float> Samples => samples.AsSpan(0, Length);

    public void Add(ReadOnlySpan<float> sound, float atSeconds, float gain)
    {
        var offset = (int)(atSeconds * Layer.Rate);
        Extend(offset + sound.Length);
        for (var i = 0; i < sound.Length; i++)
            samples[offset + i] += sound[i] * gain;
    }

    /// <summary>Adds reverberation.</summary>
    /// <param name="amount">From 0, dry, to about 0.5, a hall.</param>
    /// <param name="spread">Samples added to every delay, so that two channels differ.</param>
    public void AddRoom(float amount, int spread)
    {
        if (amount <= 0)
            return;

        Extend(Length + (int)(RoomSeconds * Layer.Rate));
        var wet = new float[Length];
        foreach (var delay in EchoDelays)
        {
            var loop = new float[delay + spread];
            var dull = 0f;
            for (var i = 0; i < Length; i++)
            {
                ref var echo = ref loop[i % loop.Length];
                wet[i] += echo;
                dull = float.Lerp(echo, dull, 0.4f);
                echo = samples[i] + 0.8f * dull;
            }
        }
        foreach (var delay in DiffuserDelays)
        {
            var loop = new float[delay + spread];
            for (var i = 0; i < Length; i++)
            {
                ref var echo = ref loop[i % loop.Length];
                var fed = wet[i] + echo / 2;
                (wet[i], echo) = (echo - fed / 2, fed);
            }
        }
        Add(wet, 0, amount / EchoDelays.Length);
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    public void WrapAt(float seconds)
    {
        var length = (int)(seconds * Layer.Rate);
        Extend(length);
        for (var i = length; i < Length; i++)
            samples[i % length] += samples[i];
        Length = length;
    }

    /// <summary>Takes out any offset and the rumble below hearing, which would only use up headroom.</summary>
    public void RemoveRumble()
    {
        var filter = new Filter();
        foreach (ref var sample in Samples)
            sample = filter.Step(sample, 32, 0.707f).High;
    }

    public void TrimSilence()
    {
        while (Length > 0 && MathF.Abs(samples[Length - 1]) < Inaudible)
            Length--;
    }

    /// <summary>Channels of equal length as a 16-bit wave file.</summary>
    public static byte[] ToWave(Track[] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Layer.Rate);
        writer.Write(Layer.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)(channel.samples[i] * short.MaxValue));
        }
        return bytes.ToArray();
    }

    private void Extend(int length)
    {
        if (length > samples.Length)
            Array.Resize(ref samples, Math.Max(length, 2 * samples.Length));
        Length = Math.Max(Length, length);
    }
}
