/*
 * Builds the popup in which the player picks one of two saves, and attaches a UICloudOrLocal whose
 * Setup later fills in the figures. Save makes one card and returns the labels and the button that
 * the panel needs, so the cards share a look and differ only in name, title, icon, button caption
 * and side. The popup is not closable, so that the player has to answer with one of the two
 * buttons.
 */
namespace Kolmvara.Menus.CloudSave;

/// <summary>The two saves side by side, each with its medals, its power and the button that keeps it.</summary>
public static class UICloudOrLocalLayout
{
    public static UICloudOrLocal Build(UiRect parent)
    {
        var popup = parent.Popup("UICloudOrLocal", "CHOOSE YOUR SAVE", 1240, 860, closable: false);
        popup
            .Body.Paragraph("Warning", "This account has a save in the cloud.\nThe one you do not choose will be lost.")
            .Docked(Anchor.Top, 104);
        var local = Save(popup.Body, "Local", "THIS DEVICE", Icons.Home, "KEEP THIS", Anchor.BottomLeft);
        var cloud = Save(popup.Body, "Server", "CLOUD", Icons.Cloud, "LOAD THIS", Anchor.BottomRight);
        popup.Body.Text("Or", "OR", Theme.HeadingSize).Sized(100, 70).At(0, -50).Tinted(Theme.Gold);
        var panel = popup.Attach(
            new UICloudOrLocal
            {
                m_TextCurrentMedal = local.Medals,
                m_TextCurrentPower = local.Power,
                m_TextServerMedal = cloud.Medals,
                m_TextServerPower = cloud.Power,
            }
        );
        // Bound once the panel exists, since the handlers act on it. Each button must stay with
        // its own card, because the choice decides which save is lost.
        local.Choose.onClick.Bind(panel, chooser => chooser.OnCurrent());
        cloud.Choose.onClick.Bind(panel, chooser => chooser.OnServer());
        return panel;
    }

    private static (Label Medals, Label Power, JustButton Choose) Save(
        UiRect body,
        string name,
        string title,
        Sprite icon,
        string action,
        Anchor side
    )
    {
        var card = body.Plate(name).Sized(500, 590).At(side);
        // Added before the icon, so that the glow is drawn behind it.
        card.Icon("Glow", Surfaces.Glow, 260).At(Anchor.Top, 0, 20).Tinted(Theme.Blue.WithAlpha(0.6f));
        card.Icon("Icon", icon, 150).At(Anchor.Top, 0, -30);
        card.Text("Title", title, Theme.HeadingSize).Docked(Anchor.Top, 64, 186);
        var (medals, power) = PvpParts.Standing(card, 270, 56);
        return (medals, power, card.Button("Choose", action, Tone.Green).Docked(Anchor.Bottom, 110, 32, 44));
    }
}
