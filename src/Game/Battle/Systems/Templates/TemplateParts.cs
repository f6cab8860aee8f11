/*
 * Supplies the small building steps the templates share: loading effect sprites, creating placed
 * children, and attaching pictures, shadows and skeletons.
 */
namespace Kolmvara.Battle.Systems.Templates;

/// <summary>The pieces that the templates of the battle systems are put together from.</summary>
internal static class TemplateParts
{
    public static Sprite Fx(string name) => Resources.Require<Sprite>("fx/" + name);

    public static SceneObject Child(SceneObject parent, string name, Vector3 at = default)
    {
        var child = SceneObject.Create(name, parent);
        child.Transform.LocalPosition = at;
        return child;
    }

    public static SpriteView Picture(SceneObject parent, string name, Sprite? sprite, Vector3 at = default) =>
        Child(parent, name, at).Add(new SpriteView { Sprite = sprite });

    /// <summary>
    /// The z offset of 0.02 keeps the shadow at a different depth from a picture at 0.
    /// </summary>
    public static SpriteView Shadow(SceneObject parent) =>
        Picture(parent, "Shadow", Fx("marks/shadow"), new Vector3(0, 0, 0.02f));

    /// <summary>
    /// Adds the skeleton to the owner itself, not to a child as Picture does.
    /// </summary>
    public static SkeletonView Rig(SceneObject owner, string name) =>
        owner.Add(new SkeletonView { Data = Resources.Require<SkeletonData>("fx/" + name) });
}
