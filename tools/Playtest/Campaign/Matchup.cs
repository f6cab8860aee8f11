using Kolmvara.Playtest.Battle;

namespace Kolmvara.Playtest.Campaign;

/// <summary>
/// One hero against one kind of enemy. The bot spends all the food that comes on that hero, against a stream that grows
/// ever stronger, so every hero gets the same food and the same level.
/// </summary>
public static class Matchup
{
    private const int Wins = 4;
    private const int HeroLevel = 12;
    private const int HeroRank = 2;

    /// <summary>Its starting food pays for any hero.</summary>
    private const int WagonLevel = 11;
    private const int BrokenAtPercent = 90;
    private const int LongestSeconds = 300;
    private const float FirstStrength = 3;
    private const float SecondsToDouble = 25;

    /// <summary>Brutes come seldom and small fry often: this much of the root of hit points times damage a second.</summary>
    private const float ThreatPerSecond = 22;

    /// <summary>How many seconds the hero holds the line before the wagon has been badly hit.</summary>
    public static int Play(int hero, CharacterDefinition enemy, int seed)
    {
        using var game = TestGame.StartBare(seed, Wins, prepare: save => Prepare(save, hero, enemy));
        new BattleBot(game.Open(SceneNames.GamePlay)).Play(
            LongestSeconds,
            until: () => CampaignBot.Standing().WagonPercent < BrokenAtPercent
        );
        return CampaignBot.Standing().Seconds;
    }

    private static void Prepare(GameData save, int hero, CharacterDefinition enemy)
    {
        var roster = save.UnitsGroup;
        roster.GetCharacterData(hero)!.LoadInfo(1, HeroLevel, HeroRank);
        roster.ReplaceUnit(false, roster.CharactersEquipped[0], hero);
        roster.GetPerks(hero).ForEach(perk => perk.RefreshAttributes());
        while (save.VehicleData.Level < WagonLevel)
            save.VehicleData.LevelUp();

        var path = "Datas/Map/" + save.MissionsGroup.GetCurrentMission()!.battleJsonFile;
        Resources.ProvideText(path, RecordJson.Write(Stream(InfoStage.CreateFromJSON(path), enemy)));
    }

    private static InfoStage Stream(InfoStage model, CharacterDefinition enemy)
    {
        var gate = model.listEnemysStart.First(entry => entry.id == Config.ID_CB_BASE_ZOMBIE);
        gate.hpAdd = 100_000_000;
        gate.isTriggerWave = false;
        var stage = new InfoStage { idBG = model.idBG, listEnemysStart = [gate] };
        stage.arrInfoPosSpawn.Add(
            new()
            {
                id = 1,
                type = TypeManager.TYPE_SPAWN_POS_RANDOM,
                pos = new(9.18f, -2.3f, 0),
                sizeRd = new(0, 1.7f),
            }
        );

        var gap =
            MathF.Sqrt(enemy.hp * MathF.Max(enemy.meleeAtk, enemy.rangeAtk) / enemy.meleeAtkSpeed) / ThreatPerSecond;
        for (var time = 0f; time < LongestSeconds; time += gap)
        {
            var might = FirstStrength * MathF.Pow(2, time / SecondsToDouble) - 1;
            var entry = new InfoEnemyWave
            {
                id = enemy.oldId,
                amount = 1,
                indexPosition = 1,
                typeTag = TypeManager.TAG_INDEX_ENEMY,
                hpSizeAdd = might,
                atkSizeAdd = might,
            };
            stage.waves.Add(new() { delayWave = time > 0 ? gap : 0, listEnemys = [entry] });
        }
        return stage;
    }
}
