/*
 * Builds the popup shown while the player has too few heroes for a PVP team. The bar and its count
 * are left unfilled here: UIPVPLocked.SetInfo writes both, so it has to be called after Build.
 */
namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>The arena's emblem under a padlock, above the bar toward five heroes.</summary>
public static class UIPVPLockedLayout
{
    public static UIPVPLocked Build(UiRect parent)
    {
        var popup = parent.Popup("UIPVPLocked", "PVP ARENA", 960, 800);
        var emblem = popup.Body.Box("Emblem").Docked(Anchor.Top, 310);
        emblem.Icon("Glow", Surfaces.Glow, 440).Tinted(Theme.Violet.WithAlpha(0.6f));
        emblem.Icon("Swords", PvpParts.Art("swords"), 310);
        emblem.Icon("Lock", Icons.Lock, 130).At(0, -80);
        // The 5 is plain text, while the panel counts against ZP_GlobalConfig.MAX_PVP_SLOT; the
        // two have to change together.
        popup
            .Body.Paragraph("Hint", "Gather 5 heroes to challenge other companies and win medals.")
            .Docked(Anchor.Top, 104, 320, 60);
        var bar = popup.Body.Bar("Progress", Tone.Gold).Sized(640, 60).At(Anchor.Bottom, 20, 146);
        bar.UiRect.Icon("Heroes", Icons.Person, 88).Astride(Anchor.Left, -36);
        var ok = popup.Body.Button("Ok", "OK").At(Anchor.Bottom);
        var panel = popup.Attach(
            new UIPVPLocked { m_Fill = bar.imgProgressValue, m_TextProgress = bar.UiRect.Text("Count").Stretched() }
        );
        ok.onClick.Bind(panel, locked => locked.OnClose());
        return panel;
    }
}
