/*
 * Paints a team's slots onto cards and portraits paired by index, each time Show is called.
 */
namespace Kolmvara.Menus.Pvp;

/// <summary>The five slots of a PVP team as small portraits.</summary>
public sealed class TeamStrip : Component
{
    public required List<Image> Cards { get; set; }
    public required List<Image> Portraits { get; set; }

    public void Show(List<int> slots)
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            // Cards past the end of a short list, and slots whose lookup finds no hero, turn grey
            // without a portrait.
            var hero = i < slots.Count ? GameData.Instance.UnitsGroup.GetCharacterData(slots[i]) : null;
            Cards[i].Sprite = Surfaces.Card(hero is null ? Tone.Grey : Theme.ToneOfRarity(hero.baseData.rarity));
            Portraits[i].Sprite = hero?.GetIcon();
            Portraits[i].Enabled = Portraits[i].Sprite is not null;
        }
    }
}
