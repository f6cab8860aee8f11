/*
 * Sets up the part of the pool sample that lives in the world. Build makes the manager with its
 * shape templates, then a row of spawn points that a HorizontalAlignment lays out and an
 * ExampleSpawner uses, and last registers an asset collection under a resource path. The manager
 * is returned before its set-up: it can spawn only after ExamplePoolsManager.Init has run.
 */
using Utilities.Demo.Pools;

namespace Utilities.Demo.Layouts;

/// <summary>The pool sample in the world: four shape templates, one of them in the scene, and a row of spawn points.</summary>
internal static class PoolSampleLayout
{
    private const int SpawnPoints = 3;
    private const float ShapeSize = 0.55f;

    /// <summary>The middle of the row, in the left part of the view.</summary>
    public static readonly Vector3 Field = new(-6.2f, -1, 0);

    public static ExamplePoolsManager Build(SceneObject scene)
    {
        var manager = SceneObject.Create("PoolsManager", scene);
        // The sphere is a real child of the manager, unlike the cubes, which are made inside
        // SceneObject.Template without a parent. The same object is the built-in pool's template
        // and spherePrefab, so that a spawn by spherePrefab can be matched to that pool.
        var sphere = Shape("Sphere", Surfaces.Circle, Theme.Gold, manager.Transform);
        var pools = manager.Add(
            new ExamplePoolsManager
            {
                mBuiltInPool = new BuiltInTransformPool(sphere, 0, manager.Transform, true, "Spheres"),
                redCubePrefab = SceneObject.Template(() => Shape("RedCube", Sprite.White, Theme.Red, null)),
                blueCubePrefab = SceneObject.Template(() => Shape("BlueCube", Sprite.White, Theme.Blue, null)),
                greenCubePrefab = SceneObject.Template(() => Shape("GreenCube", Sprite.White, Theme.Green, null)),
                spherePrefab = sphere,
            }
        );

        var row = SceneObject.Create("SpawnRow", scene);
        row.Transform.Position = Field;
        var alignment = row.Add(
            new HorizontalAlignment
            {
                alignmentType = Alignment.Center,
                cellDistance = 1.5f,
                yOffset = 0.6f,
                autoWhenStart = true,
            }
        );
        // ToArray creates the points once; the spawner and the marks then share the same array and
        // the same transforms.
        var points = Enumerable
            .Range(1, SpawnPoints)
            .Select(number => SceneObject.Create($"SpawnPoint{number}", row).Transform)
            .ToArray();
        row.Add(new ExampleSpawner { spawnPositions = points, alignment = alignment });
        row.Add(new SpawnMarks { points = points });

        // Comes after the manager, since the collection reuses the sphere and the red cube
        // template made for it.
        Resources.Provide(
            SampleScenes.AssetsCollectionPath,
            new ExampleAssetsCollection
            {
                Name = "ExampleAssetsCollection",
                icons = new SpritesList([Surfaces.Circle, Sprite.White]),
                gameobjects = [sphere.Object],
                prefabs = (PrefabsList)new PrefabsList().Init([new TemplateAsset(pools.redCubePrefab.Object)]),
            }
        );
        return pools;
    }

    private static SpriteView Shape(string name, Sprite sprite, Color color, Transform? parent) =>
        SceneObject
            .Create(name, parent)
            .Add(
                new SpriteView
                {
                    Sprite = sprite,
                    CustomSize = new Vector2(ShapeSize),
                    Color = color,
                }
            );
}
