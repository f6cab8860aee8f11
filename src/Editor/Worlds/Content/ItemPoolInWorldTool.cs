/*
 * Edits one pool of a world and keeps the views that depend on it in step. The order of the pools
 * matters, since earlier draws reduce what later ones can take, so a changed group or amount
 * rechecks the warnings of the pools together. Changing the amount or deleting the pool also calls
 * CheckRefreshBonusEnemy, while a move only redraws the popup. Pool ids follow the places in the
 * list, counted from 1.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>One pool: the group that it draws from and how many stages it draws.</summary>
public sealed class ItemPoolInWorldTool : Component
{
    public required Label txtTitleIndex;
    public required Button btnUp;
    public required Button btnDown;
    public required Button btnDelete;
    public required InputField inputIdGroupGet;
    public required InputField inputIdAmountGet;

    /// <summary>Tells when the run would draw fewer stages than the pool asks for.</summary>
    public required Label txtWarning;

    private InfoWorldStage world = new();
    private List<InfoPoolInWorldStage> listInfoPoolInWorld = [];
    private InfoPoolInWorldStage infoPoolInWorldStage = new();

    private static CreateWorldMapToolPanel Panel => CreateWorldMapToolPanel.instance;

    public void SetInfo(
        InfoWorldStage world,
        List<InfoPoolInWorldStage> listInfoPoolInWorld,
        InfoPoolInWorldStage infoPoolInWorldStage,
        List<InfoBonusByStageWin> listStatsBonusByStageWin
    )
    {
        (this.world, this.listInfoPoolInWorld, this.infoPoolInWorldStage) = (
            world,
            listInfoPoolInWorld,
            infoPoolInWorldStage
        );
        txtTitleIndex.Text = "Pool " + infoPoolInWorldStage.id;
        inputIdGroupGet.Show(infoPoolInWorldStage.idGroupGet);
        inputIdAmountGet.Show(infoPoolInWorldStage.amountGet);
        CheckWarning();
    }

    /// <summary>A pool's draws change what is left for the pools after it.</summary>
    public void CheckWarning()
    {
        // An empty text from Shortfall means that there is nothing to warn about, and hides the
        // label.
        txtWarning.Text = WorldRun.Shortfall(world, infoPoolInWorldStage);
        txtWarning.SetActive(txtWarning.Text != "");
    }

    public void OnChangeIdGroupGet(string text)
    {
        infoPoolInWorldStage.idGroupGet = NumberText.Whole(text);
        Panel.PopupInfoWorldTool.RefreshWarnings();
    }

    /// <summary>Below 0 the amount is kept as typed, and draws nothing.</summary>
    public void OnChangeAmountGet(string text)
    {
        infoPoolInWorldStage.amountGet = NumberText.Whole(text);
        // The amount bears on how many stages the run has, so the bonus rows are checked here but
        // not when only the group changes.
        Panel.CheckRefreshBonusEnemy();
        Panel.PopupInfoWorldTool.RefreshWarnings();
    }

    public void BtnUp_OnClick() => Shift(-1);

    public void BtnDown_OnClick() => Shift(1);

    public void BtnDelete_OnClick()
    {
        listInfoPoolInWorld.Remove(infoPoolInWorldStage);
        // The pools after the deleted one have moved up, so their ids must be set again before the
        // popup is redrawn.
        WorldRun.Renumber(listInfoPoolInWorld);
        Object.SetActive(false);
        Panel.CheckRefreshBonusEnemy();
        Panel.RefreshInfoWorldPopup();
    }

    protected override void OnWake()
    {
        inputIdGroupGet.onValueChanged.Add(OnChangeIdGroupGet);
        inputIdAmountGet.onValueChanged.Add(OnChangeAmountGet);
        btnUp.onClick.Add(BtnUp_OnClick);
        btnDown.onClick.Add(BtnDown_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
    }

    private void Shift(int step)
    {
        // Nothing moved, as when the pool is already at the end it was pushed towards, so the ids
        // still fit.
        if (!listInfoPoolInWorld.Shift(infoPoolInWorldStage, step))
            return;

        // Only the two that swapped places are numbered anew.
        var index = listInfoPoolInWorld.IndexOf(infoPoolInWorldStage);
        infoPoolInWorldStage.id = index + 1;
        // The partner now stands where this pool was. Moving up from index 2 gives step -1 and
        // index 1, so this pool gets id 2 and the one at index 2 gets id 3.
        listInfoPoolInWorld[index - step].id = index - step + 1;
        Panel.RefreshInfoWorldPopup();
    }
}
