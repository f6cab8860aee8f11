namespace Kolmvara.Core.Assets;

/// <summary>The templates and icons that the battle picks by name or by number.</summary>
public sealed class GPAssetsCollection : Asset
{
    public const string ResourcePath = "Collection/GPAssetsCollection";

    public AssetNames abilitiesSkillSprites = [];

    // Template paths; id n is element n - 1
    public List<string> prefabBg = [];
    public List<string> prefabDoor = [];

    /// <summary>The path of the template that holds the battle's pools.</summary>
    public string prefabGPPool = "";

    /// <summary>Sprite names, in the order of <see cref="GetIconGun"/>.</summary>
    public List<string> iconGuns = [];

    public static GPAssetsCollection instance => Resources.Require<GPAssetsCollection>(ResourcePath);

    public AssetGetter<Sprite> abilitiesSkill => new(abilitiesSkillSprites);

    public Sprite? GetIconAbilitiesSkill(string? iconName) => abilitiesSkill.GetAsset(iconName);

    /// <summary>An id past the end gives the first background.</summary>
    public SceneObject GetPrefabBG(int id) => Template(prefabBg[id > prefabBg.Count ? 0 : id - 1]);

    public SceneObject GetPrefabDoor(int id) => Template(prefabDoor[id - 1]);

    public SceneObject GetPrefabGPPool() => Template(prefabGPPool);

    /// <summary>The four guns that a player can pick up share the icons of the first four.</summary>
    public Sprite? GetIconGun(int id) =>
        Resources.Load<Sprite>(
            iconGuns[
                id switch
                {
                    TypeManager.ID_TYPE_GUN_BASIC => 0,
                    TypeManager.ID_TYPE_GUN_REVOLVER => 1,
                    TypeManager.ID_TYPE_GUN_RIFLE => 2,
                    TypeManager.ID_TYPE_GUN_SHOTGUN_MEO => 3,
                    _ => id - 1,
                }
            ]
        );

    private static SceneObject Template(string path) =>
        Resources.Template(path)
        ?? throw new ContentException(ResourcePath + ".json", $"there is no template \"{path}\"");
}
