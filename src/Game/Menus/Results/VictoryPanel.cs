namespace Kolmvara.Menus.Results;

/// <summary>A sheet for a won mission, which its opener fills and binds. Battles end on their own popups instead.</summary>
public sealed class VictoryPanel : MyGamesBasePanel
{
    public required List<Image> mImgStars;
    public required Label mTxtMissionName;
    public required Label mTxtDifficult;
    public required List<ImageWithText> mRewards;
    public required Button mBtnOk;
}
