namespace Kolmvara.Core.Feedback;

/// <summary>The two lists of the sound player, as content.</summary>
public sealed class SoundCollection
{
    public const string ResourcePath = "Collection/Sounds";

    public List<SoundManager.Sound> SFXClips = [];
    public List<SoundManager.Sound> musicClips = [];

    public static SoundCollection Load() => RecordFile.Load<SoundCollection>(ResourcePath);
}
