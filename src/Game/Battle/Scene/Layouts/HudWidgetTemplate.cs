/*
 * Builds small UI widgets and returns each as its main component, with the labels and icons that
 * it drives already wired in. Texts and icons that depend on the battle start empty and are filled
 * through those references. Three of the widgets are made without a parent, while RewardCell and
 * HelpBox take one that may be null.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The small widgets that the HUD and the battle's pools make copies of.</summary>
public static class HudWidgetTemplate
{
    /// <summary>
    /// Each read makes a new array, so the two widgets that use it do not share one.
    /// </summary>
    private static Sprite[] SupplyIcons => [Icons.Food, Icons.Rage];

    public static TextNoice Notice()
    {
        var root = UiRect.Create("Notice", null);
        // Text and icon hang in a box 62 above the root, so the root can mark the exact spot while
        // the notice stands clear of it.
        var line = root.Box("Line").At(0, 62);
        return root.Add(
            new TextNoice
            {
                txtValue = line.Text("Text", "", 40).Tinted(Theme.Cream),
                icon = line.Icon("Icon", null, 56),
                arrSprites = SupplyIcons,
            }
        );
    }

    public static ValueAddIcon ValueAdd()
    {
        var root = UiRect.Create("ValueAdd", null);
        return root.Add(
            new ValueAddIcon
            {
                txtValue = root.Text("Text", "", 44).Tinted(Theme.Green),
                icon = root.Icon("Icon", null, 56),
                arrSprites = SupplyIcons,
            }
        );
    }

    /// <summary>
    /// HudLayout sizes its two power-up columns with this, so a change here widens them as well.
    /// </summary>
    public const float PowerUpWidth = 360;

    public static PowerUpItem PowerUp()
    {
        var root = UiRect.Create("PowerUp", null).Sized(PowerUpWidth, 60);
        root.Add(new Image { Sprite = Surfaces.Plate });
        // The icon spans -4 to 64 from the plate's left edge, so the amount's inset of 78 keeps
        // clear of it.
        var item = root.Add(
            new PowerUpItem
            {
                icon = root.Icon("Icon", null, 68).At(Anchor.Left, -4, 2),
                txtSl = root.Text("Amount", "", Theme.SmallSize, TextAlign.Left).Stretched(78, 2, 14, 8),
                txtKept = root.Text("Kept", "", PowerUpItem.KeptSize, TextAlign.Left)
                    .Docked(Anchor.Bottom, 32, 8, 14)
                    .Tinted(Theme.Cream)
                    .Hidden(),
            }
        );
        // The handler uses the item that it is passed and captures nothing. A captured item would
        // tie the click to the one built here.
        root.Pressable().onClick.Bind(item, pressed => pressed.UsePowerUp());
        return item;
    }

    /// <summary>A picture with an amount in its corner that names its reward when it is tapped.</summary>
    public static RewardPopupWin RewardCell(UiRect? parent)
    {
        var root = parent.Card("RewardCell").Sized(120, 120).UiRect;
        return root.Add(
            new RewardPopupWin
            {
                iconRW = root.Icon("Icon", null, 92),
                textSl = root.Text("Amount", "", Theme.SmallSize, TextAlign.Right).Docked(Anchor.Bottom, 36, 4, 10),
                mBtnClik = root.Pressable(),
            }
        );
    }

    public static PopupHelpBox HelpBox(UiRect? parent)
    {
        var popup = parent.Popup("HelpBox", "SUPPLIES", 760, 520);
        popup.Body.Icon("Gift", Icons.Gift, 220).At(Anchor.Top);
        return popup.Root.Add(
            new PopupHelpBox
            {
                btnWatchVideo = popup
                    .Body.Button("Watch", "WATCH", Tone.Green, Icons.Video)
                    .At(Anchor.Bottom)
                    .Shining(),
                btnExit = popup.Close,
            }
        );
    }
}
