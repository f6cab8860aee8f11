/*
 * Assembles the enemy base's picture when a path holding a skin number is asked for. Register
 * gives Resources a parser for the prefix; it reads the number and passes it to Build, which hangs
 * gate, flag and scenery under one root and hands them to SpriteBase1002. PathOf writes the form
 * that the parser reads, so the two must change together.
 */
using static Kolmvara.Battle.Systems.Templates.TemplateParts;

namespace Kolmvara.Battle.Units.Templates;

/// <summary>The pictures of the enemy base, one for each skin that a stage may ask for.</summary>
public static class GateTemplate
{
    private const string PathPrefix = "BaseZombie/ImgZBase";
    private const string PathSuffix = "_1";

    private static readonly Vector3 FlagFoot = new(0.1f, 2.9f, 0.01f);

    // Rubble on the road before the gate. A stage shows one of the piles, or none.
    private static readonly (string Name, Vector3 At)[] Scenery =
    [
        ("stakes", new(-1.9f, 1.05f, 0.02f)),
        ("bones", new(-1.5f, -0.75f, 0.02f)),
    ];

    /// <summary>
    /// Skin 3 gives "BaseZombie/ImgZBase3_1"; the parser gets "3_1", cuts the suffix and reads 3.
    /// </summary>
    public static string PathOf(int skin) => PathPrefix + skin + PathSuffix;

    public static void Register() =>
        Resources.RegisterTemplates(
            PathPrefix,
            rest =>
                rest.EndsWith(PathSuffix) && int.TryParse(rest[..^PathSuffix.Length], out var skin) ? Build(skin) : null
        );

    private static SceneObject? Build(int skin)
    {
        if (Resources.Load<Sprite>("gates/gate" + skin) is not { } sprite)
            return null;

        var root = SceneObject.Create("Gate" + skin);
        var banner = Child(root, "Flag", FlagFoot);
        banner.Add(new SkeletonView { Data = Resources.Require<SkeletonData>("gates/flag") });
        // The list is made at once because it is read twice below; a lazy query would create the
        // piles again.
        var scenery = Scenery.Select(pile => Picture(root, pile.Name, Pile(pile.Name), pile.At).Object).ToList();
        root.Add(
            new SpriteBase1002
            {
                arrSprite = [Picture(root, "Gate", sprite)],
                flag = banner.Add<FlagBaseZombie>(),
                arrChange = scenery,
                trSwitchParent = [.. scenery.Select(pile => pile.Transform)],
            }
        );
        return root;
    }

    private static Sprite Pile(string name) => Resources.Require<Sprite>("gates/scenery/" + name);
}
