namespace Kolmvara.Playtest.Shots;

/// <summary>One picture: a fresh game on a seasoned save, led to one screen.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Reach">Leads from the camp to what is to be shown.</param>
public sealed record Shot(string Name, Action<TestGame> Reach)
{
    /// <summary>Enough heroes for every menu, the team screen included.</summary>
    private const int FullRoster = 10;
    private const int NineDigits = 987_654_321;
    private const int MostMedals = 98_765_432;
    private const string LongName = "Wilhelmina Mountweazel W";

    public static IReadOnlyList<Shot> All =>
        [.. MenuShots.All, .. BattleShots.All, .. StageToolShots.All, .. ToolShots.All];

    /// <summary>By default a count at which the camp offers nothing by itself.</summary>
    public int Wins { get; init; } = 12;

    public int Heroes { get; init; } = FullRoster;

    /// <summary>How long the screen runs before the picture, for it to finish easing in.</summary>
    public double SettleSeconds { get; init; } = 1.2;

    /// <summary>The game, standing at the picture.</summary>
    /// <param name="size">Of the screen.</param>
    /// <param name="extreme">Gives the player the longest name and amounts that the screens must hold.</param>
    public TestGame Stage(Vector2 size, bool extreme = false)
    {
        var game = TestGame.StartBare(
            wins: Wins,
            prepare: save => Season(save, extreme),
            host: new HeadlessHost { ScreenSize = size }
        );
        try
        {
            game.Open(SceneNames.Home).Step(2);
            Reach(game);
            game.Run(SettleSeconds);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void Season(GameData save, bool extreme)
    {
        foreach (var (index, hero) in save.UnitsGroup.GetUnits(true, false).Take(Heroes).Index())
        {
            save.UnitsGroup.UnlockUnit(false, hero.Id);
            hero.LoadInfo(1, 3 + index * 2, 1 + index % 3);
            if (index < ZP_GlobalConfig.MAX_PVP_SLOT)
                save.GameConfigGroup.AddPVPSlotChoosing(index, hero.Id);
        }
        save.CurrenciesGroup.SetGold(extreme ? NineDigits : 18_400);
        save.CurrenciesGroup.SetCash(extreme ? NineDigits : 320);
        save.CurrenciesGroup.SetMedal(extreme ? MostMedals : 240);
        if (extreme)
            save.GameConfigGroup.SetFacebookName(LongName);
    }
}
