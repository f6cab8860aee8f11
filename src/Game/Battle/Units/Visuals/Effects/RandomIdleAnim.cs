namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>Keeps a skeleton going through its idle animations in random order.</summary>
public sealed class RandomIdleAnim : Component
{
    public required SkeletonView model;
    public required List<string> anims;

    protected override void OnStart() => PlayNext();

    private void PlayNext() =>
        model.Skeleton.SetAnimation(0, anims[Rng.Range(0, anims.Count)], false).Completed += _ => PlayNext();
}
