namespace Kolmvara.Engine.Scenes;

/// <summary>A load or unload under way. A routine can yield it.</summary>
public sealed class SceneLoad : IPending
{
    /// <summary>Where <see cref="Progress"/> stands while activation is held.</summary>
    public const float Ready = 0.9f;

    /// <summary>
    /// How many frames after the one that asked for it a load made ahead is made: a window shows each frame once the
    /// next is worked out, so that the frame that asked, and the loading screen that it opened, are on the screen
    /// before the long one that makes the scene.
    /// </summary>
    private const int FramesBeforeMaking = 2;

    /// <summary>Where <see cref="Progress"/> stands once the scene is made and its pages are being read.</summary>
    private const float Made = Ready / 2;

    private readonly Action activate;
    private readonly Func<LoadedScene?>? makeAhead;
    private readonly int askedIn = Clock.Frame;
    private bool made;
    private Texture[] firstPages = [];

    /// <param name="makeAhead">
    /// Makes the scene once activation may be held, before it is allowed, and gives it; none for a load made at once.
    /// </param>
    internal SceneLoad(Action activate, float progress, Func<LoadedScene?>? makeAhead = null)
    {
        this.activate = activate;
        this.makeAhead = makeAhead;
        Progress = progress;
    }

    /// <summary>While false, the load stops at <see cref="Ready"/> and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>
    /// Whether a load made ahead stays short of <see cref="Ready"/> until every page that the scene's first frame shows
    /// has been read and taken by the host, so that what covers the screen until it opens stays up until it is whole.
    /// Set before the scene is made.
    /// </summary>
    public bool WaitsForPages { get; set; }

    /// <summary>
    /// Whether the scene is wanted as soon as it can come, while the screen goes on showing what it has whole: it is
    /// made at once, without waiting for what covers the screen to be shown first, and the pages of its first frame
    /// are read before those that the scene on the screen still waits for. Set before the scene is made.
    /// </summary>
    public bool AsSoonAsItCan { get; set; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < Ready)
        {
            if (makeAhead is not null && !made)
            {
                if (!AsSoonAsItCan && Clock.Frame - askedIn < FramesBeforeMaking)
                    return;
                made = true;
                LoadedScene? scene = null;
                Log.Guard(() => scene = makeAhead());
                if (WaitsForPages && scene is not null)
                    firstPages = Pages.ReadAheadFor(scene, AsSoonAsItCan);
            }
            var readyPages = Pages.ReadyCount(firstPages);
            if (readyPages < firstPages.Length)
            {
                Progress = Made + (Ready - Made) * readyPages / firstPages.Length;
                return;
            }
            Progress = Ready;
        }
        else if (AllowActivation)
        {
            Log.Guard(activate);
            Progress = 1;
            IsDone = true;
        }
    }
}
