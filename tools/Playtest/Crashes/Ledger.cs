using System.Text.Json;

namespace Kolmvara.Playtest.Crashes;

/// <summary>What the saved game holds that a player counts on: wins, currencies, levels and the wheel.</summary>
/// <param name="Heroes">The level of each owned hero, with its rank in the hundreds.</param>
/// <param name="Cooldown">Seconds left of the free spin's cooldown; 0 when it is free.</param>
/// <param name="Day">The day of the year on the game's clock.</param>
public sealed record Ledger(
    int Wins,
    int Gold,
    int Gems,
    int Medals,
    Dictionary<int, int> Heroes,
    int Vehicle,
    int Food,
    int Spins,
    bool FreeSpin,
    long Cooldown,
    int Day
)
{
    public static Ledger Of(GameData save) =>
        new(
            save.MissionsGroup.CountMissionWin,
            save.CurrenciesGroup.GetGold(),
            save.CurrenciesGroup.GetCash(),
            save.CurrenciesGroup.GetMedal(),
            save.UnitsGroup.GetUnitsUnlocked().ToDictionary(hero => hero.Id, hero => hero.Rank * 100 + hero.Level),
            save.VehicleData.Level,
            save.FoodGuyData.Level,
            save.WheelData.SpinCount,
            save.WheelData.FreeSpin,
            save.WheelData.IsRunning ? WheelRemaining(save) : 0,
            Device.LocalNow.DayOfYear
        );

    public static Ledger Parse(string json) => JsonSerializer.Deserialize<Ledger>(json)!;

    public override string ToString() => JsonSerializer.Serialize(this);

    /// <summary>
    /// What a later start has lost of this one, or nothing. After a kill between two actions it must hold all of it;
    /// after a kill inside one, what only grows may not have shrunk.
    /// </summary>
    /// <param name="closedSeconds">Game time between the two, in which a cooldown may have run out.</param>
    public IEnumerable<string> LostIn(Ledger later, bool killedInsideAnAction, double closedSeconds)
    {
        if (later.Wins < Wins)
            yield return $"wins {Wins} -> {later.Wins}";
        if (later.Spins < Spins)
            yield return $"wheel spins {Spins} -> {later.Spins}";
        if (later.Vehicle < Vehicle || later.Food < Food)
            yield return $"vehicle and food maker {Vehicle}, {Food} -> {later.Vehicle}, {later.Food}";
        foreach (var (hero, level) in Heroes)
        {
            if (later.Heroes.GetValueOrDefault(hero) < level)
                yield return $"hero {hero} {level} -> {later.Heroes.GetValueOrDefault(hero)}";
        }
        // A new day gives the free spin back.
        if (!FreeSpin && Cooldown > closedSeconds + 60 && later.FreeSpin && later.Day == Day)
            yield return $"the wheel's cooldown of {Cooldown} s is gone";
        if (killedInsideAnAction)
            yield break;
        if ((later.Gold, later.Gems, later.Medals) != (Gold, Gems, Medals))
            yield return $"gold, gems, medals {Gold}, {Gems}, {Medals} -> {later.Gold}, {later.Gems}, {later.Medals}";
        if (later.Heroes.Count != Heroes.Count || later.Wins != Wins || later.Spins != Spins)
            yield return $"heroes, wins, spins {Heroes.Count}, {Wins}, {Spins} -> {later.Heroes.Count}, {later.Wins}, {later.Spins}";
    }

    private static long WheelRemaining(GameData save)
    {
        var clock = save.WheelData.GetTimeFree().Split(':').Select(long.Parse).ToArray();
        return clock.Aggregate(0L, (total, part) => total * 60 + part);
    }
}
