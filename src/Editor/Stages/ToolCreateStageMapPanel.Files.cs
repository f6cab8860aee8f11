using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages;

// Making, opening, saving, deleting and trying stages.
public sealed partial class ToolCreateStageMapPanel
{
    private const int FirstBackground = 1;

    /// <summary>What the tried battle's menu button says.</summary>
    public const string BackCaption = "BACK TO EDITOR";

    // The stage whose try is on: the battle's menu button comes back to it. And the team it is tried with.
    private static int triedStage;
    private static string? triedTeam;

    static ToolCreateStageMapPanel() => ProcessState.OnReset(() => (triedStage, triedTeam) = (0, null));

    public InfoStage? LoadStage(int idStage) => StageFiles.Load(idStage);

    /// <summary>
    /// False when the file could not be written; it is then as it was. A stage with a place off the road is written,
    /// and the warning stays on the status line.
    /// </summary>
    public bool SaveStage(int idStage, InfoStage infoStage)
    {
        if (!SaveRecord(EditorFiles.Stage(idStage), infoStage))
            return false;
        if (Map.infoStage == infoStage)
        {
            savedText = RecordJson.Write(infoStage);
            ShowTitle(infoStage);
        }
        if (StageRoad.Warning(infoStage) is { } warning)
            ShowStatus($"Saved, but {char.ToLowerInvariant(warning[0])}{warning[1..]}", isGood: false);
        return true;
    }

    public void DeleteFile(int pIndexStage) => NumberedFiles.Delete(EditorFiles.Stage(pIndexStage));

    public void OkCreateStage(int idStage, int typeStage)
    {
        SaveStage(
            idStage,
            new InfoStage
            {
                id = idStage,
                idBG = FirstBackground,
                typeModeGame = typeStage,
            }
        );
        popupCreateStageFirst.SetupInfo();
    }

    public void ShowPopupEditStage(int id) => popupCreateStageFirst.ShowPopupEditStage(id);

    public void EditStageOnClick(int idStage)
    {
        if (LoadListed(idStage) is not { } stage)
            return;
        stage.idBG = Math.Max(stage.idBG, FirstBackground);
        // A refusal from the list was about another try, and would read as a fault of this stage.
        txtStatus.Text = "";
        Map.ActiveLoadStage(stage);
        savedText = RecordJson.Write(Map.Current());
        ShowTitle(stage);
        if (StageRoad.Warning(stage) is { } warning)
            ShowStatus(warning, isGood: false);

        // Fresh markers are all on show, which the two buttons must agree with.
        SetUnitsShown(true);
        SetPointsShown(true);
        popupCreateStageFirst.Hide();
    }

    /// <summary>
    /// Copies a stage that comes with the game into the folder, as that stage's own file, and opens it: from then on it
    /// is a file like any other. A file of that name is never replaced, since it may hold edits.
    /// </summary>
    public void OpenShippedStage(int idStage)
    {
        var file = EditorFiles.Stage(idStage);
        if (StageFiles.Exists(idStage))
            Refuse(
                $"{Path.GetFileName(file)} is in the folder already: open that one, or delete it to copy stage {idStage} again."
            );
        else if (ShippedStages.Load(idStage) is not { } stage)
            Refuse($"The shipped stage {idStage} cannot be read; the log says why.");
        else if (!SaveStage(idStage, stage))
            Refuse(txtStatus.Text);
        else
        {
            EditStageOnClick(idStage);
            ShowStatus($"Copied the shipped stage {idStage} to {file}", isGood: true);
        }
    }

    public void ChangeTypeStage(int idStage, int typeStageNew)
    {
        if (LoadListed(idStage) is not { } stage)
            return;
        stage.typeModeGame = typeStageNew;
        var open = Map.infoStage?.id == idStage ? Map.infoStage : null;
        var wasSaved = open is not null && RecordJson.Write(Map.Current()) == savedText;

        // The stage on the map would otherwise bring the old mode back with its next save.
        if (SaveStage(idStage, stage) && open is not null)
        {
            open.typeModeGame = typeStageNew;
            // The file now holds the new mode too, so a map that held no changes still holds none.
            if (wasSaved)
                savedText = RecordJson.Write(Map.Current());
            ShowTitle(open);
        }
        popupCreateStageFirst.RefreshStageUI(idStage);
    }

    public void DeleteStageOnClick(int idStage)
    {
        DeleteFile(idStage);
        popupCreateStageFirst.SetupInfo();
    }

    public void BtnSave_OnClick() => Map.SaveStageMap();

    public void BtnSaveAndTry_OnClick()
    {
        if (Map.SaveStageMap())
            LoadGamePlayScreen();
    }

    public void LoadGamePlayScreen()
    {
        if (Map.infoStage is not { id: > 0 } stage)
            return;
        triedTeam = TryTeam.Offer(GameData.Instance, stage.id);
        if (stage.typeModeGame == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
            SparringTeams.Provide();
        Clock.Scale = 1;
        Config.TryStage(stage.id, SceneNames.StageEditor, BackCaption);
        triedStage = stage.id;
        SceneLoader.LoadScene(SceneNames.GamePlay, false);
    }

    /// <summary>Opens the stage just tried, and says why its battle could not start if it could not; else the list.</summary>
    private void ComeBack()
    {
        var id = triedStage;
        triedStage = 0;
        if (id <= 0 || !StageFiles.Exists(id))
        {
            popupCreateStageFirst.SetupInfo();
            return;
        }
        EditStageOnClick(id);
        if (Config.battleSetUpFailure is { } failure)
            ShowStatus(failure, isGood: false);
        else if (triedTeam is not null && txtStatus.Text.Length == 0)
            ShowStatus($"Tried with {triedTeam}", isGood: true);
    }

    // The list covers the status line, so the reason is shown in the list too.
    private void Refuse(string reason)
    {
        ShowStatus(reason, isGood: false);
        popupCreateStageFirst.ShowNote(reason, isGood: false);
    }

    // A file can be moved or spoilt by hand while the list shows it.
    private InfoStage? LoadListed(int idStage)
    {
        var stage = LoadStage(idStage);
        if (stage is null)
        {
            ShowStatus($"Could not read {EditorFiles.Stage(idStage)}", isGood: false);
            popupCreateStageFirst.SetupInfo();
        }
        return stage;
    }
}
