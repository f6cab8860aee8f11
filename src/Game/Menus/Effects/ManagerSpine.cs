/*
 * Lets callers play and query animations without knowing which of two components hosts the
 * skeleton. Host finds that component on first use and subscribes the two Raise methods to it;
 * these pass a completion or an event to the callback stored for its track. PlayAnim and Clear
 * empty those slots, so a callback lasts no longer than the animation it was set for. Without a
 * host, playback calls do nothing and queries return fallback values.
 */
namespace Kolmvara.Menus.Effects;

/// <summary>Drives the rig on its object, in the world or in the UI, with a completion and an event callback per track.</summary>
public sealed class ManagerSpine : Component
{
    public const int NoForm = -1;
    public const int WorldForm = 1;
    public const int UiForm = 2;
    /// <summary>
    /// Sizes both callback arrays: tracks 0 to 4 can have callbacks, and the setters ignore a
    /// higher number.
    /// </summary>
    private const int Tracks = 5;

    private readonly Action<string>?[] eventCallback = new Action<string>?[Tracks];
    private readonly Action?[] doneCallback = new Action?[Tracks];

    public int Status =>
        Host switch
        {
            null => NoForm,
            SkeletonView => WorldForm,
            _ => UiForm,
        };

    public float TimeScale
    {
        get => Host?.Skeleton.TimeScale ?? 1;
        set => Host?.Skeleton.TimeScale = value;
    }

    /// <summary>
    /// Kept once found, so the events are subscribed only once. A null result is not kept, and the
    /// next access searches again.
    /// </summary>
    private ISkeletonHost? Host => field ??= FindHost();

    public string AnimName(int track = 0) => Playing(track)?.Animation.Name ?? "";

    public void SetActive(bool b) => Object.SetActive(b);

    /// <summary>Empties a track or, below 0, all five.</summary>
    public void Clear(int t = -1)
    {
        foreach (var track in t >= 0 ? [t] : Enumerable.Range(0, Tracks))
        {
            // The callbacks go first, so that an event raised by clearing the track finds none.
            ClearCallbacks(track);
            Host?.Skeleton.ClearTrack(track);
        }
    }

    /// <summary>Drops the track's callbacks, so set them afterwards.</summary>
    public void PlayAnim(string animName, bool loop, bool playAgain = true, int track = 0)
    {
        // With playAgain false, asking for "idle" while "idle" is current returns here: the
        // playback goes on and its callbacks stay.
        if (Host is null || (!playAgain && AnimName(track) == animName))
            return;
        SetActive(true);
        Host.Skeleton.SetAnimation(track, animName, loop);
        ClearCallbacks(track);
    }

    public void SetDoneEvent(Action? act, int track = 0)
    {
        if (track < Tracks)
            doneCallback[track] = act;
    }

    public void SetAnimEvent(Action<string>? act, int track = 0)
    {
        if (track < Tracks)
            eventCallback[track] = act;
    }

    public void SetSkin(string name)
    {
        Host?.Skeleton.SetSkin(name);
        // Without the reset, slots could go on showing attachments of the previous skin.
        Host?.Skeleton.ResetSlots();
    }

    public void SetSkin(Skin skin)
    {
        Host?.Skeleton.SetSkin(skin);
        Host?.Skeleton.ResetSlots();
    }

    /// <summary>
    /// -1 means that there is no host; 0 means that nothing plays on the track or that its
    /// animation has no such event.
    /// </summary>
    public int GetNumOfEvent(string name, int track = 0) => Host is null ? -1 : TimesOf(name, track).Count();

    /// <summary>
    /// -1 marks no match, which keeps it distinct from an event at time 0.
    /// </summary>
    public float GetTimeOfEvent(string name, int track = 0) => TimesOf(name, track).FirstOrDefault(-1);

    public void SetTime(int track, float time) => Playing(track)?.TrackTime = time;

    public void SetAttachment(string slot, string name) => Host?.Skeleton.SetAttachment(slot, name);

    public void ChangeAssets(string slot, string name, Sprite spr) => Host?.Skeleton.ReplacePicture(slot, name, spr);

    private ISkeletonHost? FindHost()
    {
        // The world view wins if the object carries both components.
        var host = Get<SkeletonView>() ?? (ISkeletonHost?)Get<SkeletonImage>();
        host?.Skeleton.Completed += RaiseDoneEvent;
        host?.Skeleton.EventRaised += RaiseAnimEvent;
        return host;
    }

    private TrackEntry? Playing(int track) => Host?.Skeleton.Current(track);

    private IEnumerable<float> TimesOf(string name, int track) =>
        (Playing(track)?.Animation.Events ?? []).Where(each => each.Data.Name == name).Select(each => each.Time);

    private void ClearCallbacks(int track)
    {
        SetDoneEvent(null, track);
        SetAnimEvent(null, track);
    }

    private void RaiseDoneEvent(TrackEntry entry)
    {
        // An entry that was replaced on its track may still complete. If "attack" ends after
        // "idle" took over, the names differ and the callback set for "idle" is not called.
        if (entry.Animation.Name == AnimName(entry.TrackIndex))
            doneCallback.ElementAtOrDefault(entry.TrackIndex)?.Invoke();
    }

    private void RaiseAnimEvent(TrackEntry entry, EventData data) =>
        eventCallback.ElementAtOrDefault(entry.TrackIndex)?.Invoke(data.Name);
}
