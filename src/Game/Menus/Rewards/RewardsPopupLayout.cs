namespace Kolmvara.Menus.Rewards;

/// <summary>A row of prize cards in front of turning rays.</summary>
public static class RewardsPopupLayout
{
    private const float CardWidth = 280;
    private const float CardHeight = 320;
    private const float CardBorder = 12;
    private const float IconSize = 200;
    private const float IconRise = 34;

    /// <summary>
    /// A hero's portrait is cut off at the chest, so it stands on the card's lower edge and fills its width, as on
    /// the deploy bar; any other icon floats above its amount, or in the middle when it has none.
    /// </summary>
    public static void SeatIcon(RewardView view, bool portrait)
    {
        var size = portrait ? CardWidth - 2 * CardBorder : IconSize;
        var rise =
            portrait ? (size - CardHeight) / 2 + CardBorder
            : view.mTxtQuantity.Text.Length > 0 ? IconRise
            : 0;
        view.mImgIcon.Sized(size, size).At(0, rise);
    }

    public static RewardsPopup Build(UiRect parent)
    {
        var root = parent.Layer("RewardsPopup").Hidden();
        // Opaque: bright figures of the screen below would read through a lighter shade, as ghosts among the rays.
        root.Dim().Tinted(Theme.Shade.WithAlpha(1));
        var window = root.Box("Window").Sized(1800, 900).PoppingIn();
        window.Sunburst("Rays", 1000).At(0, 20);
        window.Ribbon("Ribbon", "YOU GOT").At(0, 340);
        var row = window.Box("Row").At(0, 40);
        return root.Add(
            new RewardsPopup
            {
                mAlignment = row.Add(
                    new HorizontalAlignmentUI
                    {
                        alignmentType = Alignment.Center,
                        cellDistance = 350,
                        maxContainerWidth = 1800,
                    }
                ),
                mRewardViewsNoAnimation = [Card(row)],
                btnBack = window.Button("Collect", "COLLECT").Sized(400, 120).At(0, -370),
            }
        );
    }

    /// <summary>A prize: its icon and amount on a card, and two lines under it.</summary>
    public static RewardView Card(UiRect parent)
    {
        var card = parent.Card("Reward", Tone.Violet).Sized(CardWidth, CardHeight).UiRect;
        return card.Add(
            new RewardView
            {
                mImgIcon = card.Icon("Icon", null, IconSize).At(0, IconRise),
                mTxtQuantity = card.Text("Quantity", "", 50).Docked(Anchor.Bottom, 70, 20, 16),
                mTxtInfo1 = card.Text("Name", "", 42).Sized(336, 58).Astride(Anchor.Bottom, 0, -40).Tinted(Theme.Gold),
                mTxtInfo2 = card.Paragraph("Detail", "", 30, TextAlign.Top)
                    .Sized(336, 100)
                    .Astride(Anchor.Bottom, 0, -122),
            }
        );
    }
}
