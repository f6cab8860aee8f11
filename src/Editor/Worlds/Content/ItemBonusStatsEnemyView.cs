/*
 * Edits the enemy attack and health bonus of one record, whose index it shows as a fixed label.
 * Each keystroke is parsed and written straight to the record passed to SetInfo.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>How much stronger the enemies are at one stage of a run.</summary>
public sealed class ItemBonusStatsEnemyView : Component
{
    public required Label txtIndexStage;
    public required InputField inputCsATK;
    public required InputField inputCsHP;

    private InfoBonusByStageWin infoBonusByStageWin = new();

    public void SetInfo(InfoBonusByStageWin infoBonusByStageWin)
    {
        // The record is stored before the fields are filled, so a change event raised by filling
        // them cannot write to the record shown before.
        this.infoBonusByStageWin = infoBonusByStageWin;
        txtIndexStage.Text = $"{infoBonusByStageWin.index}";
        inputCsATK.Show(infoBonusByStageWin.statsBonusAtkEnemy);
        inputCsHP.Show(infoBonusByStageWin.statsBonusHpEnemy);
    }

    public void OnChangeAtk(string text) => infoBonusByStageWin.statsBonusAtkEnemy = NumberText.Real(text);

    public void OnChangeHp(string text) => infoBonusByStageWin.statsBonusHpEnemy = NumberText.Real(text);

    protected override void OnWake()
    {
        inputCsATK.onValueChanged.Add(OnChangeAtk);
        inputCsHP.onValueChanged.Add(OnChangeHp);
    }
}
