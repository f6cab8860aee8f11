namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The notice that tells why a deploy button refused.</summary>
public sealed class TextNoice : RisingLabel
{
    public const int NoIcon = -1;
    public const int FoodIcon = 0;
    public const int RageIcon = 1;

    protected override float yTang => 0.3f;

    public void SetInfo(int id, string content, float held = 0) => Rise(id, content, held);

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
