namespace Kolmvara.Battle.Systems.Paths;

/// <summary>A unit's request for a path, and the path it follows.</summary>
public sealed class InfoPathfindingUnit
{
    public readonly PathfindingParams pathfindingParams = new();

    /// <summary>The path, end cell first and start cell last.</summary>
    public readonly List<PathPosition> pathPositions = [];

    public bool isActiveFindPath;
    public PathFollow pathFollow = new(PathFollow.NoPath);
    public int typeUnitMove;

    public void SetActiveFindPath(Int2 posStart, Int2 posEnd)
    {
        isActiveFindPath = true;
        pathfindingParams.startPosition = posStart;
        pathfindingParams.endPosition = posEnd;
    }

    public void SetStopFindPath() => pathFollow.pathIndex = PathFollow.NoPath;

    public void SetTypeUnitMove(int typeUnitMove) => this.typeUnitMove = typeUnitMove;

    public void ResetValue() => isActiveFindPath = false;

    public void ResetPool() => SetStopFindPath();
}

/// <summary>The cells between which a path is wanted.</summary>
public sealed class PathfindingParams
{
    public Int2 startPosition;
    public Int2 endPosition;
}

/// <summary>One cell of a path.</summary>
public readonly record struct PathPosition(Int2 position);

/// <summary>The index of the path cell to head for, which falls towards 0 as the unit walks.</summary>
public record struct PathFollow(int pathIndex)
{
    public const int NoPath = -1;
}
