/*
 * Runs the cycle of load, show and notices, leaving subclasses to say whether it fails and what
 * follows a load or showing. One load serves one showing, and notices are posted, so the caller's
 * Show returns first.
 */
namespace Kolmvara.Services.Local.Adverts;

/// <summary>One supply of local adverts, and the part that both stand-in networks share: it loads, shows and gives notice.</summary>
public abstract class LocalAdPlayer(bool isRewarded)
{
    internal const float LoadSeconds = 0.25f;

    public event Action? Opened;
    public event Action? ShowFailed;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; protected set; }

    protected abstract bool IsFailing { get; }

    public void Load() =>
        WaitUtil.Start(
            LoadSeconds,
            true,
            _ =>
            {
                // Failure is judged when the wait ends, not when the load began.
                IsLoaded = !IsFailing;
                OnLoadEnded();
            }
        );

    public void Show()
    {
        // Must be read before the flag is cleared on the next line.
        var canShow = IsLoaded && !IsFailing && AdOverlay.Current == null;
        IsLoaded = false;
        if (!canShow)
        {
            MainThread.Post(() => Finish(ShowFailed));
            return;
        }
        MainThread.Post(() => Opened.Raise());
        AdOverlay.Open(
            isRewarded,
            watched => MainThread.Post(() => Finish(watched && isRewarded ? Rewarded + Closed : Closed))
        );
    }

    protected abstract void OnLoadEnded();

    protected virtual void OnShowEnded() { }

    private void Finish(Action? notices)
    {
        notices.Raise();
        OnShowEnded();
    }
}
