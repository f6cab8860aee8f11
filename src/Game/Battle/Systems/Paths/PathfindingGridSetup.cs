namespace Kolmvara.Battle.Systems.Paths;

/// <summary>Holds the scene's path grid, in the battle and in the path editor.</summary>
public sealed class PathfindingGridSetup : Component
{
    /// <summary>Cells are this size whatever a grid's file says.</summary>
    public const float SIZE_CELL_FINDPATH = 0.5f;

    public PathfindingVisual? pathfindingVisual;
    public Camera? cam;
    public bool isShowRennder = true;

    public static PathfindingGridSetup Instance => Singleton<PathfindingGridSetup>.Required;

    /// <summary>Without cells until a grid is loaded, so that every point lies outside it.</summary>
    public Grid<GridNode> pathfindingGrid => grid;

    private Grid<GridNode> grid = NewGrid(Vector3.Zero, 0, 0);

    public void SetInfoFindpathGird(Vector3 originPosition, int sizeWidth, int sizeHeight)
    {
        grid = NewGrid(originPosition, sizeWidth, sizeHeight);
        if (isShowRennder && pathfindingVisual is { Object.ActiveSelf: true })
            pathfindingVisual.SetGrid(grid);
    }

    public Vector3 GetMouseWorldPosition() =>
        GetMouseWorldPositionWithZ(new Vector3(Pointer.Position, 0), cam ?? Camera.Main!);

    public static Vector3 GetMouseWorldPositionWithZ(Vector3 screenPosition, Camera worldCamera) =>
        new(worldCamera.ScreenToWorld(screenPosition.XY), screenPosition.Z);

    protected override void OnWake() => Singleton<PathfindingGridSetup>.Claim(this);

    private static Grid<GridNode> NewGrid(Vector3 origin, int width, int height) =>
        new(width, height, SIZE_CELL_FINDPATH, origin, (owner, x, y, typeNode) => new GridNode(owner, x, y, typeNode));
}
