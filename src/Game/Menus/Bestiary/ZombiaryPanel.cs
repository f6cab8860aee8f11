/*
 * Init picks the enemies to list, and LoadListZombie makes a cell for each and hands it
 * ShowInfoZombie, which fills the page when a found enemy is chosen. The list is made again at
 * each enabling, so enemies found since then lose their question marks.
 */
namespace Kolmvara.Menus.Bestiary;

/// <summary>The bestiary: every enemy of the game, of which those already found can be looked at.</summary>
public sealed class ZombiaryPanel : MyGamesBasePanel
{
    private const int FirstUnlistedId = 240;
    private const int LastUnlistedId = 245;

    public required List<ZombieSlotView> mListZombieSlotView;
    public required ToggleGroup mToggleGroupZombie;
    public required ScrollView mScrollView;
    public required Label mTxtFound,
        mTxtZombieName,
        mTxtDifficult,
        mTxtKillsCount,
        mTxtZombieDescription,
        mTxtZombieIndex;
    public required SkeletonImage mModel;

    private List<CharacterData> listZombieDatas = [];

    private static UnitsGroup Roster => GameData.Instance.UnitsGroup;

    public override void Init()
    {
        // Both bounds are left out too: 239 and 246 are listed, 240 to 245 are not.
        listZombieDatas = Roster.GetZombieUnits().FindAll(unit => unit.Id is < FirstUnlistedId or > LastUnlistedId);
        LoadListZombie();
    }

    public void LoadListZombie()
    {
        var found = listZombieDatas.Count(unit => unit.Viewed);
        // With nothing found no cell can be chosen, so the group must accept having none on.
        mToggleGroupZombie.AllowSwitchOff = found == 0;
        mTxtFound.Text = $"Found: {found}/{listZombieDatas.Count}";
        mListZombieSlotView.Free();
        foreach (var unit in listZombieDatas)
        {
            var cell = mListZombieSlotView.Obtain(mScrollView.Content);
            // The cell of the enemy last viewed calls ShowInfoZombie from within Init, so the page
            // is filled during this loop.
            cell.Init(unit, mToggleGroupZombie, ShowInfoZombie);
            cell.SetActive(true);
        }
    }

    public void ShowInfoZombie(CharacterData characterData)
    {
        // Saved so that the next LoadListZombie chooses the same enemy again.
        Roster.SetLastZombieViewed(characterData.Id);
        mTxtZombieName.Text = characterData.GetName();
        mTxtDifficult.Text = "Level: " + characterData.GetRarity();
        mTxtKillsCount.Text = $"Kills: {characterData.KillsCount}";
        mTxtZombieDescription.Text = characterData.GetDescription();
        mTxtZombieIndex.Text = $"{listZombieDatas.IndexOf(characterData) + 1}/{listZombieDatas.Count}";
        mModel.Present(characterData.GetSkeletonData(), characterData.baseData.skin, Figures.Idle);
    }

    protected override void OnEnable()
    {
        LoadListZombie();
        // The new cells need their places before the scroll view can move to the chosen one.
        Arranger.Settle(mScrollView.Content);
        if (mToggleGroupZombie.Current is { } chosen)
            mScrollView.Reveal(chosen.UiRect);
    }
}
