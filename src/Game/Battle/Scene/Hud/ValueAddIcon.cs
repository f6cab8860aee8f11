namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A gain of food, rage or gold floating up with its icon.</summary>
public sealed class ValueAddIcon : RisingLabel
{
    protected override float yTang => 0.2f;

    public void SetInfo(int id, int value) => Rise(id, value > 0 ? $"+{value}" : $"{value}");

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
