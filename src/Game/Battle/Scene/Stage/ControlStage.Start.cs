/*
 * Puts the stage's opening state on the field and sets its clocks going. StartSetupStage is the
 * entry point: PVP only places its teams, while other modes lay surfaces, start the lightning
 * timer, place the start units and then prepare the event and normal waves that UpdateMe advances.
 * It relies on SetupInfo having loaded infoStage and halved the sizes of the spawn boxes.
 * Lightning runs apart from the waves, through a timer that calls ActiveLighting with the bounds
 * stored here.
 */
namespace Kolmvara.Battle.Scene.Stage;

// What stands on the field when the battle starts.
public sealed partial class ControlStage
{
    /// <summary>
    /// Handle of the lightning timer, kept so that StartLightning can cancel the running one before
    /// it sets another.
    /// </summary>
    private int ecd;
    private Vector2 lightningMin;
    private Vector2 lightningMax;

    private const float FirstLookSeconds = 6;

    public const string Storm = "Lightning strikes both sides, and puddles pass its shock on";

    public void StartSetupStage()
    {
        if (BattleState.IsPvp)
        {
            // With isUpdate off, UpdateMe returns at once, so the wave counters that are left
            // unset by this early return are not read there.
            isUpdate = false;
            PlacePvpTeams();
            return;
        }
        if (BattleState.IsBoss)
            StartRoutine(AssembleBossArmy());

        // Must come before StartSpawmWave, which reads indexWave to find the first delay and does
        // not reset it, because it also runs between waves.
        indexWave = 0;
        PlaceStartSurfaces();
        StartLightning();
        PlaceStartUnits();
        SetupEventWave();
        StartSpawmWave();
        if (FirstLook() is { } look)
            Battle.controlUI.ShowHint(look, FirstLookSeconds, (UiRect)objWarning.Transform);
    }

    /// <summary>What the field holds from the start that a player could not guess: friends to relieve, a medkit.</summary>
    private string? FirstLook()
    {
        List<string> lines = [];
        if (infoStage.listEnemysStart.Any(entry => entry.typeTag == TypeManager.TAG_INDEX_ALLY))
            lines.Add("Friends of yours hold out ahead: send them help");
        if (infoStage.infoArrSurfaceStart.Any(surface => surface.id == TypeManager.ID_AREA_SURFACE_MEDKIT))
            lines.Add("The medkit's circle heals your side");
        if (infoStage.weatherStage.GetWeather(TypeManager.ID_WEATHER_LIGHTING) is not null)
            lines.Add(Storm);
        // Null rather than an empty text tells StartSetupStage to show no hint.
        return lines.Count == 0 ? null : string.Join('\n', lines);
    }

    private void PlaceStartSurfaces()
    {
        foreach (var surface in infoStage.infoArrSurfaceStart)
        {
            var pos = surface.infoPosSpawnCustom.pos;
            Battle.controlPoolsGP.CreateSurface(
                surface.id,
                UpdateZ.Standing(pos.X, pos.Y),
                true,
                surface.level,
                0,
                surface.timeHideAdd
            );
        }
    }

    private void StartLightning()
    {
        // The timer handle and the bounds exist once, so if the stage lists several lightning
        // entries, each cancels the one before and the last one counts.
        foreach (var weather in infoStage.weatherStage.weatherInfo)
        {
            if (weather.id != TypeManager.ID_WEATHER_LIGHTING)
                continue;

            weather.halfSize = weather.size / 2;
            CountTimeFinish.Cancel(ref ecd);
            ecd = Battle.countTimeFinishSystem.SetInfo(
                Rng.Range(weather.minTime, weather.maxTime),
                ActiveLighting,
                null,
                true,
                weather.minTime,
                weather.maxTime
            );
            // Corners of the strike area: a size of (10, 4) around (0, 2) gives a half of (5, 2),
            // so strikes fall between (-5, 0) and (5, 4).
            lightningMin = weather.pos.XY - weather.halfSize;
            lightningMax = weather.pos.XY + weather.halfSize;
        }
    }

    private void ActiveLighting(int key)
    {
        var strike = UpdateZ.Standing(
            Rng.Range(lightningMin.X, lightningMax.X),
            Rng.Range(lightningMin.Y, lightningMax.Y)
        );
        // GetWeather may return null, but this runs only from the timer that StartLightning sets
        // after it has found a lightning entry.
        var level = infoStage.weatherStage.GetWeather(TypeManager.ID_WEATHER_LIGHTING)!.level;
        Battle.AddElementInfoSpawnSurfaceArea(
            timeDelay: 0,
            TypeManager.ID_AREA_SURFACE_LIGHTING,
            strike,
            isNow: true,
            level
        );
    }

    private void PlaceStartUnits()
    {
        if (infoStage.listEnemysStart.Count == 0)
            return;

        foreach (var entry in infoStage.listEnemysStart)
        {
            // Has to precede the spawning, since SetInfoUnit receives this same entry for each
            // copy.
            if (BattleState.IsBoss)
                GiveBossItsLine(entry);
            for (var copy = 0; copy < entry.amount; copy++)
            {
                // A custom point of non-zero type wins over the indexed one. PickPosition runs
                // once per copy, so 3 copies in a random box get 3 separate rolls; a type it does
                // not know yields null and the copy lands at the origin.
                var unit = entry.infoPosSpawnCustom is { type: not 0 } custom
                    ? Battle.unitFactory.SpawmUnit(entry.id, PickPosition(custom) ?? Vector3.Zero)
                    : Battle.unitFactory.SpawmUnit(entry.id, entry.indexPosition);
                SetUpStartUnit(unit, entry, isArmyPlayer: false);
            }
        }

        if (TrialHero() is { } hero)
        {
            var entry = new InfoEnemyWave
            {
                id = hero.BattleId,
                amount = 1,
                rank = MissionsGroup.TrialHeroRank,
                level = MissionsGroup.TrialHeroLevel,
                indexPosition = AllyEntryPoint,
                typeTag = TypeManager.TAG_INDEX_ALLY,
            };
            SetUpStartUnit(SpawnAtCentre(entry), entry, hero.Unlocked);
        }
    }

    private static void SetUpStartUnit(BaseUnit? unit, InfoEnemyWave entry, bool isArmyPlayer)
    {
        // The factory may give no unit, which skips its setup only; an ally entry still reports
        // the player's first unit, provided the battle has not recorded one yet.
        unit?.SetInfoUnit(entry, true, false, isArmyPlayer);
        if (entry.typeTag == TypeManager.TAG_INDEX_ALLY && !Battle.isFirstSpawmUnitPlayer)
            Battle.FirstSpawmUnitPlayer();
    }

    private static void GiveBossItsLine(InfoEnemyWave entry)
    {
        entry.isFirstTalk = true;
        entry.timeShowTalk = TalkSeconds;
        // Any other id keeps the line that the stage gave it, but still talks first and for the
        // same time.
        entry.contentTalk = entry.id switch
        {
            IDs.OLD_UNIT_20_DEVIL_KNIGHT => "DIE!!",
            IDs.OLD_UNIT_21_DEVIL_ROYAL_KNIGHT => "I am a lord!! Hahaha",
            IDs.OLD_UNIT_22_DEVIL_DRAGON => "Ghuu.. Ghuu..",
            _ => entry.contentTalk,
        };
    }

    /// <summary>The hero lent to the player for this mission, if any.</summary>
    private static CharacterData? TrialHero() =>
        Missions.PreUnitId < 0 ? null : Heroes.GetCharacterData(Missions.PreUnitId);

    private BaseUnit? SpawnAtCentre(InfoEnemyWave entry) =>
        Battle.unitFactory.SpawmUnit(entry.id, infoStage.GetPosSpawnByIdPosSpawn(entry.indexPosition));
}
