namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A button of the power-up bar. One of the stock is used when it appears, and one more at each tap.</summary>
public sealed class PowerUpItem : Component
{
    public required Label txtSl;
    public required Image icon;

    private PowerUpItemData item = null!;

    public int id => item.Id;

    public void SetInfo(PowerUpItemData item)
    {
        this.item = item;
        Object.Name = $"PowerUp{id}";
        txtSl.Text = item.GetAttributeDescription();
        icon.Sprite = item.GetIcon();
        if (item.Use(1))
            MainGamePlay.Instance.UsePowerUp(id);
    }

    public void UsePowerUp()
    {
        if (MainGamePlay.Instance.isUsePowerUp || !item.Use(1))
            return;

        SoundManager.Instance.PlaySFX(IDs.SOUND_CB_USE_POWERUP, true, false);
        txtSl.Text = $"{item.StockNumber}";
        MainGamePlay.Instance.UsePowerUp(id);
    }
}
