namespace Kolmvara.Engine.Animation;

/// <summary>The states of a <see cref="SpriteAnimator"/>, of which it starts in the first, and the ways between them.</summary>
public sealed class AnimatorGraph(params SpriteClip[] states) : Asset
{
    public IReadOnlyList<SpriteClip> States => states;

    /// <summary>The first that applies is taken.</summary>
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Goes to a state when the trigger is set: from any state, unless one is named.</summary>
    public AnimatorGraph OnTrigger(string trigger, string to, string? from = null) =>
        Add(from, to, animator => animator.TakeTrigger(trigger));

    /// <summary>Goes on when a state has played through.</summary>
    public AnimatorGraph AtEnd(string from, string to) => Add(from, to, animator => animator.HasPlayedThrough);

    /// <summary>Goes to a state while a condition on the parameters holds: from any other, unless one is named.</summary>
    public AnimatorGraph When(Func<SpriteAnimator, bool> condition, string to, string? from = null) =>
        Add(from, to, animator => animator.State?.Name != to && condition(animator));

    internal SpriteClip? Find(int hash)
    {
        foreach (var state in states)
        {
            if (state.Hash == hash)
                return state;
        }
        return null;
    }

    private AnimatorGraph Add(string? from, string to, Func<SpriteAnimator, bool> applies)
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), applies));
        return this;
    }

    private SpriteClip Require(string name) =>
        Find(SpriteAnimator.Hash(name)) ?? throw new ArgumentException($"There is no state \"{name}\".");

    internal sealed record Transition(SpriteClip? From, SpriteClip To, Func<SpriteAnimator, bool> Applies);
}
