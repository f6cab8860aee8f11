namespace Kolmvara.Menus.Offers;

/// <summary>Lays out the hero who waits to be rescued.</summary>
public static class RescueHeroPanelLayout
{
    public static RescueHeroPanel Build(UiRect parent)
    {
        var popup = parent.Popup("RescueHeroPanel", "A HERO NEEDS YOU!", 1000, 920);
        var stage = popup.Body.Showcase("Stage", Theme.Gold).Stretched(0, 0, 0, 142);
        var pedestal = stage.Pedestal(480).At(0, -220);
        // Room up to the rarity line, for the highest swing of the cheer.
        var model = stage.Figure("Hero", 560, 400).At(0, -220);
        // Low on the stage: its note stands over the stage, under the name and the rarity it would hide higher up.
        var badge = stage.Plate("PerkBadge").Sized(150, 160).At(Anchor.BottomRight, -26, 26);
        badge.Text("Caption", "PERKS", Theme.SmallSize).Docked(Anchor.Bottom, 40, 16);
        var rescue = popup.Body.Button("Rescue", "RESCUE", Tone.Green, Icons.Video).Sized(440, 122).At(Anchor.Bottom);

        return popup.Attach(
            new RescueHeroPanel
            {
                model = model,
                pedestal = pedestal,
                txtName = stage.Text("Name", "", 52).Docked(Anchor.Top, 70, 14, 30),
                txtRarity = stage.Text("Rarity", "", 34).Docked(Anchor.Top, 48, 80, 30),
                imgPerk = badge.Icon("Icon", Icons.Star, 92).At(Anchor.Top, 0, -12),
                perkNote = PerkNote(badge, stage.Box("PerkRoom").Stretched(12, 136, 12, 12)),
                btnRescue = rescue,
                imgAds = rescue.GetInChildren<IconLine>(includeInactive: true)!.Icon.Object,
            }
        );
    }

    private static TapNote PerkNote(UiRect badge, UiRect room)
    {
        var note = TapNote.On(badge.Object.Require<Image>());
        note.Within = room;
        return note;
    }
}
