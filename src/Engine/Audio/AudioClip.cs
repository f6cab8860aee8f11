using System.Buffers.Binary;

namespace Kolmvara.Engine.Audio;

/// <summary>A baked sound. The engine knows its length; only the speakers read its samples.</summary>
public sealed class AudioClip : Asset
{
    private const int HeaderSize = 44;
    private const int BytesPerSecondOffset = 28;

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    /// <summary>A PCM wave file with the plain 44-byte header.</summary>
    public string File { get; init; } = "";

    internal static AudioClip? Read(string name)
    {
        if (Resources.FileOf("sound", name + ".wav") is not { } file)
            return null;

        using var stream = System.IO.File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        if (
            stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize
            || !header.StartsWith("RIFF"u8)
        )
            throw new ContentException(file, "the header is not that of a wave file");

        float bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(header[BytesPerSecondOffset..]);
        return new()
        {
            Name = name,
            File = file,
            Length = (stream.Length - HeaderSize) / bytesPerSecond,
        };
    }
}
