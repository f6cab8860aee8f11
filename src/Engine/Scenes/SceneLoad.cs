namespace Kolmvara.Engine.Scenes;

/// <summary>A load or unload under way. A routine can yield it.</summary>
public sealed class SceneLoad : IPending
{
    /// <summary>Where <see cref="Progress"/> stands while activation is held.</summary>
    public const float Ready = 0.9f;

    private readonly Action activate;

    internal SceneLoad(Action activate, float progress)
    {
        this.activate = activate;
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
