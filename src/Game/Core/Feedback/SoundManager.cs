using System.Collections;

namespace Kolmvara.Core.Feedback;

/// <summary>The game's one sound player: a music source, and a pool of effect sources each for menus and battle.</summary>
public sealed partial class SoundManager : Component
{
    public const int TOTAL_UI_SOURCE = 5;
    public const int TOTAL_BATTLE_SOURCE = 10;

    // The sound with id n is element n - 1.
    public required List<Sound> SFXClips;
    public required List<Sound> musicClips;

    private bool mEnableMusic = true;
    private bool mEnableSFX = true;
    private GameConfigGroup? settings;

    public static SoundManager Instance => Singleton<SoundManager>.Required;

    /// <summary>The sound with this id, or null for an id that names none.</summary>
    private Sound? GetSound(int id, bool music) => (music ? musicClips : SFXClips).ElementAtOrDefault(id - 1);

    protected override void OnWake()
    {
        if (!Singleton<SoundManager>.Claim(this))
            Object.Destroy();
    }

    protected override void OnStart()
    {
        // The saved switches hold from before the first source exists, so nothing that was turned off is ever heard.
        settings = GameData.Instance.GameConfigGroup;
        mEnableMusic = settings.EnableMusic;
        mEnableSFX = settings.EnableSFX;
        settings.onEnableMuisic += OnEnableMusic;
        settings.onEnableSFX += OnEnableSFX;
        StartRoutine(BuildSources());
    }

    protected override void OnDestroy()
    {
        settings?.onEnableMuisic -= OnEnableMusic;
        settings?.onEnableSFX -= OnEnableSFX;
    }

    // One source per frame keeps the start smooth.
    private IEnumerator BuildSources()
    {
        mMusicSource = SceneObject.Create("Music", Object).Add(new AudioSource { Loop = true, Mute = !mEnableMusic });
        yield return null;
        yield return BuildPool(mSFXUISources, "Sfx_UI", TOTAL_UI_SOURCE);
        yield return BuildPool(mSFXBattleSources, "Sfx_Battle", TOTAL_BATTLE_SOURCE);
        mInitialziedSFX = true;
        while (mDelayedAction.TryDequeue(out var request))
            request();
    }

    private IEnumerator BuildPool(List<DataAudioSources> pool, string name, int size)
    {
        while (pool.Count < size)
        {
            pool.Add(new(SceneObject.Create(name, Object).Add(new AudioSource { Mute = !mEnableSFX })));
            yield return null;
        }
    }
}
