namespace Kolmvara.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorGraph"/> on its object, by itself, on scaled frame time. Disabling it puts
/// back what it moved and clears its parameters, so a pooled object starts afresh.
/// </summary>
public sealed class SpriteAnimator : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<(Transform Part, float Before)> moved = [];
    private float progress;
    private int nextCall;

    // Counts the states entered, to notice that a call has changed state.
    private int entries;

    public required AnimatorGraph Graph { get; set; }

    public SpriteClip? State { get; private set; }

    /// <summary>Whether the state has reached its end at least once.</summary>
    public bool HasPlayedThrough { get; private set; }

    /// <summary>A number for a state's name that is the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 0;
        foreach (var letter in name)
            hash = unchecked(hash * 31 + letter);
        return hash;
    }

    /// <summary>Plays a state from its start. One that the graph lacks is warned of, and nothing changes.</summary>
    public void Play(string state)
    {
        if (!TryPlay(Hash(state)))
            Log.Warning($"{this} has no state \"{state}\".");
    }

    /// <inheritdoc cref="Play(string)"/>
    public void Play(int hash)
    {
        if (!TryPlay(hash))
            Log.Warning($"{this} has no state with the hash {hash}.");
    }

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    internal bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    protected internal override void OnEnable()
    {
        // A component enabled before this one may have chosen a state already.
        if (State is null && Graph.States is [var first, ..])
            Enter(first);
    }

    protected internal override void OnDisable()
    {
        Leave();
        parameters.Clear();
    }

    protected internal override void OnFrame()
    {
        foreach (var transition in Graph.Transitions)
        {
            if ((transition.From ?? State) == State && transition.Applies(this))
            {
                Enter(transition.To);
                break;
            }
        }
        if (State is { } state)
            Advance(state, state.Seconds > 0 ? Clock.Delta / state.Seconds : 1);
    }

    private void Advance(SpriteClip state, float step)
    {
        var entry = entries;
        progress += step;
        while (true)
        {
            Show(state);
            while (nextCall < state.Calls.Count && state.Calls[nextCall].At <= progress)
            {
                state.Calls[nextCall++].Make(Object);
                if (entries != entry || State is null)
                    return;
            }
            HasPlayedThrough |= progress >= 1;
            if (!state.Loop || progress < 1)
                return;
            (progress, nextCall) = (progress - 1, 0);
        }
    }

    private bool TryPlay(int hash)
    {
        if (Graph.Find(hash) is not { } state)
            return false;
        Enter(state);
        return true;
    }

    private void Enter(SpriteClip state)
    {
        Leave();
        (State, progress, nextCall, HasPlayedThrough) = (state, 0, 0, false);
        entries++;
        foreach (var timeline in state.Timelines)
        {
            var part = timeline.Path.Length == 0 ? Transform : Transform.Find(timeline.Path);
            if (part is null)
                throw new InvalidOperationException($"{this} has no child \"{timeline.Path}\".");
            moved.Add((part, timeline.Read(part)));
        }
        if (state.RigAnimation is { } animation)
            Require<SkeletonView>().Skeleton.SetAnimation(0, animation, state.Loop);
        Show(state);
    }

    private void Show(SpriteClip state)
    {
        for (var i = 0; i < moved.Count; i++)
            state.Timelines[i].Write(moved[i].Part, state.Timelines[i].Keys.ValueAt(progress));
    }

    private void Leave()
    {
        for (var i = 0; i < moved.Count; i++)
        {
            if (moved[i].Part.Object.IsAlive())
                State!.Timelines[i].Write(moved[i].Part, moved[i].Before);
        }
        moved.Clear();
        State = null;
    }
}
