using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages;

// Making, opening, saving, deleting and trying stages.
public sealed partial class ToolCreateStageMapPanel
{
    private const int FirstBackground = 1;

    public InfoStage? LoadStage(int idStage) => StageFiles.Load(idStage);

    /// <summary>False when the file could not be written; it is then as it was.</summary>
    public bool SaveStage(int idStage, InfoStage infoStage) => SaveRecord(EditorFiles.Stage(idStage), infoStage);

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
        ShowTitle(stage);
        Map.ActiveLoadStage(stage);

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

        // The stage on the map would otherwise bring the old mode back with its next save.
        if (SaveStage(idStage, stage) && Map.infoStage?.id == idStage)
            Map.infoStage.typeModeGame = typeStageNew;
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
        if (stage.typeModeGame == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
            SparringTeams.Provide();
        Clock.Scale = 1;
        (Config.gpTestStage, Config.stageTryTest) = (true, stage.id);

        // Left on by a world that was tried earlier, it would lead the battle back to the other tool.
        Config.gpTestWorld = false;
        SceneLoader.LoadScene(SceneNames.GamePlay, false);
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
