/*
 * Builds the hidden popup from back to front: dimmed backdrop, rays, ribbon, row of cards and
 * button. The popup component gets the row and a list that holds one hidden card, from which its
 * Place method obtains a card for each reward.
 */
namespace Kolmvara.Menus.Heroes;

/// <summary>Lays out the row of evolve cards under a banner.</summary>
public static class EvolveRewardsPopupLayout
{
    public static EvolveRewardsPopup Build(UiRect parent)
    {
        var root = parent.Layer("EvolveRewardsPopup").Hidden();
        root.Dim();
        root.Sunburst("Rays", 1100);
        root.Ribbon("Ribbon", "EVOLVED!").At(0, 400);
        var row = root.Box("Cards")
            .At(0, 20)
            .Add(new HorizontalAlignmentUI { alignmentType = Alignment.Center, cellDistance = 400 });
        return root.Add(
            new EvolveRewardsPopup
            {
                mAlignment = row,
                mEvolveViews = [Card(row.UiRect)],
                btnBack = root.Button("Continue", "CONTINUE").At(0, -390),
            }
        );
    }

    private static EvolveView Card(UiRect row)
    {
        var card = row.Card("Card", Tone.Violet).Sized(370, 540).Hidden().UiRect;
        card.Pedestal(320).At(0, -110);
        var model = card.Figure("Hero", 300, 320).At(0, -110);
        // Scaled up, the 300 by 320 figure covers 360 by 384, which still fits the card's width of
        // 370.
        model.Transform.LocalScale = new Vector2(1.2f);
        var rank = card.RankMark("Rank").At(Anchor.TopLeft, 14, -14);
        var track = card.Picture("LevelBar", Surfaces.Bar).Sized(310, 48).At(Anchor.Bottom, 0, 26).UiRect;
        // An invisible box that marks the full length of the bar. It is 300 by 38 inside a track
        // of 310 by 48, which leaves a rim of 5 on each side. The fill is its child and is held at
        // the left, so a change of width moves only the right end.
        var room = track.Picture("Room").Sized(300, 38).Tinted(Color.Clear);
        return card.Add(
            new EvolveView
            {
                model = model,
                imgRank = rank.mImg!,
                txtRank = rank.mTxt!,
                imgLevelBarBG = room,
                imgLevelBar = room
                    .UiRect.Picture("Fill", Surfaces.BarFill)
                    .Sized(300, 38)
                    .At(Anchor.Left)
                    .Tinted(Theme.Green),
                txtLevelPercent = track.Text("Percent", "", Theme.SmallSize).Stretched(),
            }
        );
    }
}
