/*
 * Spends what the player has earned, purely by tapping through the home screen's panels, so prices
 * are paid by the game itself. Spend is the entry: it buys and fields heroes first, because the
 * team decides the level that the machines and the training are measured against. Machines and
 * training leave Savings untouched, while hero purchases may draw on the whole purse. Each
 * purchase ends with ReturnTo(Hub), since the next one starts its taps from there.
 */
using Kolmvara.Menus.Camp;
using Kolmvara.Menus.Shop;

namespace Kolmvara.Playtest.Campaign;

// A sensible player's habits, not the best ones: keep the team level, try every rarer hero, save up for the shop's.
public sealed partial class CampBot
{
    /// <summary>
    /// One less than the maximum, so the top level of a rank and level 1 of the next count the
    /// same: evolving adds nothing to LevelOf.
    /// </summary>
    private const int LevelsPerRank = LogicAPI.HERO_LEVEL_MAX - 1;
    private const int LevelsPerKitchen = 8;
    private const int LevelsPerWagon = 10;
    private const int SavesFromWin = 40;
    private const int SavedPerWin = 3300;

    /// <summary>A newcomer must be within this many levels of the team before the next one joins.</summary>
    private const int CaughtUp = 5;

    public int TeamLevel => (int)Team.Average(LevelOf);

    private List<CharacterData> Team => [.. Roster.GetEquippedUnits().OfType<CharacterData>()];

    private static HeroOffer GoldOffer => Root.ShopPanel.mHeroOffers.First(ware => ware.Currency == IDs.CURRENCY_GOLD);

    /// <summary>
    /// Nothing is held back up to 40 wins; 42 wins hold back 6,600, and the sum stops growing at
    /// the offer's price.
    /// </summary>
    private int Savings =>
        Owns(GoldOffer.HeroId) ? 0 : Math.Clamp((game.Wins - SavesFromWin) * SavedPerWin, 0, GoldOffer.Price);

    public void Spend()
    {
        if (IsLed)
            return;
        BuyHeroes();
        FieldRarerHero();
        // Whole-number division: at team level 16 the kitchen is upgraded while its level is 2 or
        // less, once per visit.
        if (!game.Save.FoodGuyData.IsMaxLevel() && game.Save.FoodGuyData.Level <= TeamLevel / LevelsPerKitchen)
            UpgradeMachine(SceneDirector.Find<BtnFood>()!, game.Save.FoodGuyData.GetCurrentCostUpgrade());
        if (game.Save.VehicleData.Level <= TeamLevel / LevelsPerWagon)
            UpgradeMachine(SceneDirector.Find<BtnVehicle>()!, game.Save.VehicleData.GetCurrentCostUpgrade());
        foreach (var (hero, level) in PlanLevels().Where(plan => plan.Value > LevelOf(plan.Key)))
            Train(hero, level);
    }

    /// <summary>The level counted across ranks, to which a hero's strength is proportional.</summary>
    private static int LevelOf(UnitData hero) => hero.Level + (hero.Rank - 1) * LevelsPerRank;

    private bool Owns(int hero) => Roster.GetCharacterData(hero)!.Unlocked;

    private void BuyHeroes()
    {
        foreach (var ware in Root.ShopPanel.mHeroOffers)
        {
            if (Owns(ware.HeroId) || !game.Save.CurrenciesGroup.CanPay(ware.Currency, ware.Price))
                continue;
            game.Tap("Shop").Run(Glance).Tap(ware.Button);
            ReturnTo(Hub);
        }
    }

    // The first hero stays, since every battle needs a cheap opening.
    private void FieldRarerHero()
    {
        // With the best at 20, a member at 14 blocks the swap and one at 15 does not.
        if (!Hub.btnEditTeam.IsRunning || Team.Min(LevelOf) < Team.Max(LevelOf) - CaughtUp)
            return;
        var swaps =
            from joins in Roster.GetUnitsUnlocked().Except(Team)
            from leaves in Team.Skip(1)
            let gain = joins.baseData.rarity - leaves.baseData.rarity
            where gain > 0 && joins.baseData.mainAttackType == leaves.baseData.mainAttackType
            orderby gain descending
            select (joins, leaves);
        // The query is lazy and reads the team, so the one swap is fixed in a list before the taps
        // change it.
        foreach (var (joins, leaves) in swaps.Take(1).ToList())
        {
            var cell = $"EditTeamPanel/Hero{joins.Id}";
            game.Tap("Team").Run(Glance).Reveal(cell).Tap(cell).Tap("Join").Run(Glance);
            TapHero(leaves);
            ReturnTo(Hub);
        }
    }

    private void UpgradeMachine(Component machine, int cost)
    {
        if (game.Gold - Savings < cost)
            return;
        game.TapWorld(machine.Transform.Position.XY + Vector2.UnitY).Run(Glance).Tap("Upgrade");
        ReturnTo(Hub);
    }

    /// <summary>Shares out the gold, always to the hero that lags most, so that each is visited once.</summary>
    private Dictionary<CharacterData, int> PlanLevels()
    {
        var levels = Team.ToDictionary(hero => hero, LevelOf);
        for (var gold = game.Gold - Savings; ; )
        {
            var (hero, level) = levels.MinBy(plan => plan.Value);
            // A count equal to HERO_LEVEL_MAX gives one rank and no levels done, so the next step
            // is priced as level 1 of rank 2.
            var (ranksDone, levelsDone) = Math.DivRem(level - 1, LevelsPerRank);
            gold -= LogicAPI.GetHeroCostUpgrade(levelsDone + 1, ranksDone + 1, hero.baseData.rarity);
            // Also ends the plan at once, with no levels added, when Savings exceed the gold.
            if (gold < 0)
                return levels;
            levels[hero]++;
        }
    }

    private void Train(CharacterData hero, int level)
    {
        TapHero(hero);
        // Evolving takes a step without raising LevelOf, hence two steps per level: three levels
        // allow six.
        for (var steps = 2 * (level - LevelOf(hero)); LevelOf(hero) < level; steps--)
        {
            if (steps == 0)
                throw new DriverException($"{hero.GetName()} does not gain the levels that are paid for.");
            if (hero.IsMaxLevel())
                game.Tap("EvolveByVideo").Run(Glance).RunUntil(() => AdOverlay.Current is null).Run(Glance);
            else
                game.Tap("Upgrade");
        }
        ReturnTo(Hub);
    }
}
