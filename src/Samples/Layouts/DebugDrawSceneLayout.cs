/*
 * Builds a scene from code: a camera, a caption for each debug-shape cell, the props that the
 * drawings need and a canvas with one switch. DebugDrawShowcase supplies the captions and cell
 * positions and receives the props, so layout and drawing share one grid. The switch goes to
 * SettingSwitch.Drawing and not to the showcase.
 */
using Utilities.Demo.Debugging;

namespace Utilities.Demo.Layouts;

/// <summary>A grid of labelled cells, each showing one family of debug shapes, and the switch that gates some of them.</summary>
public static class DebugDrawSceneLayout
{
    private const int WallLayer = 8;

    public static void Build()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = Theme.Well });
        var shapes = SceneObject.Create("Shapes");
        // The caption list sets the number of cells. Index i picks both the text and the cell,
        // while the object's name counts from 1, so index 0 gives Caption1.
        for (var i = 0; i < DebugDrawShowcase.Captions.Length; i++)
        {
            var caption = SceneObject.Create($"Caption{i + 1}", shapes);
            caption.Transform.Position = DebugDrawShowcase.CellCentre(i) + new Vector3(0, -1.25f, 0);
            caption.Add(
                new WorldText
                {
                    Text = DebugDrawShowcase.Captions[i],
                    Style = new() { Size = 0.19f, Outline = 0.1f },
                    BoxSize = new Vector2(DebugDrawShowcase.CellWidth, 0.4f),
                    Color = Theme.Muted,
                }
            );
        }

        // Index 5 is the sixth cell, above Caption6. The viewer stands 1.2 left of its centre and
        // the wall 0.3 right, 1.5 units apart. If the captions are reordered, this index must
        // follow.
        var viewCell = DebugDrawShowcase.CellCentre(5);
        var viewer = SceneObject.Create("Viewer", shapes);
        viewer.Transform.Position = viewCell + new Vector3(-1.2f, 0, 0);
        var wall = SceneObject.Create("Wall", shapes);
        wall.Layer = WallLayer;
        wall.Transform.Position = viewCell + new Vector3(0.3f, 0, 0);
        // The picture and the collider added further down share the size 0.2 by 1.2; change both
        // together, or the wall that is seen no longer matches the one that is hit.
        wall.Add(
            new SpriteView
            {
                Sprite = Sprite.White,
                CustomSize = new Vector2(0.2f, 1.2f),
                Color = Theme.Rim,
            }
        );
        var cubeSpace = SceneObject.Create("CubeSpace", shapes).Transform;
        cubeSpace.LocalAngle = 25;
        shapes.Add(
            new DebugDrawShowcase
            {
                cubeSpace = cubeSpace,
                viewer = viewer.Transform,
                wall = wall.Add(new BoxCollider { Size = new Vector2(0.2f, 1.2f) }),
            }
        );

        var root = Canvas.Create("Canvas", camera).UiRect;
        root.Text("Title", "DEBUG DRAWING", Theme.HeadingSize, TextAlign.Left)
            .Sized(900, 64)
            .At(Anchor.TopLeft, 40, -20);
        var bar = root.Row("Switch", Theme.Gap, Anchor.Left).Sized(1400, 80).At(Anchor.BottomLeft, 40, 30);
        var gate = bar.Switch("EnableDraw");
        bar.Text(
                "Caption",
                "Developer drawing: the shapes marked (switch) are drawn only while this is on",
                Theme.SmallSize,
                TextAlign.Left
            )
            .Sized(1200, 60);
        root.Add(SettingSwitch.Drawing(gate));
    }
}
