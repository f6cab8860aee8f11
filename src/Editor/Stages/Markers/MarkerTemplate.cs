/*
 * Builds one template object for each kind of marker, which a MarkerSet can then clone. Each
 * public method gets the shared box, outline, discs and drag handle from Common, adds its own
 * picture or words, and attaches the component with its parts filled in. Words and pictures start
 * empty, because the component's Draw fills them from the record.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The five kinds of marker: a box, a round handle to drag it by, a picture above and words below.</summary>
public static class MarkerTemplate
{
    // Boxes, handles and words show through the pictures of other markers, the large enemy base above all.
    private const int BoxOrder = 1;
    /// <summary>
    /// Handles and words lie over boxes, which have order 1; pictures have order 0 and lie under
    /// both.
    /// </summary>
    private const int HandleOrder = 2;
    /// <summary>
    /// StageMarker.DrawBox divides by this scale to make up for it: a box 2 wide gives the outline
    /// a size of 2 / 0.4 = 5, which shows as 2 again.
    /// </summary>
    private const float OutlineScale = 0.4f;
    private const float TextSize = 0.28f;
    private const float BelowHandle = -0.42f;
    private const float BesideHandle = 0.42f;

    /// <summary>
    /// Only this kind keeps the Dot from Common, because PosSpawnInStage recolours it by the
    /// point's type.
    /// </summary>
    public static PosSpawnInStage SpawnPoint()
    {
        var parts = Common("SpawnPoint", Theme.Cream);
        return parts.Root.Add(
            new PosSpawnInStage
            {
                ItemDrag = parts.Drag,
                bg = parts.Box,
                outline = parts.Outline,
                bgDot = parts.Dot,
                // Beside the handle, since points often stand in a column, and one id below would cover the next.
                txtId = MapPieces.Words(parts.Root, "Id", "", TextSize, HandleOrder, new Vector3(BesideHandle, 0, 0)),
            }
        );
    }

    /// <summary>
    /// Rank, level and amount share one line below the handle, at x -0.7, 0 and 0.66, so that they
    /// stand side by side.
    /// </summary>
    public static ItemToolUnitStartInStage Unit()
    {
        var parts = Common("Unit", Theme.Red);
        return parts.Root.Add(
            new ItemToolUnitStartInStage
            {
                ItemDrag = parts.Drag,
                bg = parts.Box,
                outline = parts.Outline,
                iconAvatart = Picture(parts.Root),
                txtRank = Words(parts.Root, "Rank", -0.7f),
                txtLevel = Words(parts.Root, "Level"),
                txtAmount = Words(parts.Root, "Amount", 0.66f),
            }
        );
    }

    public static ItemToolSurfaceStartInStage Surface()
    {
        var parts = Common("Surface", Theme.Blue);
        return parts.Root.Add(
            new ItemToolSurfaceStartInStage
            {
                ItemDrag = parts.Drag,
                bg = parts.Box,
                outline = parts.Outline,
                iconAvatart = Picture(parts.Root),
                txtLevel = Words(parts.Root, "Level"),
            }
        );
    }

    /// <summary>
    /// The icon keeps the scale it has here, since the weather marker's Draw sets only its sprite.
    /// </summary>
    public static ItemToolWeatherInStage Weather()
    {
        var parts = Common("Weather", Theme.Violet);
        return parts.Root.Add(
            new ItemToolWeatherInStage
            {
                ItemDrag = parts.Drag,
                bg = parts.Box,
                outline = parts.Outline,
                iconAvatart = Picture(parts.Root),
                txtLevel = Words(parts.Root, "Level"),
            }
        );
    }

    public static ItemToolDoorInStage Door()
    {
        var parts = Common("Door", Theme.Gold);
        var icon = Picture(parts.Root);
        // The door's Draw never sets a scale, so 0.7 holds for the clones too.
        icon.Transform.LocalScale = new Vector2(0.7f);
        return parts.Root.Add(
            new ItemToolDoorInStage
            {
                ItemDrag = parts.Drag,
                bg = parts.Box,
                outline = parts.Outline,
                iconAvatart = icon,
                txtType = Words(parts.Root, "Type"),
            }
        );
    }

    /// <summary>
    /// The colour lasts on the outline, and on the dot except for spawn points. The box gets its
    /// tint from DrawBox at the first draw.
    /// </summary>
    private static Parts Common(string name, Color color)
    {
        var root = SceneObject.Create(name);
        var outline = View(root, "Outline", Surfaces.Outline, BoxOrder, color);
        outline.Transform.LocalScale = new Vector2(OutlineScale);
        // The three discs share one order, so depth decides between them: sizes 0.4, 0.33 and 0.24
        // go at 0, -0.01 and -0.02, the smallest in front, and each leaves a ring of the one
        // behind it in view.
        Disc(root, "Rim", 0.4f, Theme.Ink, 0);
        Disc(root, "Ring", 0.33f, Color.White, -0.01f);
        return new Parts(
            root,
            root.Add(new ItemDrag { isSizeSprite = false }),
            View(root, "Box", Sprite.White, BoxOrder, color),
            outline,
            Disc(root, "Dot", 0.24f, color, -0.02f)
        );
    }

    private static SpriteView Disc(SceneObject root, string name, float size, Color color, float depth) =>
        MapPieces.Disc(root, name, size, color, HandleOrder, depth);

    private static SpriteView Picture(SceneObject root)
    {
        var picture = View(root, "Icon", null, 0, Color.White);
        // Sits above the handle by default; the unit marker replaces this position on each draw.
        picture.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        return picture;
    }

    private static SpriteView View(SceneObject root, string name, Sprite? sprite, int order, Color color) =>
        MapPieces.Picture(root, name, sprite, color, order);

    /// <summary>
    /// Places words under the handle; x shifts them sideways where several share the line.
    /// </summary>
    private static WorldText Words(SceneObject root, string name, float x = 0) =>
        MapPieces.Words(root, name, "", TextSize, HandleOrder, new Vector3(x, BelowHandle, 0));

    /// <summary>
    /// Hands the pieces made by Common to the method that fills the component.
    /// </summary>
    private sealed record Parts(SceneObject Root, ItemDrag Drag, SpriteView Box, SpriteView Outline, SpriteView Dot);
}
