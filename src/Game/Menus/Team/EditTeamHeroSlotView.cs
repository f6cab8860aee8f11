/*
 * Shows one hero in the team grid and reports when the player picks it. EditTeamPanel.Refresh
 * calls Reset and then Init on a pooled cell, so nothing of its former hero stays behind.
 * Switching the toggle on clears the hero's notice and calls back to the panel with that hero.
 */
namespace Kolmvara.Menus.Team;

/// <summary>One cell of the team grid: a portrait with its marks, or a lock.</summary>
public sealed class EditTeamHeroSlotView : Component
{
    public required Image imgCard,
        imgHero;
    public required SceneObject imgCheck,
        imgNoti,
        imgLock;
    public required Toggle togViewDetail;

    private CharacterData? characterData;
    private Action<CharacterData>? showInfoHero;

    public void Init(CharacterData characterData, Action<CharacterData> showInfoHero)
    {
        (this.characterData, this.showInfoHero) = (characterData, showInfoHero);
        Object.Name = $"Hero{characterData.Id}";
        imgHero.Sprite = characterData.GetIcon();
        imgCard.Sprite = Surfaces.Card(
            characterData.Unlocked ? Theme.ToneOfRarity(characterData.baseData.rarity) : Tone.Grey
        );
        SetUnlocked(characterData.Unlocked);
        // A locked hero gets no check, even if listed as equipped.
        imgCheck.SetActive(characterData.Unlocked && characterData.IsEquipped());
        imgNoti.SetActive(characterData.Buzzed);
    }

    public void Reset()
    {
        (characterData, showInfoHero) = (null, null);
        SetUnlocked(false);
        imgCheck.SetActive(false);
        togViewDetail.isOn = false;
    }

    public void OnTogViewDetail_Pressed(bool value)
    {
        // The toggle also reports being switched off, and a cell that was reset has no hero to
        // show.
        if (!value || characterData is null)
            return;
        // The notice is cleared in the hero's data first, so that the menu's check at the end sees
        // the new state.
        characterData.Buzz(false);
        imgNoti.SetActive(false);
        showInfoHero?.Invoke(characterData);
        MainPanel.instance.MainMenuPanel.CheckEditTeamBuzz();
    }

    protected override void OnStart() => togViewDetail.onValueChanged.Add(OnTogViewDetail_Pressed);

    private void SetUnlocked(bool unlocked)
    {
        imgHero.SetActive(unlocked);
        imgLock.SetActive(!unlocked);
        togViewDetail.Allow(unlocked, "Not in your company yet: rescue, chests and the shop bring heroes");
    }
}
