namespace Kolmvara.Battle.Scene.Hud;

/// <summary>A button of the power-up bar. One of the stock is used when it appears, and one more at each tap.</summary>
public sealed class PowerUpItem : Component
{
    public required Label txtSl;
    public required Image icon;

    /// <summary>
    /// Says how many are left in the stock once the battle has taken its one: those come into the next battles,
    /// one a battle, which a player reading "this battle" on the box would not expect.
    /// </summary>
    public required Label txtKept;

    private const float KeptLineHeight = 28;

    /// <summary>Every note at one size: the plate has room for the longest of them.</summary>
    public const float KeptSize = 20;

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
        txtKept.Text = KeptLine(item.StockNumber);
        txtKept.Style = txtKept.Style with { MinSize = KeptSize };
        if (txtKept.Text == "")
            return;
        // The plate grows a line for it, so that the bar's next button stands below it.
        var plate = (UiRect)Transform;
        plate.Size = new Vector2(plate.Width, plate.Height + KeptLineHeight);
        txtSl.Stretched(78, 2, 14, KeptLineHeight + 8);
        txtKept.Stretched(78, plate.Height - KeptLineHeight - 4, 14, 6);
        txtKept.SetActive(true);
    }

    public static string KeptLine(int stock) =>
        stock switch
        {
            <= 0 => "",
            1 => "1 more kept, next battle",
            _ => $"{stock} more kept, one a battle",
        };

    public void UsePowerUp()
    {
        if (MainGamePlay.Instance.isUsePowerUp || !item.Use(1))
            return;

        SoundManager.Instance.PlaySFX(IDs.SOUND_CB_USE_POWERUP, true, false);
        txtSl.Text = $"{item.StockNumber}";
        txtKept.SetActive(false);
        MainGamePlay.Instance.UsePowerUp(id);
    }
}
