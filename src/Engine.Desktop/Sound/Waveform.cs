/*
 * Loads a wave file whole and hands out its samples as stereo frames. Read checks a few header
 * fields and takes everything after byte 44 as sample data; the indexer then scales one frame,
 * giving a mono sample to both sides.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Sound;

/// <summary>The samples of a clip: 16-bit, mono or stereo, at any rate.</summary>
internal sealed record Waveform(short[] Samples, int Channels, int Rate)
{
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int RateOffset = 24;
    private const int BitsOffset = 34;

    public int Frames => Samples.Length / Channels;

    public static Waveform Read(string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(file);
        if (bytes.Length < HeaderSize || bytes[BitsOffset] != 16 || bytes[ChannelsOffset] is not (1 or 2))
            throw new ContentException(file, "the header is not that of a 16-bit mono or stereo wave file");

        // The cast drops an odd last byte, and ToArray copies the samples out of the file's bytes.
        return new Waveform(
            MemoryMarshal.Cast<byte, short>(bytes[HeaderSize..]).ToArray(),
            bytes[ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(bytes[RateOffset..])
        );
    }

    /// <summary>Left and right, each from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(Samples[frame * Channels], Samples[(frame + 1) * Channels - 1]) / -short.MinValue;
}
