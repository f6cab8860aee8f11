namespace Kolmvara.Battle.Systems.Paths;

/// <summary>A rectangle of square cells in the world. Its origin is the centre of cell (0, 0).</summary>
public sealed class Grid<T>
    where T : class
{
    private readonly int width;
    private readonly int height;
    private readonly float cellSize;
    private readonly float inverseCellSize;
    private readonly Vector3 originPosition;
    private readonly Vector3 originPositionNow;
    private readonly T[,] gridArray;

    /// <param name="createGridObject">Makes a cell from the grid, its x and y, and its node type.</param>
    public Grid(
        int width,
        int height,
        float cellSize,
        Vector3 originPosition,
        Func<Grid<T>, int, int, int, T> createGridObject
    )
    {
        (this.width, this.height, this.cellSize, this.originPosition) = (width, height, cellSize, originPosition);
        inverseCellSize = 1 / cellSize;
        originPositionNow = new Vector3(cellSize / 2, cellSize / 2, 0) - originPosition;
        gridArray = new T[width, height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            gridArray[x, y] = createGridObject(this, x, y, TypeManager.NODE_FINDPATH_GROUND);
    }

    /// <summary>Raised with the x and y of a cell that has changed.</summary>
    public event Action<int, int>? OnGridObjectChanged;

    public int GetWidth() => width;

    public int GetHeight() => height;

    public float GetCellSize() => cellSize;

    public bool Contains(int x, int y) => (uint)x < width && (uint)y < height;

    public Vector3 GetWorldPosition(int x, int y) => new Vector3(x * cellSize, y * cellSize, 0) + originPosition;

    /// <summary>The cell whose centre is nearest, whether or not the grid reaches that far.</summary>
    public void GetXY(Vector3 worldPosition, out int x, out int y)
    {
        x = (int)MathF.Floor((worldPosition.X + originPositionNow.X) * inverseCellSize);
        y = (int)MathF.Floor((worldPosition.Y + originPositionNow.Y) * inverseCellSize);
    }

    public T? GetGridObject(int x, int y) => Contains(x, y) ? gridArray[x, y] : null;

    public T? GetGridObject(Vector3 worldPosition)
    {
        GetXY(worldPosition, out var x, out var y);
        return GetGridObject(x, y);
    }

    public void SetGridObject(int x, int y, T value)
    {
        if (!Contains(x, y))
            return;
        gridArray[x, y] = value;
        TriggerGridObjectChanged(x, y);
    }

    public void SetGridObject(Vector3 worldPosition, T value)
    {
        GetXY(worldPosition, out var x, out var y);
        SetGridObject(x, y, value);
    }

    public void TriggerGridObjectChanged(int x, int y) => OnGridObjectChanged?.Invoke(x, y);
}
