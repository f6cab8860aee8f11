/*
 * Restarts the battle, toggles the debug object and steps the selected stage; stepping only stores
 * the id and its label, and loads nothing.
 */
namespace Kolmvara.Battle.Scene.Hud;

// The developer buttons. A player never sees them.
public sealed partial class ControlUIGamePlay
{
    public required SceneObject mBtnsTest;
    public required SceneObject objDebug;

    public void CickBtnRs() => Leave(Config.isLoadHttp == 1 ? SceneNames.LoadDataHttp : SceneNames.GamePlay);

    public void CickBtnRsDontLoad() => Leave(SceneNames.GamePlay);

    public void ClickBtnDebug() => objDebug.SetActive(!objDebug.ActiveSelf);

    public void ClickLeftStage() => SelectStage(Config.idStageSelect - 1);

    public void ClickRightStage() => SelectStage(Config.idStageSelect + 1);

    /// <summary>
    /// Clamped, so a step past either end stays put. Math.Clamp throws if indexMaxIdStage is below
    /// the tutorial's id.
    /// </summary>
    private void SelectStage(int id)
    {
        Config.idStageSelect = Math.Clamp(id, ControlTutorialGP.StageId, Config.indexMaxIdStage);
        txtStage.Text = $"{Config.idStageSelect}";
    }
}
