/*
 * Registers a builder that makes an enemy base on request from a sprite and a banner. A remainder
 * of "3_1" gives skin "3" and the sprite "bases/base3", while one without the suffix gives null.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The pictures of the enemy base, one for each area. Their pivot is the middle of the gate's threshold.</summary>
public static class EnemyBaseTemplate
{
    private const string Prefix = "BaseZombie/ImgZBase";
    private const string Suffix = "_1";

    private static readonly Vector3 BannerFoot = new(0.9f, 1.4f, 0.01f);

    public static void Register() =>
        Resources.RegisterTemplates(Prefix, rest => rest.EndsWith(Suffix) ? Build(rest[..^Suffix.Length]) : null);

    private static SceneObject? Build(string skin)
    {
        // Checked before any object is created, so an unknown skin leaves nothing half built
        // behind.
        if (Resources.Load<Sprite>("bases/base" + skin) is not { } picture)
            return null;

        var root = SceneObject.Create("ImgZBase" + skin);
        var banner = SceneObject.Create("Flag", root);
        banner.Transform.LocalPosition = BannerFoot;
        banner.Add(new SkeletonView { Data = Resources.Require<SkeletonData>("bases/flag") });
        // The sprite sits on the root itself, the banner on a child.
        root.Add(
            new SpriteBase1002
            {
                arrSprite = [root.Add(new SpriteView { Sprite = picture })],
                flag = banner.Add<FlagBaseZombie>(),
            }
        );
        return root;
    }
}
