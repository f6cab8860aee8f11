using Kolmvara.Editor.MapObjects;
using Kolmvara.Editor.PathGrids;
using Kolmvara.Editor.Stages;
using Kolmvara.Editor.Worlds;
using Utilities.Demo;
using Utilities.Demo.Layouts;

namespace Kolmvara.Studio;

/// <summary>A tool of the list: its button's caption, what it does, the scene that it opens, and how that is built.</summary>
/// <param name="Corner">Where the button back to the list goes: a corner that the tool leaves free.</param>
/// <param name="KeepsBackKey">While this holds, the back key is the tool's own, and does not leave it.</param>
public sealed record StudioTool(
    string Caption,
    string Description,
    string Scene,
    Action Build,
    Anchor Corner = Anchor.TopLeft,
    Func<bool>? KeepsBackKey = null
);

/// <summary>Every tool that the studio lists, in the order of its buttons. Each tool is one line.</summary>
public static class Tools
{
    public static readonly IReadOnlyList<StudioTool> All =
    [
        new(
            "Stages",
            "Place units, doors, weather and waves on a map, and try the stage.",
            SceneNames.StageEditor,
            StageEditorLayout.Build
        ),
        new(
            "Worlds",
            "Chain stages into a run: groups, pools and enemy bonuses, and try it.",
            SceneNames.WorldEditor,
            WorldEditorLayout.Build
        ),
        new(
            "Path grids",
            "Fit a background's walking grid: drag its edges, paint its cells.",
            PathGridEditor.SceneName,
            PathGridLayout.Build
        ),
        new(
            "Map objects",
            "Lay out the objects of the world map and export their places.",
            MapObjectEditor.SceneName,
            MapObjectLayout.Build
        ),
        new(
            "Samples",
            "The framework's samples: panel stack, saved data, pools and scheduler.",
            SampleScenes.Sample,
            SampleSceneLayout.Build,
            Anchor.TopRight,
            () => Utilities.Demo.MainPanel.instance?.TopPanel is not null
        ),
        new(
            "Debug shapes",
            "Every shape that the debug drawing can make.",
            SampleScenes.DebugDrawing,
            DebugDrawSceneLayout.Build,
            Anchor.TopRight
        ),
    ];
}
