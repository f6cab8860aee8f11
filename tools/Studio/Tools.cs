using Kolmvara.Editor.Stages;
using Kolmvara.Editor.Worlds;

namespace Kolmvara.Studio;

/// <summary>A tool of the list: its button's caption, what it does, the scene that it opens, and how that is built.</summary>
/// <param name="Corner">Where the button back to the list goes: a corner that the tool leaves free.</param>
public sealed record StudioTool(
    string Caption,
    string Description,
    string Scene,
    Action Build,
    Anchor Corner = Anchor.TopLeft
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
    ];
}
