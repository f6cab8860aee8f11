/*
 * Exercises a mask that covers the canvas except for a hole over one target. The constructor
 * builds two buttons and, above them, an inactive layer holding the hole, its four sides and two
 * hands; each test then focuses or reshapes the hole. Player.Pressable and CanTap tell which
 * buttons a press can still reach.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class FocusMaskTests : UiFixture
{
    private readonly JustButton wanted;
    private readonly HoledLayerMask mask;

    public FocusMaskTests()
    {
        wanted = Button(Root, "Wanted", x: 300);
        Button(Root, "Other", x: -300);
        var layer = Box(Root, "Mask");
        layer.Stretch();
        layer.Object.SetActive(false);
        mask = layer.Object.Add(
            new HoledLayerMask
            {
                rectContainer = layer,
                imgHole = Picture(layer, "Hole"),
                imgLeft = Side(0, 0.5f),
                imgRight = Side(1, 0.5f),
                imgTop = Side(0.5f, 1),
                imgBot = Side(0.5f, 0),
                hand = Box(layer, "Hand").Object,
                handFlip = Box(layer, "HandFlip").Object,
            }
        );
        Player.Step();

        Image Side(float x, float y)
        {
            var side = Picture(layer, "Side");
            // Both anchors share one point, the middle of an edge, so the side keeps its own size
            // and is tied to that edge of the layer.
            side.UiRect.AnchorMin = side.UiRect.AnchorMax = new Vector2(x, y);
            return side;
        }
    }

    [Fact]
    public void Only_the_target_can_be_pressed_even_if_it_settles_late()
    {
        mask.FocusToTargetImmediately(wanted.rectTransform, pHandFlip: true, pPostChecking: true);
        Player.Step(2);
        // The target moves two frames after the focus, while post-checking is still watching it,
        // and the hole has to catch up within four more frames.
        wanted.UiRect.AnchoredPosition += new Vector2(0, 300);
        Player.Step(4);

        AssertNear(wanted.UiRect.WorldRect.Min, mask.GetHoleTransform().WorldRect.Min);
        Assert.Equal([wanted], Player.Pressable());
        Assert.Equal((false, true), (Player.Shows("Hand"), Player.Shows("HandFlip")));
        mask.Active(false);
        Assert.True(Player.CanTap("Other"));
    }

    [Fact]
    public void A_closing_hole_blocks_everything_on_real_time()
    {
        Clock.Scale = 0;
        mask.FocusToTarget(wanted.rectTransform, 0.5f);
        // The hole starts at ten times the target's 200 by 100 and closes in on it. Nothing is
        // pressable at 0.4 s of the 0.5 s, not even the target; at 0.6 s the target is. The
        // clock's scale is zero, so this runs on unscaled time.
        Assert.Equal(new Vector2(2000, 1000), mask.GetHoleTransform().Size);
        Assert.Empty(Player.Run(0.4).Pressable());

        Assert.Equal([wanted], Player.Run(0.2).Pressable());
    }

    [Fact]
    public void A_world_focus_forgets_the_button_before_it()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var hero = SceneObject.Create("Hero").Add(new SpriteView { Sprite = new Sprite(new Texture(300, 150)) });
        hero.Transform.Position = new Vector3(-4, 1, 0);
        mask.FocusToTargetImmediately(wanted.rectTransform, false, true);

        // The focus before this left a post-check on the button. It must stop here, or the three
        // frames below would pull the hole back to the button.
        mask.FocusToTargetImmediately(hero, Root, camera, new Vector2(20, 10));
        Player.Step(3);

        // The 300 by 150 sprite plus the (20, 10) margin gives 320 by 160. One world unit is 100
        // canvas units, so the hero at (-4, 1) lands at (-400, 100).
        AssertNear(new(320, 160), mask.GetHoleTransform().Size);
        AssertNear(new(-400, 100), mask.GetHoleTransform().AnchoredPosition);
    }

    [Fact]
    public void A_shaped_hole_is_the_sprites_negative_and_an_unreadable_sprite_leaves_it_plain()
    {
        var texture = new Texture(2, 1);
        texture.SetPixels([Color.Red, Color.Clear]);
        mask.CreateHoleFromSprite(new Sprite(texture));
        // Opacity is inverted: the opaque red pixel becomes clear and the clear one becomes white.
        Assert.Equal([Color.Clear, Color.White], mask.imgHole.Sprite!.GetPixels());

        mask.CreateHoleFromSprite(new Sprite(Texture.FromFile("missing.png", 2, 1)));

        Assert.Equal((null, Color.Clear), (mask.imgHole.Sprite, mask.imgHole.Color));
        Assert.Single(Player.Errors);
    }
}
