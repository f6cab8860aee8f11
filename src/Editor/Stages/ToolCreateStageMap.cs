using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages;

/// <summary>The stage editor's map: it holds the open stage, shows its background, and keeps a marker for all that has a place.</summary>
public sealed partial class ToolCreateStageMap : Component
{
    public const string DefaultPointsPath = "Datas/HelpData/listPosDefaunt";

    public required DragCamera dragCamera;
    public required Transform parentBG;
    public required PathfindingGridSetup pathfindingGridSetup;

    private HelpMapDefaunt helpMapDefaunt = new();
    private SceneObject? bgNow;

    public static ToolCreateStageMap instance => Singleton<ToolCreateStageMap>.Required;

    /// <summary>Null until a stage is opened.</summary>
    public InfoStage? infoStage { get; private set; }

    private InfoStage OpenStage => infoStage ?? throw new InvalidOperationException("No stage is open.");

    public void ActiveLoadStage(InfoStage stage)
    {
        infoStage = stage;
        LoadBG(stage.idBG);
        if (stage.arrInfoPosSpawn.Count == 0)
            stage.arrInfoPosSpawn = helpMapDefaunt.arrInfoPosSpawn.ConvertAll(point => CopyOf(point, point.id));
        RebuildMarkers(stage);
    }

    public void ActiveChangeBG(int idBg)
    {
        LoadBG(idBg);
        OpenStage.idBG = idBg;
        ToolCreateStageMapPanel.instance.popupChoiseBG.Hide();
    }

    public void LoadBG(int idBg)
    {
        bgNow?.Destroy();
        bgNow = GPAssetsCollection.instance.GetPrefabBG(idBg).Clone(parentBG);
        bgNow.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Reads a background's path grid from the editor's folder into the overlay. Null, with the reason in the log, for a missing or malformed file.</summary>
    public PathfindingInBgData? LoadPath(int idBg)
    {
        if (idBg <= 0)
            return null;
        var file = EditorFiles.PathGrid(idBg);
        if (!File.Exists(file))
        {
            Log.Warning($"No path grid is shown: there is no {file}.");
            return null;
        }
        var text = File.ReadAllText(file);
        Log.Info("Load path finding : " + text);
        try
        {
            var data = RecordFile.Parse<PathfindingInBgData>(text, file);
            LoadInfoPath(data);
            return data;
        }
        catch (ContentException error)
        {
            Log.Warning($"No path grid is shown: {error.Message}");
            return null;
        }
    }

    public void LoadInfoPath(PathfindingInBgData? data) => data?.LayOn(pathfindingGridSetup);

    /// <summary>Gives every record its marker's place and writes the file. False when nothing was written.</summary>
    public bool SaveStageMap()
    {
        if (infoStage is not { id: > 0 })
            return false;
        WriteMarkersBack();
        return ToolCreateStageMapPanel.instance.SaveStage(infoStage.id, infoStage);
    }

    /// <summary>The open stage as its file would hold it now, markers' places included; none when no stage is open.</summary>
    public InfoStage? Current()
    {
        if (infoStage is not null)
            WriteMarkersBack();
        return infoStage;
    }

    protected override void OnWake()
    {
        Singleton<ToolCreateStageMap>.Claim(this);

        // The defaults are a convenience: the editor works without them.
        if (RecordJson.TryRead<HelpMapDefaunt>(Resources.Text(DefaultPointsPath), out var defaults, out _))
            helpMapDefaunt = defaults;
    }

    private static InfoPosSpawn CopyOf(InfoPosSpawn point, int id) =>
        new()
        {
            id = id,
            type = point.type,
            pos = point.pos,
            sizeRd = point.sizeRd,
            sizeRdHalf = point.sizeRd / 2,
        };
}
