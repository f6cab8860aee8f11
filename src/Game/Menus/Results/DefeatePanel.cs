namespace Kolmvara.Menus.Results;

/// <summary>A sheet for a lost mission, which its opener fills and binds. Battles end on their own popups instead.</summary>
public sealed class DefeatePanel : MyGamesBasePanel
{
    public required Label mTxtMissionName;
    public required Label mTxtDifficult;
    public required Label mTxtHint;
    public required Button mBtnGoToMap;
    public required Button mBtnRestartMission;
}
