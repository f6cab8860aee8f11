namespace Kolmvara.Battle.Systems.Effects;

/// <summary>The icon of a power-up, or of fear, over a unit.</summary>
public sealed class EffectPWBuff : Component
{
    public const int Fear = 100001;

    public required SpriteView sprite;
    public Sprite? iconFear;
    public int idPW;

    public void SetInfo(int idPW)
    {
        this.idPW = idPW;
        if (idPW == Fear)
            sprite.Sprite = iconFear;
    }

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);
}
