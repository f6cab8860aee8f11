/*
 * Opens the world, path-grid and map-object tools from a running game and taps through their
 * popups. Open registers a tool's scene and loads it; World, PathGrid and WorldForm build on it to
 * reach a tool's usual starting point, and the shots add the last taps. The worlds pictured past
 * the list are created through the tool itself and not written to disk beforehand.
 */
using Kolmvara.Editor.MapObjects;
using Kolmvara.Editor.PathGrids;
using Kolmvara.Editor.Worlds;

namespace Kolmvara.Playtest.Shots;

/// <summary>The world, path-grid and map-object tools, each with its popups open in turn.</summary>
public static class ToolShots
{
    /// <summary>
    /// Typed in as the new world's id, then tapped as its label in the list.
    /// </summary>
    private const int SampleWorld = 4;

    /// <summary>
    /// The actions shot closes the form first, because the world's entry has to be tapped in the
    /// list behind it. The map-object form is reached by a right-click at the world's origin after
    /// a reward has been added.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new("world-tool-list", game => World(game)),
            new("world-tool-new", game => World(game).Tap("WorldList/New")),
            new("world-tool-actions", game => WorldForm(game).Tap("WorldForm/Close").Tap($"{SampleWorld}")),
            new("world-tool-form", game => WorldForm(game)),
            new("world-tool-groups", game => WorldForm(game).Tap("EditGroups").Tap("GroupList/New")),
            new("path-grid-tool", game => PathGrid(game).Tap("Render")),
            new("path-grid-types", game => PathGrid(game).Tap("Type")),
            new("path-grid-backgrounds", game => PathGrid(game).Tap("Background")),
            new(
                "map-object-tool",
                game => Open(game, MapObjectEditor.Register, MapObjectEditor.SceneName).Tap("AddProp").Tap("AddReward")
            ),
            new(
                "map-object-form",
                game =>
                    Open(game, MapObjectEditor.Register, MapObjectEditor.SceneName)
                        .Tap("AddReward")
                        .RightClickAt(game.ScreenPointOf(Vector2.Zero))
            ),
            new(
                "map-object-preview",
                game =>
                    Open(game, MapObjectEditor.Register, MapObjectEditor.SceneName)
                        .Tap("AddProp")
                        .Tap("AddReward")
                        .Tap("Preview")
            ),
        ];

    /// <summary>
    /// Registering comes first, since the scene is then loaded by its name.
    /// </summary>
    private static TestGame Open(TestGame game, Action register, string scene)
    {
        register();
        game.Open(scene);
        game.Step(2);
        return game;
    }

    /// <summary>The path-grid tool with its editing buttons shown.</summary>
    private static TestGame PathGrid(TestGame game)
    {
        Open(game, PathGridEditor.Register, PathGridEditor.SceneName).Tap("ShowTools");
        return game;
    }

    private static TestGame World(TestGame game) => Open(game, WorldEditor.Register, SceneNames.WorldEditor);

    /// <summary>A new world, opened, with a pool that draws from its first group.</summary>
    private static TestGame WorldForm(TestGame game)
    {
        // Creating the world leaves it in the list, so its label has to be tapped before Edit can
        // be chosen.
        World(game).Tap("WorldList/New").Fill("NewWorld/Id", $"{SampleWorld}").Tap("NewWorld/Ok");
        game.Tap($"{SampleWorld}").Tap("WorldActions/Edit").Tap("AddPool");
        return game;
    }
}
