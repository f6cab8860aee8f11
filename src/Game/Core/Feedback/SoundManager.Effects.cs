/*
 * Plays and stops sound effects by id on two fixed pools of sources, one for menus and one for
 * battle. PlaySFX takes a source from ChooseSource, gives it the sound's next variant and flags
 * the sound until OnLateFrame, so repeated requests within a frame give one play. Nothing plays
 * before BuildSources has filled both pools and set mInitialziedSFX.
 */
namespace Kolmvara.Core.Feedback;

// Sound effects: at most once per frame each, and no more copies than a sound allows.
public sealed partial class SoundManager
{
    private const float EffectVolume = 0.6f;

    private readonly List<DataAudioSources> mSFXUISources = [];
    private readonly List<DataAudioSources> mSFXBattleSources = [];
    private readonly List<Sound> listSFXsoundJustPlay = [];
    private bool mInitialziedSFX;

    public void PlaySFX(int id, bool inBattle = false, bool loop = false)
    {
        if (
            !mInitialziedSFX
            || !mEnableSFX
            || GetSound(id, music: false) is not { clip.Length: > 0, isJustPlay: false } sound
        )
            return;

        var source = ChooseSource(Pool(inBattle), sound).audioSource;
        source.Volume = EffectVolume;
        source.Loop = loop;
        // The clip is stored for one-shots too, because StopCopies finds sources by clip and
        // ChooseSource counts only busy sources that have one.
        source.Clip = sound.GetClipPlay();
        if (loop)
            source.Play();
        else
            source.PlayOneShot(source.Clip);
        sound.isJustPlay = true;
        listSFXsoundJustPlay.Add(sound);
    }

    /// <summary>Stops one source that plays the sound's current variant.</summary>
    public void StopSFX(int id, bool inBattle = false) => StopCopies(id, inBattle, most: 1);

    public void StopAllSFX(int id, bool inBattle = false) => StopCopies(id, inBattle, most: int.MaxValue);

    public void StopAllBattleSFXs()
    {
        foreach (var entry in mSFXBattleSources)
            entry.audioSource.Stop();
    }

    protected override void OnLateFrame()
    {
        foreach (var sound in listSFXsoundJustPlay)
            sound.isJustPlay = false;
        listSFXsoundJustPlay.Clear();
    }

    /// <summary>
    /// Walks from the back, so the idle source nearest the front wins, and pool[0] is taken over
    /// when none is idle. The limit goes first: with limitNumber 2 and copies playing at 1 and 4,
    /// the second one counted, at 1, is reused even if another source is idle.
    /// </summary>
    private static DataAudioSources ChooseSource(List<DataAudioSources> pool, Sound sound)
    {
        var candidate = pool[0];
        var copies = 0;
        for (var index = pool.Count - 1; index >= 0; index--)
        {
            var entry = pool[index];
            if (!entry.audioSource.IsPlaying)
            {
                entry.audioSource.Clip = null;
                candidate = entry;
            }
            else if (entry.audioSource.Clip is not null && entry.id == sound.id && ++copies >= sound.limitNumber)
            {
                // To the back of the line, so that the copies take turns at being reused.
                pool.RemoveAt(index);
                pool.Add(entry);
                return entry;
            }
        }
        candidate.id = sound.id;
        return candidate;
    }

    private List<DataAudioSources> Pool(bool inBattle) => inBattle ? mSFXBattleSources : mSFXUISources;

    /// <summary>
    /// Matches the variant that was chosen last, so copies still playing an earlier variant go on.
    /// </summary>
    private void StopCopies(int id, bool inBattle, int most)
    {
        if (GetSound(id, music: false)?.GetClipNow() is not { } clip)
            return;
        var pool = Pool(inBattle);
        for (var index = pool.Count - 1; index >= 0 && most > 0; index--)
        {
            var source = pool[index].audioSource;
            if (source.Clip != clip)
                continue;
            source.Stop();
            // Without its clip the source is not matched again by the next stop.
            source.Clip = null;
            most--;
        }
    }

    private void OnEnableSFX(bool enabled)
    {
        mEnableSFX = enabled;
        foreach (var entry in mSFXUISources.Concat(mSFXBattleSources))
            entry.audioSource.Mute = !enabled;
    }
}
