namespace Kolmvara.Core.Records.Stages;

/// <summary>The path grid of one background.</summary>
public sealed class PathfindingInBgData
{
    public int width;
    public int height;
    public float cellSize;
    public Vector3 originPosition;

    /// <summary>Cell (x, y) is at x * height + y.</summary>
    public NodeGirdPathfindingData[] listNode = [];
    public Vector3 leftFindding;
    public Vector3 rightFindding;
    public Vector3 topFindding;
    public Vector3 bottFindding;

    public static PathfindingInBgData CreateFromJSON(string path) => RecordFile.Load<PathfindingInBgData>(path);

    /// <summary>Builds this grid on the setup and gives its cells their types. Returns how many listed cells it lacks.</summary>
    public int LayOn(PathfindingGridSetup setup)
    {
        setup.SetInfoFindpathGird(originPosition, width, height);
        var grid = setup.pathfindingGrid;
        var skipped = 0;
        foreach (var node in listNode)
        {
            if (grid.GetGridObject(node.x, node.y) is { } cell)
                cell.SetInfo(node.typeNode);
            else
                skipped++;
        }
        grid.TriggerGridObjectChanged(0, 0);
        return skipped;
    }

    /// <summary>The grid of a background that has none yet: no cells, and the four handles around the origin.</summary>
    public static PathfindingInBgData CreateDefault() =>
        new()
        {
            leftFindding = new(-1, 0, 0),
            rightFindding = new(1, 0, 0),
            topFindding = new(0, 1, 0),
            bottFindding = new(0, -1, 0),
        };
}

/// <summary>One cell of a path grid.</summary>
public sealed class NodeGirdPathfindingData
{
    public int x;
    public int y;

    /// <summary>One of the NODE_FINDPATH_ constants of <see cref="TypeManager"/>.</summary>
    public int typeNode;

    public void SetInfo(GridNode node) => (x, y, typeNode) = (node.x, node.y, node.typeNode);
}
