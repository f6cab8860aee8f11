using Kolmvara.Core.Server;
using Kolmvara.Services.Cloud;

namespace Kolmvara.Playtest.Fuzz;

// The restore of a lost save: the player logs in, is offered the account's cloud record and takes it.
public sealed partial class FuzzRun
{
    /// <summary>The player's own record, as the game uploads it, and other players' records as the database holds them.</summary>
    private IEnumerable<(string, string, string, Func<string, bool>)> Restores(
        TestGame game,
        string good,
        IEnumerable<string> profiles
    )
    {
        var own = new ZP_UserData();
        game.Save.GetDataMyLocal(ref own);
        // Ahead of the local save, as a record worth restoring is.
        own.m_SaveCount += 10;
        yield return (
            "restore",
            "the player's cloud record",
            own.ToJsonString(),
            damaged => Restore(game, good, damaged)
        );
        foreach (var (index, profile) in profiles.Index())
            yield return ("restore", $"cloud record {index + 1}", profile, damaged => Restore(game, good, damaged));
    }

    /// <summary>
    /// Hands the record to the login's read. A record on offer is taken, and the save it leaves must hold what the
    /// record says, run the home screen and hold the same after a restart. A record not offered must be refused with
    /// a logged warning or error (an empty text, which is no record, silently), leaving the saved game as it was.
    /// </summary>
    private bool Restore(TestGame game, string good, string damaged)
    {
        var before = Stored(good);
        bool loaded;
        try
        {
            loaded = Restore(game, damaged, () => Stored(good).SequenceEqual(before));
        }
        finally
        {
            // Back to the good save for the next input.
            game.Save.Import(good);
        }
        return Stored(good).SequenceEqual(before)
            ? loaded
            : throw new InvalidOperationException("the good save could not be put back");
    }

    private static bool Restore(TestGame game, string damaged, Func<bool> isUntouched)
    {
        var logged = game.Host.Logged.Count;
        var screens = SceneObject.Create("Screens").Add(new NotingScreens());
        // A new object is found in the scene from the next frame on.
        game.Step();
        CloudInfo.Instance.SyncDataAfterLogin(damaged);
        game.Run(0.2);
        screens.Object.Destroy();
        if (screens.Offered is not { } record)
        {
            // An empty answer is no record at all, and is passed over without a word.
            var isNamed = game.Host.Logged.Skip(logged).Any(entry => entry.Kind is LogKind.Warning or LogKind.Error);
            if (!isNamed && damaged != "")
                throw new InvalidOperationException("the record was refused without a word");
            return isUntouched() ? false : throw new InvalidOperationException("a refused record changed the save");
        }

        CloudInfo.Instance.OnChooServer(record);
        game.Run(1);
        if (game.Scene != SceneNames.Home)
            throw new InvalidOperationException($"the restore led to {game.Scene}, not home");
        var restored = Progress(game.Save);
        if (restored.Summary != Expected(record))
            throw new InvalidOperationException($"the save holds {restored.Summary}, the record {Expected(record)}");
        game.Restart().AwaitReal(() => ServerManager.Synced && ServerManager.Authorized);
        return Progress(game.Save) == restored
            ? true
            : throw new InvalidOperationException(
                $"after a restart the save holds {Progress(game.Save)}, not {restored}"
            );
    }

    /// <summary>What the restore sets, and the heroes as they stand after it.</summary>
    private static (string Summary, string Heroes) Progress(GameData save) =>
        (
            string.Join(
                ", ",
                save.CurrenciesGroup.GetGold(),
                save.CurrenciesGroup.GetCash(),
                save.CurrenciesGroup.GetMedal(),
                save.MissionsGroup.CountMissionWin,
                save.VehicleData.Level,
                save.FoodGuyData.Level,
                save.GameConfigGroup.SaveCount,
                string.Join(" ", save.GameConfigGroup.PVPSlotChoosing)
            ),
            string.Join(" ", save.UnitsGroup.GetUnitsUnlocked().Select(hero => $"{hero.Id}:{hero.Level}/{hero.Rank}"))
        );

    private static string Expected(ZP_UserData record)
    {
        var slots = Enumerable
            .Range(0, ZP_GlobalConfig.MAX_PVP_SLOT)
            .Select(slot =>
                slot < record.m_PVPSlotChoosing.Count ? record.m_PVPSlotChoosing[slot] : GameConfigGroup.EmptySlot
            );
        return string.Join(
            ", ",
            record.m_Money,
            record.m_Diamond,
            record.m_PVPMedal,
            record.m_PlayingLevel,
            record.m_VehicleLevel,
            record.m_ChefLevel,
            record.m_SaveCount,
            string.Join(" ", slots)
        );
    }
}
