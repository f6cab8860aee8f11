/*
 * Builds a blank deploy card in code and hands its parts to InfoBtnSpawm. Portrait, cost and rank
 * start without real values, to be filled in later, and FrameOf picks the frame's sprite by the
 * unit's kind.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>A card of the deploy bar: portrait, cost and rank, under the cooldown's mask.</summary>
public static class DeployButtonTemplate
{
    public const float Height = 158;

    private const float Width = 132;
    private const float Rim = 7;

    public static InfoBtnSpawm Build()
    {
        var root = UiRect.Create("Deploy", null).Sized(Width, Height);
        var body = root.Box("Body").Sized(Width, Height);
        var card = body.Card("Card").Sized(Width, Height);
        var face = card.UiRect;
        // The window is 132 - 2 * 7 = 118 wide and the portrait 124, so the mask trims the
        // overhang and keeps the picture inside the rim.
        var portrait = face.Box("Window")
            .Stretched(Rim)
            .Add(new RectMask())
            .UiRect.Icon("Portrait", null, 124)
            .At(Anchor.Top, 0, 4);
        // The same picture goes to CounDownSpawmUnit below, which needs a vertical fill to show
        // the cooldown as a shrinking or growing cover.
        var mask = face.Picture("Cooldown", Surfaces.Rounded).Stretched(4).Tinted(CounDownSpawmUnit.NormalTint);
        mask.FillMethod = FillMethod.TopToBottom;

        var tag = face.Picture("Price", Surfaces.Rounded).Docked(Anchor.Bottom, 44, Rim, Rim).Tinted(Theme.Well).UiRect;
        // Starts with the food icon; both sprites are passed on below so that the card can show a
        // price in rage as well.
        var cost = tag.Amount("Cost", Icons.Food, "0", 30).Stretched(4, 0, 4, 0);
        var rank = face.Icon("Rank", Surfaces.Disc, 46).Astride(Anchor.TopLeft, 14, -12);

        return root.Add(
            new InfoBtnSpawm
            {
                parentAll = body,
                btnClick = face.Pressable(),
                cd = root.Add(new CounDownSpawmUnit { imgMask = mask }),
                imgIcon = portrait,
                imgFrame = card,
                txtCost = cost.mTxt!,
                imgCost = cost.mImg!,
                iconRank = rank,
                txtLv = rank.UiRect.Text("Number", "", Theme.SmallSize).Stretched(),
                spriteFood = Icons.Food,
                spriteRage = Icons.Rage,
            }
        );
    }

    /// <summary>A hero's card has the colour of its rarity; an item's is red.</summary>
    public static Sprite FrameOf(UnitData? unit) =>
        Surfaces.Card(unit is CharacterData hero ? Theme.ToneOfRarity(hero.baseData.rarity) : Tone.Red);
}
