using Kolmvara.Battle.Scene.World;
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages;
using Kolmvara.Editor.Worlds.Content;
using Kolmvara.Editor.Worlds.Files;

namespace Kolmvara.Editor.Worlds;

/// <summary>The world editor: its list of worlds, the open world, and the way into a run of it.</summary>
public sealed class CreateWorldMapToolPanel : ToolPanel
{
    public const string NoWorldTitle = "Not select world";

    public required Label txtNameStage;
    public required PopupCreateWorldUI popupCreateWorldUI;
    public required PopupInfoWorldTool PopupInfoWorldTool;
    public required PopupAllGroupStageTool popupAllGroupStage;
    public required Button btnShowWorlds;
    public required JustButton btnShowWorld;
    public required JustButton btnSave;
    public required JustButton btnSaveAndTry;

    /// <summary>The open world, changed in place by the rows; only a save writes it.</summary>
    public InfoWorldStage? infoWorldStageNow { get; private set; }

    public static CreateWorldMapToolPanel instance => Singleton<CreateWorldMapToolPanel>.Required;

    public void EditWorldOnClick(int id)
    {
        if (LoadWorld(id) is not { } world)
        {
            ShowStatus($"Could not read {EditorFiles.World(id)}", isGood: false);
            popupCreateWorldUI.SetupInfo();
            return;
        }
        txtNameStage.Text = $"World {id} Selected";
        infoWorldStageNow = world;
        AllowWorldButtons();
        PopupInfoWorldTool.SetInfo(world);
    }

    public void DeleteWorldOnClick(int idWorld)
    {
        DeleteFile(idWorld);
        popupCreateWorldUI.SetupInfo();
    }

    public void OkCreateWorld(int id)
    {
        SaveWorld(id, new InfoWorldStage { id = id });
        popupCreateWorldUI.SetupInfo();
    }

    /// <summary>False when the file could not be written; it is then as it was.</summary>
    public bool SaveWorld(int id, InfoWorldStage info) => SaveRecord(EditorFiles.World(id), info);

    /// <summary>A world whose lists are missing has them empty.</summary>
    public InfoWorldStage? LoadWorld(int id)
    {
        if (WorldFiles.Load(id) is not { } world)
            return null;
        world.listInfoGroup ??= [];
        world.listInfoPoolInWorld ??= [];
        world.listStatsBonusByStageWin ??= [];
        foreach (var group in world.listInfoGroup)
            group.listIdStage ??= [];
        return world;
    }

    public void DeleteFile(int pIndex) => NumberedFiles.Delete(EditorFiles.World(pIndex));

    public InfoStage? LoadStage(int idStage) => WorldFiles.LoadStage(idStage);

    public void ShowPopupAllGroup()
    {
        if (infoWorldStageNow is { } world)
            popupAllGroupStage.SetInfo(world.listInfoGroup);
    }

    public void RefreshPopupGroupAll() => popupAllGroupStage.RefreshListInfo();

    public void CheckRefreshBonusEnemy() => PopupInfoWorldTool.CheckAmountBonusStage();

    public void RefreshInfoWorldPopup()
    {
        PopupInfoWorldTool.RefreshListInfoGroup();
        PopupInfoWorldTool.RefreshListInfoPool();
        PopupInfoWorldTool.RefreshListInfoBonus();
    }

    public void BtnShowWorlds_OnClick() => popupCreateWorldUI.SetupInfo();

    /// <summary>Brings the open world back as it stands, unlike an edit from the list, which reads the file.</summary>
    public void BtnShowWorld_OnClick()
    {
        if (infoWorldStageNow is { } world)
            PopupInfoWorldTool.SetInfo(world);
    }

    public void BtnSave_OnClick() => Save();

    public void BtnSaveAndTry_OnClick()
    {
        if (Save())
            LoadGamePlayScreen();
    }

    /// <summary>Starts a run of the open world on its first drawn stage; without one it stays here and says why.</summary>
    public void LoadGamePlayScreen()
    {
        if (infoWorldStageNow is not { id: > 0 } world)
            return;

        // The run makes one draw for each stage asked for, so a typo such as 2000000000 would never let it start.
        if (WorldRun.Asked(world.listInfoPoolInWorld) is var asked and > WorldRun.MaxStages)
        {
            ShowStatus($"World {world.id} asks for {asked} stages; a run holds at most {WorldRun.MaxStages}", false);
            return;
        }

        var before = Config.CurrentTry;

        // The run reads the world and its stages from this folder only while the try is on.
        Config.TryWorld(world.id, SceneNames.WorldEditor, ToolCreateStageMapPanel.BackCaption);
        WorldControlStage.CreateNewMapWorld(world.id);
        var first = WorldControlStage.listIdStageCreate.Count > 0 ? WorldControlStage.GetStageInWorldNow() : 0;
        if (first <= 0 || LoadStage(first) is not { } stage)
        {
            WorldControlStage.ResetWorld();
            Config.RestoreTry(before);
            ShowStatus(
                first <= 0
                    ? $"World {world.id} draws no stage: give a pool an amount and its group stages"
                    : $"The run starts on stage {first}, which {EditorFiles.Stage(first)} does not hold",
                isGood: false
            );
            return;
        }

        if (stage.typeModeGame == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
            SparringTeams.Provide();
        Config.stageTryTest = first;
        Clock.Scale = 1;
        SceneLoader.LoadScene(SceneNames.GamePlay, false);
    }

    /// <summary>Does nothing: the rows write into the world as they change.</summary>
    public void SetInfo() { }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<CreateWorldMapToolPanel>.Claim(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnShowWorlds.onClick.Add(BtnShowWorlds_OnClick);
        btnShowWorld.onClick.Add(BtnShowWorld_OnClick);
        btnSave.onClick.Add(BtnSave_OnClick);
        btnSaveAndTry.onClick.Add(BtnSaveAndTry_OnClick);
        txtNameStage.Text = NoWorldTitle;
        AllowWorldButtons();
        popupCreateWorldUI.SetupInfo();
    }

    private void AllowWorldButtons()
    {
        foreach (var button in new[] { btnShowWorld, btnSave, btnSaveAndTry })
            button.Allow(infoWorldStageNow is not null);
    }

    private bool Save() => infoWorldStageNow is { id: not 0 } world && SaveWorld(world.id, world);
}
