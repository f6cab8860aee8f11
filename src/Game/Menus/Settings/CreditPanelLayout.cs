namespace Kolmvara.Menus.Settings;

/// <summary>The credits in a well, between two of the company.</summary>
public static class CreditPanelLayout
{
    private const float StartY = -120;
    private const float EdgeHeight = 130;

    public static CreditPanel Build(UiRect parent)
    {
        // As wide as the settings sheet that it opens over, or that sheet's close button would show beside its own.
        var popup = parent.Popup("CreditPanel", "CREDITS", 1240, 780);
        var well = popup.Body.Well("Well").Stretched();
        var view = well.Box("ViewPort").Stretched(8).Add(new RectMask()).UiRect;
        var content = view.Column("Content", 30).Sized(720, 0).At(Anchor.Top, 0, StartY).Fitted(false, true);
        content.Text("Name", "KOLMVARA", 104).Sized(720, 170).Tinted(Theme.Gold);
        var text = content.Paragraph("Description", size: 40, align: TextAlign.Top).Fitted(false, true);
        // The lines come and go through soft edges, which say that the roll goes on past what is in sight.
        view.Picture("EdgeBelow", Surfaces.Fade).Docked(Anchor.Bottom, EdgeHeight).Tinted(Theme.Well);
        var above = view.Picture("EdgeAbove", Surfaces.Fade).Docked(Anchor.Top, EdgeHeight).Tinted(Theme.Well).UiRect;
        (above.Pivot, above.LocalScale) = (new Vector2(0.5f), new Vector2(1, -1));
        well.Bystander(IDs.OLD_UNIT_1_GUARD, 1.3f).At(Anchor.BottomLeft, 120, 44);
        well.Bystander(IDs.OLD_UNIT_11_DEVIL, 1.3f, facesLeft: true).At(Anchor.BottomRight, -120, 44);
        return popup.Attach(
            new CreditPanel
            {
                mStartY = StartY,
                mViewPort = view,
                mContent = content,
                mTxtDescripton = text,
            }
        );
    }
}
