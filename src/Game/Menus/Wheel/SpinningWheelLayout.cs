/*
 * Builds the popup of the lucky wheel and hands its parts to a new SpinningWheel, which animates
 * and fills them. The wheel is nested so that each box carries one movement: the outer one shakes,
 * the disc in it turns, and the pointer tilts. The numbering and angles of the sectors must agree
 * with the sums in SpinningWheel.
 */
namespace Kolmvara.Menus.Wheel;

/// <summary>Lays out the wheel, with the ways to pay for a spin beside it.</summary>
public static class SpinningWheelLayout
{
    /// <summary>A quick start and a long, slowing finish.</summary>
    private static readonly Curve Spin = new(new(0, 0), new(0.08f, 0.12f, 2.6f, 2.6f), new(1, 1));

    public static SpinningWheel Build(UiRect parent)
    {
        var popup = parent.Popup("SpinningWheel", "LUCKY WHEEL", 1440, 920);
        popup.Purse(IDs.CURRENCY_CASH);
        // Mount holds the offset from the middle of the popup, and Wheel stays at its own zero.
        // The shake overwrites Wheel's position and ends at zero, so an offset set on Wheel itself
        // would be lost.
        var wheel = popup.Body.Box("Mount").At(-270, -2).Box("Wheel");
        var disc = wheel.Picture("Disc", PrizeArt.WheelDisc).Sized(660, 660).UiRect;
        // Children of the disc, so they turn with it, while rim, hub and pointer only share the
        // shake.
        var sectors = Enumerable.Range(0, SpinningWheel.Sectors).Select(index => Sector(disc, index)).ToList();
        var rim = wheel.Rig("Rim", "menus/wheel-rim");
        wheel.Picture("Hub", PrizeArt.WheelHub).Sized(130, 130);
        // The turn tilts this box, and the needle swings with it.
        var pointer = wheel.Box("Pointer").At(0, 360);
        pointer.Picture("Needle", PrizeArt.WheelPointer).Sized(80, 110).At(0, -20);

        var side = popup.Body.Showcase("Side", Theme.Gold).Docked(Anchor.Right, 490);
        side.Icon("Gift", Icons.Gift, 190).At(Anchor.Top, 0, -40);
        var about = side.Paragraph("About", SpinningWheel.Invitation, 34).Sized(440, 160).At(Anchor.Top, 0, -236);
        // Two buttons of 150 and the spacing of 20 take 320 of the 330.
        var buttons = side.Column("Buttons", spacing: 20, Anchor.Center).Sized(400, 330).At(Anchor.Bottom, 0, 40);
        var spin = buttons.PriceButton("Spin", "SPIN", Icons.Gem, Tone.Gold).Sized(380, 150);
        // Its cost label shows the count of videos watched against the limit, not a price.
        var video = buttons.PriceButton("SpinByVideo", "SPIN", Icons.Video).Sized(380, 150);

        // The three lists keep the order of the sectors, because SpinningWheel finds light, icon
        // and text by sector number.
        return popup.Attach(
            new SpinningWheel
            {
                mBtnSpin = spin,
                txtBtnSpin = spin.mLabelTMPCost,
                imgAds = spin.mImgCurrency.Object,
                mBtnSpinAds = video,
                txtCountAdsSpin = video.mLabelTMPCost,
                txtAbout = about,
                mAnimWheelVanh = rim,
                mContent = disc,
                mPointer = pointer,
                mSpiningWheel = wheel,
                mAnimWheelCurve = Spin,
                mListImgLight = sectors.ConvertAll(sector => sector.Light),
                mListImgIcon = sectors.ConvertAll(sector => sector.Icon),
                mListTxtValue = sectors.ConvertAll(sector => sector.Value),
            }
        );
    }

    /// <summary>
    /// Turning the box lets the parts share one upright layout. Sector 2 lies at 120 degrees, so
    /// the disc at -120 brings it under the pointer. Icon and text stay empty until ShowPrizes
    /// fills them.
    /// </summary>
    private static (Image Light, Image Icon, Label Value) Sector(UiRect disc, int index)
    {
        var sector = disc.Box($"Sector{index}");
        sector.LocalAngle = index * SpinningWheel.SectorDegrees;
        return (
            sector.Picture("Light", PrizeArt.WheelLight).Sized(330, 330).At(0, 165),
            sector.Icon("Icon", null, 112).At(0, 176),
            sector.Text("Value", "", 40).Sized(220, 56).At(0, 262)
        );
    }
}
