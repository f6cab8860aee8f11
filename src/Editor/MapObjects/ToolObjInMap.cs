using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.MapObjects;

/// <summary>
/// The map-object tool: the objects placed below it and the base pieces below <see cref="trBaseObj"/>, which it writes
/// to the layout file on the desktop and lays out again from it when the scene opens.
/// </summary>
public sealed class ToolObjInMap : Component
{
    public InfoObjMap? infoObjMap;
    public required Transform trBaseObj;
    public required MonoObjMap prefabObj;
    public required DragCamera dragCamera;

    /// <summary>The objects as a map shows them, in place of the placed ones, to try their taps.</summary>
    public required Transform previewRoot;
    public required ObjBgMap prefabPreviewObj;
    public required BaseObjMap prefabPreviewBase;

    public static ToolObjInMap instance => Singleton<ToolObjInMap>.Required;

    public static string LayoutFile => Path.Combine(Device.DesktopFolder, "App", "ObjMap.txt");

    public bool IsPreviewing => previewRoot.Object.ActiveSelf;

    /// <summary>Tells how loading and saving went: the text, and whether all is well.</summary>
    public event Action<string, bool>? OnReport;

    /// <summary>Asks for the form of a placed object.</summary>
    public event Action<MonoObjMap>? OnEdit;

    public (string Text, bool IsGood)? LastReport { get; private set; }

    /// <summary>Writes the layout of the active objects. False when nothing was written.</summary>
    public bool ClickActiveSave()
    {
        infoObjMap = Collect();
        var text = RecordJson.Write(infoObjMap);
        Log.Info(text);
        return SaveItemInfo(text);
    }

    /// <summary>Replaces the layout file whole, or leaves it as it was; makes its folder when it is missing.</summary>
    public bool SaveItemInfo(string str)
    {
        var file = LayoutFile;
        if (File.Exists(file) && Read(file) is null)
        {
            Log.Error($"{file} is not replaced: mend it or move it away.");
            return Report($"Could not write {file}; the log says why", false);
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.WriteAllText(file, str);
            return Report($"Saved {file}", true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file}: {error.Message}");
            return Report($"Could not write {file}; the log says why", false);
        }
    }

    /// <summary>The active objects below the tool and below the base's parent, in the order of the hierarchy.</summary>
    public InfoObjMap Collect() =>
        new()
        {
            arrObjMap = [.. Placed(Object).Select(ToRecord)],
            posBase = trBaseObj.Position.XY,
            arrBaseMap =
            [
                .. Placed(trBaseObj.Object)
                    .Select(piece => new ObjMap { pos = piece.Transform.LocalPosition.XY, idSprite = piece.idSprite }),
            ],
        };

    /// <summary>Places an object in the middle of the view, or beside the objects already there.</summary>
    public MonoObjMap AddObject(int type, int idSprite, int[] arrIdReward) =>
        Place(Object.Transform, FreeSpot(), type, idSprite, arrIdReward);

    /// <inheritdoc cref="AddObject"/>
    public MonoObjMap AddBase(int idSprite) =>
        Place(trBaseObj, FreeSpot() - trBaseObj.Position.XY, 0, idSprite, [], local: true);

    public void Delete(MonoObjMap placed) => placed.Object.Destroy();

    public void Edit(MonoObjMap placed)
    {
        if (!IsPreviewing)
            OnEdit?.Invoke(placed);
    }

    /// <summary>Shows the layout as a map would, or goes back to the placed objects.</summary>
    public void SetPreview(bool on)
    {
        if (on == IsPreviewing)
            return;
        foreach (var shown in previewRoot.Children.ToList())
            shown.Object.Destroy();
        if (on)
            BuildPreview(Collect());
        Object.SetActive(!on);
        trBaseObj.Object.SetActive(!on);
        previewRoot.Object.SetActive(on);
    }

    protected override void OnWake() => Singleton<ToolObjInMap>.Claim(this);

    protected override void OnStart()
    {
        previewRoot.Object.SetActive(false);
        var file = LayoutFile;
        if (!File.Exists(file))
            return;
        if (Read(file) is not { } layout)
        {
            Report($"{Path.GetFileName(file)} is unreadable and is kept as it is; the log says why", false);
            return;
        }
        Lay(layout);
        Report($"Opened {file}", true);
    }

    private static IEnumerable<MonoObjMap> Placed(SceneObject root) =>
        root.GetAllInChildren<MonoObjMap>().Where(placed => placed.Object.ActiveInHierarchy && placed.Enabled);

    private static ObjMap ToRecord(MonoObjMap placed) =>
        new()
        {
            type = placed.type,
            pos = placed.Transform.Position.XY,
            idSprite = placed.idSprite,
            arrIdReward = [.. placed.arrIdReward],
        };

    private static InfoObjMap? Read(string file)
    {
        if (NumberedFiles.ReadText(file) is not { } text)
            return null;
        if (RecordJson.TryRead<InfoObjMap>(text, out var layout, out var problem))
            return layout;
        Log.Warning($"Skipped {file}: {problem}");
        return null;
    }

    private void Lay(InfoObjMap layout)
    {
        trBaseObj.Position = layout.posBase.WithZ(trBaseObj.Position.Z);
        foreach (var item in layout.arrObjMap)
            Place(Object.Transform, item.pos, item.type, item.idSprite, item.arrIdReward);
        foreach (var piece in layout.arrBaseMap)
            Place(trBaseObj, piece.pos, 0, piece.idSprite, [], local: true);
    }

    private MonoObjMap Place(Transform parent, Vector2 at, int type, int idSprite, int[] rewards, bool local = false)
    {
        var placed = prefabObj.Clone(parent);
        if (local)
        {
            placed.Transform.LocalPosition = at.WithZ(0);

            // Framed in the colour of the base's knob, which they follow.
            placed.outline.Color = Theme.Gold.WithAlpha(placed.outline.Color.A);
        }
        else
            placed.Transform.Position = at.WithZ(0);
        placed.SetInfo(type, idSprite, [.. rewards]);
        MapPicture.SetDepth(placed.Transform);
        return placed;
    }

    private void BuildPreview(InfoObjMap layout)
    {
        foreach (var item in layout.arrObjMap)
            prefabPreviewObj.Clone(previewRoot).SetInfo(item, item.idSprite);
        var basePreview = SceneObject.Create("Base", previewRoot.Object).Transform;
        basePreview.Position = layout.posBase.WithZ(0);
        foreach (var piece in layout.arrBaseMap)
            prefabPreviewBase.Clone(basePreview).SetInfo(piece.idSprite, piece.pos.X, piece.pos.Y, basePreview);
    }

    private Vector2 FreeSpot()
    {
        const float Apart = 1.2f;
        var taken = Placed(Object)
            .Concat(Placed(trBaseObj.Object))
            .Select(placed => placed.Transform.Position.XY)
            .ToList();
        var spot = dragCamera.parentCamera.Position.XY;
        for (var tries = 0; tries < 8 && taken.Exists(at => Vector2.Distance(at, spot) < Apart / 2); tries++)
            spot.X += Apart;
        return spot;
    }

    private bool Report(string text, bool isGood)
    {
        LastReport = (text, isGood);
        OnReport?.Invoke(text, isGood);
        return isGood;
    }
}
