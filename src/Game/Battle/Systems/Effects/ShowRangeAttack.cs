namespace Kolmvara.Battle.Systems.Effects;

/// <summary>The ring that shows how far a steered unit reaches.</summary>
public sealed class ShowRangeAttack : Component
{
    public required SpriteView imgRange;

    public void SetInfo(float xRange, float yRange) => imgRange.Size = new Vector2(xRange, yRange);

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);
}
