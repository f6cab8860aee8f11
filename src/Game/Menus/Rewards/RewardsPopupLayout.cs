namespace Kolmvara.Menus.Rewards;

/// <summary>A row of prize cards in front of turning rays.</summary>
public static class RewardsPopupLayout
{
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
        var card = parent.Card("Reward", Tone.Violet).Sized(280, 320).UiRect;
        return card.Add(
            new RewardView
            {
                mImgIcon = card.Icon("Icon", null, 200).At(0, 34),
                mTxtQuantity = card.Text("Quantity", "", 50).Docked(Anchor.Bottom, 70, 20, 16),
                mTxtInfo1 = card.Text("Name", "", 42).Sized(336, 58).Astride(Anchor.Bottom, 0, -40).Tinted(Theme.Gold),
                mTxtInfo2 = card.Paragraph("Detail", "", 30, TextAlign.Top)
                    .Sized(336, 100)
                    .Astride(Anchor.Bottom, 0, -122),
            }
        );
    }
}
