namespace Kolmvara.Battle.Systems.Paths;

/// <summary>Shows the cells of a path grid in the colours of their types. It draws from the grid, so it is never stale.</summary>
public sealed class PathfindingVisual : Renderer
{
    /// <summary>The share of a cell that is filled; the rest shows as grid lines.</summary>
    private const float Filled = 0.92f;

    private Grid<GridNode>? grid;

    public override Rect Bounds =>
        grid is null
            ? default
            : new Rect(
                grid.GetWorldPosition(-1, -1).XY,
                new Vector2(grid.GetWidth() + 1, grid.GetHeight() + 1) * grid.GetCellSize()
            );

    public void SetGrid(Grid<GridNode> grid) => this.grid = grid;

    public override void Draw(DrawList list)
    {
        for (var x = 0; x < grid?.GetWidth(); x++)
        for (var y = 0; y < grid.GetHeight(); y++)
        {
            var place =
                Matrix3x2.CreateScale(grid.GetCellSize() * Filled)
                * Matrix3x2.CreateTranslation(grid.GetWorldPosition(x, y).XY);
            list.Draw(Sprite.White, place, Paint.Of(ColorOf(grid.GetGridObject(x, y)!.typeNode), Material));
        }
    }

    private static Color ColorOf(int typeNode) =>
        typeNode switch
        {
            TypeManager.NODE_FINDPATH_WALL => new Color(0.14f, 0.1f, 0.17f, 0.8f),
            TypeManager.NODE_FINDPATH_FIRE => new Color(1, 0.54f, 0.17f, 0.65f),
            TypeManager.NODE_FINDPATH_WATER => new Color(0.25f, 0.55f, 0.94f, 0.65f),
            _ => new Color(1, 1, 1, 0.18f),
        };
}
