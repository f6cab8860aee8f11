/*
 * Moves, scales, flips and resets transforms, and lists or reorders their children. A call that
 * changes one axis reads the whole vector, replaces one component in a copy and writes it back
 * through Place, PlaceLocally or Resize. Those three hand back the same transform, so such calls
 * can be chained. Names with LocalPos work on LocalPosition, the other Pos names on Position; they
 * must not be mixed up for a transform under a parent.
 */
namespace Utilities.Common;

/// <summary>Changes one axis of a vector or a transform, and measures UI rectangles.</summary>
public static partial class TransformExtension
{
    /// <summary>
    /// The with expression changes a copy, so the caller's vector stays as it was and the result
    /// has to be used.
    /// </summary>
    public static Vector3 AddX(this Vector3 vector, float x) => vector with { X = vector.X + x };

    public static Vector3 AddY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector3 AddZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Transform SetPosX(this Transform transform, float x) => transform.Place(transform.Position.SetX(x));

    public static Transform SetPosY(this Transform transform, float y) => transform.Place(transform.Position.SetY(y));

    public static Transform SetPosZ(this Transform transform, float z) => transform.Place(transform.Position.SetZ(z));

    public static Transform AddPosX(this Transform transform, float x) => transform.Place(transform.Position.AddX(x));

    public static Transform AddPosY(this Transform transform, float y) => transform.Place(transform.Position.AddY(y));

    public static Transform AddPosZ(this Transform transform, float z) => transform.Place(transform.Position.AddZ(z));

    public static Transform SetLocalPosX(this Transform transform, float x) =>
        transform.PlaceLocally(transform.LocalPosition.SetX(x));

    public static Transform SetLocalPosY(this Transform transform, float y) =>
        transform.PlaceLocally(transform.LocalPosition.SetY(y));

    public static Transform SetLocalPosZ(this Transform transform, float z) =>
        transform.PlaceLocally(transform.LocalPosition.SetZ(z));

    /// <summary>
    /// LocalScale is a Vector2, so scale has no Z form. The other axis keeps its size and its sign.
    /// </summary>
    public static Transform SetScaleX(this Transform transform, float x) =>
        transform.Resize(transform.LocalScale with { X = x });

    public static Transform SetScaleY(this Transform transform, float y) =>
        transform.Resize(transform.LocalScale with { Y = y });

    /// <summary>
    /// Negates whatever sign is there, so a second call undoes the first; the form that takes a
    /// direction can be repeated without further change.
    /// </summary>
    public static Transform FlipX(this Transform transform) => transform.SetScaleX(-transform.LocalScale.X);

    public static Transform FlipY(this Transform transform) => transform.SetScaleY(-transform.LocalScale.Y);

    /// <summary>Gives the horizontal scale the sign of the direction.</summary>
    public static Transform FlipX(this Transform transform, float pDirection) =>
        transform.SetScaleX(MathF.CopySign(transform.LocalScale.X, pDirection));

    /// <summary>
    /// Only the sign of pDirection counts, not its size: a scale of -2 with a direction of 5 gives
    /// 2. A plain 0 counts as positive.
    /// </summary>
    public static Transform FlipY(this Transform transform, float pDirection) =>
        transform.SetScaleY(MathF.CopySign(transform.LocalScale.Y, pDirection));

    /// <summary>
    /// All three values are local, so the transform lands on its parent's origin and not on the
    /// world's.
    /// </summary>
    public static void Reset(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector2.One;
        transform.LocalAngle = 0;
    }

    /// <summary>Turns the transform's x axis along a direction in its parent's plane.</summary>
    public static void LookAtDirection(this Transform transform, Vector2 pDirection) =>
        transform.LocalAngle = MathHelper.AtanDeg(pDirection.Y, pDirection.X);

    /// <summary>
    /// The list is a new one, so a caller may move children elsewhere while looping over it.
    /// </summary>
    public static List<Transform> GetChildren(this Transform transform) => [.. transform.Children];

    /// <summary>Every descendant, parents before their children.</summary>
    public static List<Transform> GetAllChildren(this Transform transform) =>
        [.. transform.Children.SelectMany(child => child.GetAllChildren().Prepend(child))];

    /// <summary>Reorders the children by a key.</summary>
    public static void Sort<TKey>(this Transform transform, Func<Transform, TKey> sortFunction)
    {
        // The sorted order is stored in an array before any index is written, so the writes cannot
        // disturb the walk. Children with equal keys keep their order, and keys 3, 1, 2 give the
        // indexes 2, 0, 1.
        foreach (var (index, child) in transform.Children.OrderBy(sortFunction).ToArray().Index())
            child.SiblingIndex = index;
    }

    private static Transform Place(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        return transform;
    }

    private static Transform PlaceLocally(this Transform transform, Vector3 position)
    {
        transform.LocalPosition = position;
        return transform;
    }

    private static Transform Resize(this Transform transform, Vector2 scale)
    {
        transform.LocalScale = scale;
        return transform;
    }
}
