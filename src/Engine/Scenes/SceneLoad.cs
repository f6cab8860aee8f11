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

    private readonly Action activate;
    private readonly Action? makeAhead;
    private readonly int askedIn = Clock.Frame;

    /// <param name="makeAhead">Made once activation may be held, before it is allowed; none for a load made at once.</param>
    internal SceneLoad(Action activate, float progress, Action? makeAhead = null)
    {
        this.activate = activate;
        this.makeAhead = makeAhead;
        Progress = progress;
    }

    /// <summary>While false, the load stops at <see cref="Ready"/> and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < Ready)
        {
            if (makeAhead is not null)
            {
                if (Clock.Frame - askedIn < FramesBeforeMaking)
                    return;
                Log.Guard(makeAhead);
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
