using Kolmvara.Playtest.Battle;

namespace Kolmvara.Playtest.Campaign;

/// <summary>Plays the game from an empty save: mission after mission, with the boss fights and a duel now and then.</summary>
/// <param name="game">Freshly launched.</param>
/// <param name="spends">Whether it buys anything beyond what the tutorial insists on.</param>
public sealed class CampaignBot(TestGame game, bool spends)
{
    /// <summary>After so many defeats on one mission, the bot gives up.</summary>
    public const int MostTries = 8;

    private const double LongestBattle = 400;
    private const int MissionsPerDuel = 5;

    private readonly CampBot camp = new(game);

    public List<MissionRecord> Missions { get; } = [];
    public List<Attempt> BossFights { get; } = [];
    public List<Attempt> Duels { get; } = [];

    /// <summary>What the battle on screen has come to.</summary>
    public static Attempt Standing()
    {
        var battle = MainGamePlay.Instance;
        var won = battle.controlUI.objPopupWin is not null;
        var wagon = battle.baseUnitA?.unitHpData ?? default;
        return new Attempt(
            won,
            battle.isActivePopupFinish && !won,
            (int)battle.countTimeActive,
            wagon.maxHp > 0 ? Math.Max(0, wagon.hp) * 100 / wagon.maxHp : 0
        );
    }

    /// <summary>Plays until so many missions are won, or until one has stopped it.</summary>
    public CampaignBot Play(int missions, Action<MissionRecord>? report = null)
    {
        while (game.Wins < missions)
        {
            Missions.Add(PlayMission());
            report?.Invoke(Missions[^1]);
            if (!Missions[^1].Won)
                break;
            PlaySideFights();
        }
        return this;
    }

    private MissionRecord PlayMission()
    {
        var (number, stage) = (game.Wins + 1, game.Save.MissionsGroup.GetCurrentMission()!.battleJsonFile);
        List<Attempt> tries = [];
        while (true)
        {
            // The very first battle opens by itself.
            var isAtCamp = game.Scene == SceneNames.Home;
            if (isAtCamp)
                camp.OpenMission();
            var record = new MissionRecord(number, stage, tries, camp.TeamLevel, game.Gold, game.ExportSave())
            {
                Team = CampaignTeam.Of(game.Save, number),
            };
            if (isAtCamp)
                game.Tap("Play");
            tries.Add(Fight());
            if (record.Won || tries.Count == MostTries)
                return record;
        }
    }

    private void PlaySideFights()
    {
        if (game.Wins + 1 >= LogicAPI.LevelUnlocedkBoss(game.Save.GameConfigGroup.PlayingBoss))
        {
            game.Tap("Boss").Run(1).Tap("Play");
            BossFights.Add(Fight());
        }
        var hasFive = game.Save.UnitsGroup.GetUnitsUnlocked().Count >= ZP_GlobalConfig.MAX_PVP_SLOT;
        if (hasFive && game.Wins % MissionsPerDuel == 0 && camp.StartDuel())
            Duels.Add(Fight());
    }

    /// <summary>Plays the battle that is opening, and goes on until the camp is in order for the next.</summary>
    private Attempt Fight()
    {
        game.RunUntil(() => game.Scene == SceneNames.GamePlay);
        new BattleBot(game).Play(LongestBattle);
        var attempt = Standing();
        if (!attempt.Won && !attempt.Lost)
            throw new DriverException($"Stage {MainGamePlay.Instance.controlStage.infoStage.id} does not end.");

        if (attempt.Won)
            game.RunUntil(() => game.CanTap("Triple")).Run(1).Tap("Triple").Run(1);
        game.RunUntil(() => AdOverlay.Current is null && game.CanTap("Menu")).Run(1).Tap("Menu");

        camp.Arrive();
        camp.CollectGifts();
        if (spends)
            camp.Spend();
        return attempt;
    }
}
