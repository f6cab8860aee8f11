using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.PathGrids;

/// <summary>
/// The path-grid tool's map: a background, the four handles that bound its walking grid, and the grid itself, whose
/// cells take the picked type where the pointer paints them.
/// </summary>
public sealed class ToolCreateFindpath : Component
{
    /// <summary>A grid larger than this is taken for a spoilt file rather than built.</summary>
    public const int MaxCells = 1 << 20;

    private const float Half = PathfindingGridSetup.SIZE_CELL_FINDPATH / 2;

    public required Transform parentBG;
    public required Transform leftFindpath;
    public required Transform rightFindpath;
    public required Transform topFindpath;
    public required Transform botFindpath;
    public required PathfindingGridSetup pathfindingGridSetup;
    public required DragCamera dragCamera;

    /// <summary>Outlines the grid that the handles would give.</summary>
    public required SpriteView handleFrame;

    public Action<int>? ActiveChangeBg;

    /// <summary>Pressing a cell paints it; otherwise the press pans the map.</summary>
    public bool isPaintOn = true;

    private SceneObject? bgNow;
    private bool painting;
    private Vector2 lastPaint;

    public static ToolCreateFindpath instance => Singleton<ToolCreateFindpath>.Required;

    /// <summary>The background whose file Save writes and Load reads.</summary>
    public int idBgNow { get; private set; }

    /// <summary>The type that painting gives a cell.</summary>
    public int typePathNow { get; set; } = TypeManager.NODE_FINDPATH_WALL;

    public Grid<GridNode> Grid => pathfindingGridSetup.pathfindingGrid;

    /// <summary>Tells the panel how loading and saving went: the text, and whether all is well.</summary>
    public event Action<string, bool>? OnReport;

    /// <summary>The latest report, for a panel that starts after it was made.</summary>
    public (string Text, bool IsGood)? LastReport { get; private set; }

    private IEnumerable<Transform> Handles => [leftFindpath, rightFindpath, topFindpath, botFindpath];

    /// <summary>Shows a background and its grid. The one on show goes first, even if it is the same background.</summary>
    public void LoadBG(int idBg)
    {
        bgNow?.Destroy();
        idBgNow = idBg;
        bgNow = GPAssetsCollection.instance.GetPrefabBG(idBg).Clone(parentBG);
        bgNow.Transform.LocalPosition = Vector3.Zero;
        LoadPath(idBg);
    }

    public void ActiveChangeBG(int idBg)
    {
        LoadBG(idBg);
        ToolCreateFindpathPanel.instance.popupChoiseBG.Hide();
    }

    /// <summary>
    /// Reads a background's grid from the editor's folder, writing the default grid first where there is no file. A
    /// file that cannot be read is left as it is, and the map shows no grid.
    /// </summary>
    public PathfindingInBgData? LoadPath(int idBg)
    {
        if (idBg <= 0)
            return null;
        var file = EditorFiles.PathGrid(idBg);
        if (!File.Exists(file) && !NumberedFiles.TryWrite(file, PathfindingInBgData.CreateDefault()))
        {
            Fail($"Could not write {file}; the log says why");
            return null;
        }

        if (Read(file) is not { } data)
        {
            ShowNoGrid();
            Fail($"{Path.GetFileName(file)} is unreadable and is kept as it is; the log says why");
            return null;
        }
        LoadInfoPath(data);
        Report($"Opened {file}", true);
        return data;
    }

    /// <summary>Moves the handles and builds the grid of a file. Listed cells that the grid lacks are skipped.</summary>
    public void LoadInfoPath(PathfindingInBgData? data)
    {
        if (data is null)
            return;
        (leftFindpath.Position, rightFindpath.Position) = (data.leftFindding, data.rightFindding);
        (topFindpath.Position, botFindpath.Position) = (data.topFindding, data.bottFindding);
        var skipped = data.LayOn(pathfindingGridSetup);
        if (skipped > 0)
            Log.Warning($"Skipped {skipped} listed cells that lie outside the {data.width} x {data.height} grid.");
    }

    /// <summary>Builds a grid of ground cells over the handles' box, in place of the one on show.</summary>
    public void loadInfoSizeFindPath()
    {
        var (origin, width, height) = GridOfHandles();
        pathfindingGridSetup.SetInfoFindpathGird(origin, width, height);
    }

    public void ClearPath()
    {
        for (var x = 0; x < Grid.GetWidth(); x++)
        for (var y = 0; y < Grid.GetHeight(); y++)
            Grid.GetGridObject(x, y)!.SetTypeNode(TypeManager.NODE_FINDPATH_GROUND);
    }

    /// <summary>The grid and the handles as the file holds them.</summary>
    public PathfindingInBgData ToRecord()
    {
        var data = new PathfindingInBgData
        {
            leftFindding = leftFindpath.Position,
            rightFindding = rightFindpath.Position,
            topFindding = topFindpath.Position,
            bottFindding = botFindpath.Position,
        };
        var (width, height) = (Grid.GetWidth(), Grid.GetHeight());
        (data.width, data.height, data.cellSize) = (width, height, Grid.GetCellSize());
        data.originPosition = Grid.GetWorldPosition(0, 0);
        data.listNode = new NodeGirdPathfindingData[width * height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            var node = new NodeGirdPathfindingData();
            node.SetInfo(Grid.GetGridObject(x, y)!);
            data.listNode[x * height + y] = node;
        }
        return data;
    }

    /// <summary>False when nothing was written; the file is then as it was.</summary>
    public bool SavePath()
    {
        if (idBgNow <= 0)
            return false;
        var data = ToRecord();
        Log.Info(RecordJson.Write(data));
        var file = EditorFiles.PathGrid(idBgNow);
        Log.Info(file);

        // A file that this tool cannot read may still be mended by hand, so it is kept.
        var saved =
            File.Exists(file) && Read(file, logText: false) is null ? Refuse(file) : NumberedFiles.TryWrite(file, data);
        if (saved)
            Report($"Saved {file}", true);
        else
            Fail($"Could not write {file}; the log says why");
        return saved;
    }

    public void showBlockFind() => SetHandlesShown(true);

    public void hideBlockFind() => SetHandlesShown(false);

    /// <summary>Gives every cell under the line from one world point to another the picked type.</summary>
    public void PaintLine(Vector2 from, Vector2 to)
    {
        // Steps of half a cell touch every cell that the line crosses, near enough for a brush.
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / Half);
        for (var i = 0; i <= steps; i++)
        {
            var point = steps == 0 ? to : Vector2.Lerp(from, to, (float)i / steps);
            if (Grid.GetGridObject(point.WithZ(0)) is { } cell && cell.typeNode != typePathNow)
                cell.SetTypeNode(typePathNow);
        }
    }

    /// <summary>The origin and size in cells that the handles give: the grid reaches half a cell past each.</summary>
    public (Vector3 Origin, int Width, int Height) GridOfHandles()
    {
        var xl = (int)(2 * leftFindpath.Position.X);
        var xr = (int)(2 * rightFindpath.Position.X);
        var yt = (int)(2 * topFindpath.Position.Y);
        var yb = (int)(2 * botFindpath.Position.Y);
        var origin = new Vector3((xl - 1) * 0.5f + 0.25f, (yb - 1) * 0.5f + 0.25f, 0);
        return (origin, Math.Abs(xr) + Math.Abs(xl) + 2, Math.Abs(yt) + Math.Abs(yb) + 2);
    }

    protected override void OnWake()
    {
        Singleton<ToolCreateFindpath>.Claim(this);
        ActiveChangeBg = ActiveChangeBG;
        DragCamera.OnSwipeStarted += StartStroke;
    }

    protected override void OnStart() => LoadBG(1);

    protected override void OnDestroy() => DragCamera.OnSwipeStarted -= StartStroke;

    protected override void OnFrame()
    {
        FrameHandles();
        if (!painting)
            return;
        var point = PointerOnMap();
        PaintLine(lastPaint, point);
        lastPaint = point;
        painting = Pointer.IsDown;
    }

    private static bool Refuse(string file)
    {
        Log.Error($"{file} is not replaced: mend it or move it away.");
        return false;
    }

    private static PathfindingInBgData? Read(string file, bool logText = true)
    {
        if (NumberedFiles.ReadText(file) is not { } text)
            return null;

        if (logText)
            Log.Info("Load path finding : " + text);
        if (!RecordJson.TryRead<PathfindingInBgData>(text, out var data, out var problem))
            Log.Warning($"Skipped {file}: {problem}");
        else if (data.width < 0 || data.height < 0 || (long)data.width * data.height > MaxCells)
            Log.Warning($"Skipped {file}: a grid of {data.width} x {data.height} cells cannot be built.");
        else
            return data;
        return null;
    }

    // A press that does not pick a handle up paints, while the brush is on and the press is on a cell.
    private void StartStroke(Vector3 point)
    {
        if (!isPaintOn || dragCamera.checkItem || Grid.GetGridObject(point) is null)
            return;
        dragCamera.EndTouchCuongChe();
        (painting, lastPaint) = (true, point.XY);
        PaintLine(lastPaint, lastPaint);
    }

    private void ShowNoGrid() => pathfindingGridSetup.SetInfoFindpathGird(Vector3.Zero, 0, 0);

    private void Fail(string text) => Report(text, false);

    private void Report(string text, bool isGood)
    {
        LastReport = (text, isGood);
        OnReport?.Invoke(text, isGood);
    }

    private Vector2 PointerOnMap() => dragCamera.mCamera.ScreenToWorld(Pointer.Position);

    private void SetHandlesShown(bool shown)
    {
        foreach (var handle in Handles)
            handle.Object.SetActive(shown);
        handleFrame.SetActive(shown);
    }

    private void FrameHandles()
    {
        var (origin, width, height) = GridOfHandles();
        var size = new Vector2(width, height) * PathfindingGridSetup.SIZE_CELL_FINDPATH;
        handleFrame.Transform.Position = (origin.XY - new Vector2(Half) + size / 2).WithZ(
            handleFrame.Transform.Position.Z
        );
        handleFrame.Size = size / handleFrame.Transform.LocalScale;
    }
}
