namespace Kolmvara.Menus.Camp;

/// <summary>The world behind the main menu: the backdrop, the vehicle, the food maker and a place for each hero.</summary>
public static class CampLayout
{
    private const int BackdropOrder = -10;
    private const int ShadowOrder = -1;
    private const int MarkerOrder = 3;
    private const float HeroScale = 1.1f;

    // A front-row hero's badge stands on the ground before its feet, below a cape or a wide stance. A back-row hero's
    // feet are behind the heads of the row in front, and its side is its own body or its neighbour's, so its badge
    // stands over its head. The end of the front row beside the vehicle has the menu's buttons below it, so its badge
    // stands a little higher and further out.
    private const float BackRowFrom = -2;
    private const float OverMenuTo = -4;
    private static readonly Vector2 FrontBadge = new(-0.8f, -0.1f);
    private static readonly Vector2 FrontBadgeOverMenu = new(-0.95f, 0.1f);
    private static readonly Vector2 BackBadge = new(0, 2.75f);

    // The food maker's kitchen grows a stall and a pavilion around him, so his badge stands on the ground at his feet.
    private static readonly Vector2 FoodBadge = new(-0.4f, -0.45f);

    // The back row stands further off and so a little smaller, which keeps the two beside the fire off its stones.
    private const float BackRowScale = 0.95f;
    private static readonly Vector2 FrontTap = new(2, 2.3f);
    private static readonly Vector2 BackTap = new(1.8f, 2.1f);

    /// <summary>
    /// By team slot: the front row from its middle outward, then the back row. No two tap areas overlap, nor the
    /// vehicle's or the food maker's, so that a tap anywhere on a hero opens that hero.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-0.6f, -3.6f),
        new(1.6f, -3.7f),
        new(-2.8f, -3.7f),
        new(3.6f, -3.6f),
        new(1.85f, -1.3f),
        new(-1.95f, -1.3f),
        new(3.7f, -1.3f),
        new(-4.9f, -3.3f),
    ];

    /// <summary>Returns the hero models, for the main menu to fill.</summary>
    public static List<MainMenuButtonCharacter> Build()
    {
        var camp = SceneObject.Create("Camp");
        SceneObject
            .Create("Backdrop", camp)
            .Add(
                new SpriteView
                {
                    Sprite = Resources.Require<Sprite>("backdrops/camp/scene"),
                    SortingOrder = BackdropOrder,
                }
            );
        Model(Stand(camp, "Fire", new(0, -0.55f), 0), "camp/fire", "idle");

        var wagon = Stand(camp, "Vehicle", new(-5.7f, -0.8f), 4.4f);
        var vehicle = wagon.Add(
            new BtnVehicle
            {
                model = Model(wagon, "units/u1001", "idle1"),
                imgCanUpgrade = Badge(wagon, new(0.4f, 3.5f)),
            }
        );
        OnTap(wagon, new(4, 3.1f), 0.4f).Bind(vehicle, (machine, _) => machine.ShowVehiclePanel());

        var kitchen = Stand(camp, "FoodMaker", new(6, -0.9f), 3.4f);
        var food = kitchen.Add(
            new BtnFood { model = Model(kitchen, "camp/cook", "idle_cook1"), imgCanUpgrade = Badge(kitchen, FoodBadge) }
        );
        OnTap(kitchen, new(3, 3), 0.1f).Bind(food, (machine, _) => machine.ShowFoodPanel());

        return [.. Places.Select((place, slot) => Hero(camp, slot, place))];
    }

    private static MainMenuButtonCharacter Hero(SceneObject camp, int slot, Vector2 place)
    {
        var isBackRow = place.Y > BackRowFrom;
        var stand = Stand(camp, $"Hero{slot + 1}", place, isBackRow ? 1.5f : 1.7f);
        stand.SetActive(false);
        var size = isBackRow ? BackTap : FrontTap;
        var tap = Picture(stand, "Tap", Surfaces.Rounded, new(0, size.Y / 2 - 0.15f), size, ShadowOrder);
        tap.Color = Color.Clear;
        tap.Object.Add(new BoxCollider { Size = size });
        var model = Model(stand, null, null);
        model.Transform.LocalScale = new Vector2(HeroScale * (isBackRow ? BackRowScale : 1));
        var replace = Picture(stand, "Replace", Icons.Refresh, new(0, 0.7f), new(0.9f), MarkerOrder).Object;
        replace.Add(new Bobbing());
        replace.SetActive(false);
        return stand.Add(
            new MainMenuButtonCharacter
            {
                model = model,
                objectTap = tap.Transform,
                objectTapRenderer = tap,
                imgReplace = replace,
                imgCanUpgrade = Badge(
                    stand,
                    isBackRow ? BackBadge
                        : place.X < OverMenuTo ? FrontBadgeOverMenu
                        : FrontBadge
                ),
            }
        );
    }

    /// <summary>A spot on the ground with a shadow. The lower it lies, the nearer it is.</summary>
    private static SceneObject Stand(SceneObject camp, string name, Vector2 place, float width)
    {
        var stand = SceneObject.Create(name, camp);
        stand.Transform.LocalPosition = place.WithZ(place.Y);
        Picture(stand, "Shadow", Surfaces.Circle, Vector2.Zero, new(width, 0.4f), ShadowOrder).Color =
            Theme.Ink.WithAlpha(0.3f);
        return stand;
    }

    private static SkeletonView Model(SceneObject stand, string? rig, string? animation) =>
        SceneObject
            .Create("Model", stand)
            .Add(
                new SkeletonView
                {
                    Data = rig is null ? null : Resources.Require<SkeletonData>(rig),
                    StartingAnimation = animation,
                    StartingLoop = true,
                }
            );

    private static SceneObject Badge(SceneObject stand, Vector2 at)
    {
        var badge = Picture(stand, "CanUpgrade", Icons.Upgrade, at, new(0.5f), MarkerOrder).Object;
        Picture(badge, "Disc", Surfaces.Disc, Vector2.Zero, new(0.7f), MarkerOrder - 1);
        badge.Add(new Bobbing());
        badge.SetActive(false);
        return badge;
    }

    private static Signal<Gesture> OnTap(SceneObject stand, Vector2 size, float x)
    {
        stand.Add(new BoxCollider { Size = size, Offset = new(x, size.Y / 2) });
        return stand.Add(new QuickTap()).onTap;
    }

    private static SpriteView Picture(
        SceneObject parent,
        string name,
        Sprite sprite,
        Vector2 at,
        Vector2 size,
        int order
    )
    {
        var view = SceneObject
            .Create(name, parent)
            .Add(
                new SpriteView
                {
                    Sprite = sprite,
                    Size = size,
                    SortingOrder = order,
                }
            );
        view.Transform.LocalPosition = at.WithZ(0);
        return view;
    }
}
