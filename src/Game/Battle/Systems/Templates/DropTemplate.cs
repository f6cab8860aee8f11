/*
 * Builds the food, gold and bonus pickups, the coin of a kill, and the items, splatter and body
 * parts left by the dead. The three pickups share one builder and differ only in type and icon.
 * Their motion is an animator graph that finds its targets by child name, and its collect clip
 * ends by calling the HideGameObject added to the pickup.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Systems.Templates;

/// <summary>The pooled pickups, and what dying units leave behind.</summary>
public static class DropTemplate
{
    /// <summary>
    /// These names tie the children to the clip tracks in PickupStates; a child created under
    /// another name would not be moved by them.
    /// </summary>
    private const string Icon = "Icon";
    private const string Amount = "Amount";

    private static readonly Vector2 IconSize = new(0.8f);

    public static GoldDrop Food() => Pickup("FoodDrop", GoldDrop.Food, "icons/food");

    public static GoldDrop Gold() => Pickup("GoldDrop", GoldDrop.Gold, "icons/gold");

    public static GoldDrop Bonus() => Pickup("BonusDrop", GoldDrop.Bonus, "fx/marks/bonus");

    public static GoldKill KillGold()
    {
        var coin = SceneObject.Create("TextGoldKill");
        // The coin is drawn at 0.6 of the pickup size, so 0.48 by 0.48.
        Picture(coin, Icon, Resources.Require<Sprite>("icons/gold")).Size = IconSize * 0.6f;
        return coin.Add(new GoldKill { animCurve = BouncingThrow.SlowingDown });
    }

    public static DropItemDie LostItem()
    {
        var item = SceneObject.Create("DropItemDie");
        // The picture starts empty and is handed over as img. The shadow is created after it, but
        // its own z offset sets its depth, not the order of creation.
        return item.Add(new DropItemDie { img = Picture(item, "Img", null), shadow = Shadow(item) });
    }

    public static FXPartSpread Splatter()
    {
        var splatter = SceneObject.Create("PartSpread");
        return splatter.Add(
            new FXPartSpread
            {
                skeletonAnimation = Rig(splatter, "splatter"),
                anim = "animation",
                timeDestroy = 3,
            }
        );
    }

    /// <param name="force">The launch; the part lands on the line y = <paramref name="yEnd"/>.</param>
    public static PartDrop BodyPart(Sprite? picture, Vector2 force, float yEnd)
    {
        var part = SceneObject.Create("PartDrop");
        // The body and picture are attached while the initializer runs, before PartDrop itself is
        // added.
        return part.Add(
            new PartDrop
            {
                rigb = part.Add<Body>(),
                img = Picture(part, "Img", picture),
                lucDay = force,
                speedRotation = 300,
                yEnd = yEnd,
            }
        );
    }

    private static GoldDrop Pickup(string name, int typeItem, string icon)
    {
        var pickup = SceneObject.Create(name);
        Shadow(pickup).Size = new Vector2(0.7f, 0.22f);
        Picture(pickup, Icon, Resources.Require<Sprite>(icon)).Size = IconSize;

        // Larger than the picture, for the sake of a thumb.
        pickup.Add(new BoxCollider { Size = new Vector2(1.4f, 1.5f), Offset = new Vector2(0, 0.5f) });

        var label = Child(pickup, Amount, new Vector3(0, 1, -0.01f)).Add<WorldText>();
        var drop = pickup.Add(
            new GoldDrop
            {
                typeItem = typeItem,
                quickTap = pickup.Add<QuickTap>(),
                animator = pickup.Add(new SpriteAnimator { Graph = PickupStates() }),
                txtSl = label.Object,
            }
        );
        // The text has to wait until the drop exists, since the amount is read from it; it is
        // written once, at creation.
        label.Text = $"+{drop.Amount}";
        pickup.Add(new HideGameObject { objNeedHide = label.Object, goldDrop = drop });
        return drop;
    }

    /// <summary>
    /// A drop passes into idle by itself, while warning and collect are entered by triggers. Key
    /// times run from 0 to 1 whatever the clip's length, so they are shares of it.
    /// </summary>
    private static AnimatorGraph PickupStates()
    {
        // Starts and ends at 0.45, the height at which the drop clip comes to rest, so neither the
        // change to idle nor the loop makes the icon jump.
        Keyframe[] bob = [new(0, 0.45f), new(0.5f, 0.6f), new(1, 0.45f)];
        return new AnimatorGraph(
            new SpriteClip("drop", 0.6f)
                .Y(
                    Icon,
                    new(0, 0.5f),
                    new(0.35f, 1.6f, Approach.Decelerate),
                    new(0.7f, 0.4f, Approach.Accelerate),
                    new(0.85f, 0.65f),
                    new(1, 0.45f)
                )
                .Scale(Icon, new(0, 0.3f), new(0.3f, 1)),
            new SpriteClip("idle", 1.2f, loop: true).Y(Icon, bob),
            new SpriteClip("warning", 0.5f, loop: true)
                .Y(Icon, bob)
                .Alpha(Icon, new(0, 1), new(0.5f, 0.25f), new(1, 1)),
            new SpriteClip("collect", 0.6f)
                .Y(Icon, new(0, 0.5f), new(1, 1.3f, Approach.Decelerate))
                .Scale(Icon, new(0, 1), new(0.2f, 1.4f), new(0.6f, 0))
                .Y(Amount, new(0, 1), new(1, 1.9f, Approach.Decelerate))
                .CallAtEnd<HideGameObject>(hider => hider.Hide())
        )
            .OnTrigger(GoldDrop.keyTriggerDrop, "drop")
            .OnTrigger(GoldDrop.keyTriggerWarning, "warning")
            .OnTrigger(GoldDrop.keyTouch, "collect")
            .AtEnd("drop", "idle");
    }
}
