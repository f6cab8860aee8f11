/*
 * Builds the chest popup in two columns, the chest on its stage and the prize well to the right,
 * with the button below. The portrait and name start empty because OpenChestPanel fills them each
 * time it is enabled.
 */
namespace Kolmvara.Menus.Offers;

/// <summary>Lays out the mystery chest beside its top prize.</summary>
public static class OpenChestPanelLayout
{
    public static OpenChestPanel Build(UiRect parent)
    {
        var popup = parent.Popup("OpenChestPanel", "MYSTERY CHEST", 1280, 860);
        // The right inset of 390 leaves the 366 wide prize well a gap of 24, and the bottom inset
        // of 170 clears the 150 tall button by 20.
        var stage = popup.Body.Showcase("Stage", Theme.Gold).Stretched(0, 0, 390, 170);
        stage.Pedestal(580).At(0, -170);
        var chest = stage.Rig("Chest", "menus/chest").At(0, -170);

        var prize = popup.Body.Well("TopPrize").Sized(366, 546).At(Anchor.TopRight);
        prize.Text("Heading", "TOP PRIZE", 42).Docked(Anchor.Top, 60, 28).Tinted(Theme.Gold);
        // Gold is only the starting colour: OnEnable repaints the card by the hero's rarity.
        var card = prize.Card("Card", Tone.Gold).Sized(270, 300);
        var open = popup.Body.PriceButton("Open", "OPEN", Icons.Video).Sized(420, 150).At(Anchor.Bottom);
        open.mLabelTMPCost.Text = "Free";

        return popup.Attach(
            new OpenChestPanel
            {
                mBtnOpen = open,
                mSpineModel = chest.Object.Add<ManagerSpine>(),
                mImgTopPrize = card.UiRect.Icon("Portrait", null, 244),
                imgTopPrizeCard = card,
                mTxtRarityTopPrize = prize.Text("Name").Docked(Anchor.Bottom, 60, 36, 18),
            }
        );
    }
}
