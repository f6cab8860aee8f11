/*
 * Init sets the cell up for one enemy and may be called again for another, since it replaces all
 * that depends on the enemy. A press of the toggle then runs the stored callback, which exists
 * only for a found enemy.
 */
namespace Kolmvara.Menus.Bestiary;

/// <summary>One cell of the bestiary: an enemy's portrait, or a question mark until it is found.</summary>
public sealed class ZombieSlotView : Component
{
    public required Image mImgAvatar;
    public required SceneObject mImgNotUnlock;
    public required Toggle mTogViewDetail;

    private Action? show;

    public void Init(CharacterData pCharacterData, ToggleGroup pToggleGroup, Action<CharacterData> pShowInfoZombie)
    {
        var found = pCharacterData.Viewed;
        Object.Name = $"Enemy{pCharacterData.Id}";
        show = found ? () => pShowInfoZombie(pCharacterData) : null;
        mImgAvatar.SetActive(found);
        mImgAvatar.Sprite = found ? pCharacterData.GetIcon() : null;
        mImgNotUnlock.SetActive(!found);

        var wasLastShown = found && pCharacterData.Id == GameData.Instance.UnitsGroup.LastZombieViewedId;
        mTogViewDetail.Group = pToggleGroup;
        mTogViewDetail.Allow(found, "Not met in battle yet");
        // Setting the toggle silently keeps its listeners out of it, so the next line opens the
        // page itself, once, whether or not OnStart has run.
        mTogViewDetail.SetWithoutNotify(wasLastShown);
        OnTogViewDetail_Pressed(wasLastShown);
    }

    public void OnTogViewDetail_Pressed(bool value)
    {
        if (value)
            show?.Invoke();
    }

    protected override void OnStart() => mTogViewDetail.onValueChanged.Add(OnTogViewDetail_Pressed);
}
