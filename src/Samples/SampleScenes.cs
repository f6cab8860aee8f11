using Utilities.Demo.Debugging;
using Utilities.Demo.Layouts;

namespace Utilities.Demo;

/// <summary>The framework's sample scenes, by name. Nothing in the game opens them; a developer's launcher does.</summary>
public static class SampleScenes
{
    /// <summary>The panel-stack, data-tree and pool samples together.</summary>
    public const string Sample = "FrameworkSample";

    /// <summary>Every debug shape, drawn each frame.</summary>
    public const string DebugDrawing = "DebugDrawSample";

    /// <summary>Where the sample asset collection can be found.</summary>
    public const string AssetsCollectionPath = "Collection/ExampleAssetsCollection";

    public static void Register()
    {
        SceneDirector.Register(Sample, SampleSceneLayout.Build);
        SceneDirector.Register(DebugDrawing, DebugDrawSceneLayout.Build);
    }
}
