namespace Kolmvara.Battle.Systems.Paths;

/// <summary>One cell of the path grid: ground, wall, fire or water, and how many units stand in it.</summary>
public sealed class GridNode(Grid<GridNode> grid, int x, int y, int typeNode)
{
    public readonly int x = x;
    public readonly int y = y;
    public int typeNode = typeNode;

    private int countUnitInGrid;

    /// <summary>Sets the type without telling the grid's listeners.</summary>
    public void SetInfo(int typeNode) => this.typeNode = typeNode;

    public void SetTypeNode(int typeNode)
    {
        this.typeNode = typeNode;
        grid.TriggerGridObjectChanged(x, y);
    }

    public void AddCountUnitInCell(int amountAdd) => countUnitInGrid += amountAdd;

    public int GetCountUnitInGrid() => countUnitInGrid;
}
