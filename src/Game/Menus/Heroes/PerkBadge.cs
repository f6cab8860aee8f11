namespace Kolmvara.Menus.Heroes;

/// <summary>Which heroes have their perks pointed out to the player.</summary>
public static class PerkBadge
{
    public static bool IsWornBy(CharacterData hero) => hero.Id is 5 or 7 or 10 or 25 or 27 or 28;
}
