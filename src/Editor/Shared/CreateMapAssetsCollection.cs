/*
 * Turns numeric ids into list positions and loads the sprite or template named there. Surface and
 * weather ids count from 0, the others from 1, so the order of each list is part of its meaning.
 */
namespace Kolmvara.Editor.Shared;

/// <summary>The editor's icons, by sprite name. An id that has none is given a warning sign.</summary>
public sealed class CreateMapAssetsCollection : Asset
{
    public const string ResourcePath = "Collection/CreateMapAssetsCollection";
    private const int MountIds = 1000;

    public List<string> iconUnit = [];
    public List<string> iconMount = [];
    public List<string> iconDoor = [];
    public List<string> iconSurface = [];
    public List<string> iconWeather = [];
    public List<string> iconBarrier1002 = [];

    /// <summary>Template paths.</summary>
    public List<string> objBarrier1002 = [];

    public static CreateMapAssetsCollection instance => Resources.Require<CreateMapAssetsCollection>(ResourcePath);

    /// <summary>
    /// Ids from 1000 up are mounts: 1003 gives 1003 % 1000 - 1 = 2, the third mount, while 1000
    /// gives -1 and so the warning sign.
    /// </summary>
    public Sprite GetIconUnit(int pId) =>
        pId >= MountIds ? Icon(iconMount, pId % MountIds - 1) : Icon(iconUnit, pId - 1);

    public Sprite GetIconBarrier1002(int pId) => Icon(iconBarrier1002, pId - 1);

    public SceneObject? GetObj1002(int pId) =>
        objBarrier1002.ElementAtOrDefault(pId - 1) is { } path ? Resources.Template(path) : null;

    public Sprite GetIconDoor(int pId) => Icon(iconDoor, pId - 1);

    public Sprite GetIconSurface(int pId) => Icon(iconSurface, pId);

    public Sprite GetIconWeather(int pId) => Icon(iconWeather, pId);

    private static Sprite Icon(List<string> names, int index) =>
        (names.ElementAtOrDefault(index) is { Length: > 0 } name ? Resources.Load<Sprite>(name) : null) ?? Icons.Alert;
}
