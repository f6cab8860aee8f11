/*
 * Drives the stage's three kinds of waves from UpdateMe. Normal waves share one set of counters
 * and a small state machine, so one must place its last copy before the next begins its delay.
 * Event and trigger waves each get a SpawnWave of their own through RunBeside, and UpdateEventWave
 * advances them all beside the normal ones. StartSpawmWave and SetupEventWave must run before the
 * first update; a finished battle, a ceasefire or a cleared isUpdate halts every clock here.
 */
namespace Kolmvara.Battle.Scene.Stage;

// Normal waves follow one another; event waves come at fixed times and trigger waves when a unit calls them.
public sealed partial class ControlStage
{
    private enum WaveState
    {
        /// <summary>
        /// As the first value it is also the default, so no normal wave advances until
        /// StartSpawmWave has run.
        /// </summary>
        Done,
        WaitingForWave,
        WaitingForCopy,
    }

    private WaveState stateSpawmWave;
    private int indexWave;
    private int indexListEnemy;
    private int indexAmountEnemyInList;
    private float countTime;
    private float timeActive;

    private readonly List<SpawnWave> listSpawnWaveEvent = [];
    private float countTimeEventWave;
    private int indexEventWave;
    private int timeWarningNow;

    private bool isHasEventWave => indexEventWave < infoStage.listEventWaves.Count;

    /// <summary>
    /// Valid only while isHasEventWave is true; past the last event wave the index is out of range.
    /// </summary>
    private float timeSpawmEventWave => infoStage.listEventWaves[indexEventWave].delayWave;

    public void UpdateMe(float deltaTime)
    {
        if (!isUpdate || BattleState.IsFinished || BattleState.IsCeasefire)
            return;

        if (stateSpawmWave != WaveState.Done)
            UpdateNormalWave(deltaTime);
        UpdateEventWave(deltaTime);
        CheckWaveWarning();
    }

    /// <summary>Every normal wave has placed its last copy. Event waves may still be to come.</summary>
    public bool CheckEndNormalWave() => indexWave >= infoStage.waves.Count;

    /// <summary>Starts a trigger wave, counted from 1.</summary>
    public void ActiveTriggerWave(int indexTriggerWave)
    {
        if (indexTriggerWave >= 1 && indexTriggerWave <= infoStage.listTriggerWaves.Count)
            RunBeside(infoStage.listTriggerWaves[indexTriggerWave - 1]);
        else
            Debug.Log("Ko co trigger wave : " + indexTriggerWave);
    }

    private void StartSpawmWave()
    {
        indexListEnemy = 0;
        indexAmountEnemyInList = 0;
        if (CheckEndNormalWave())
        {
            countTime = 0;
            stateSpawmWave = WaveState.Done;
            ShowDebugTitle("End Spawm");
            return;
        }
        stateSpawmWave = WaveState.WaitingForWave;
        timeActive = infoStage.waves[indexWave].delayWave;
    }

    private void UpdateNormalWave(float deltaTime)
    {
        // The time is tested before deltaTime is added, so a delay of 1 with steps of 0.5 is acted
        // on in the third call, and a delay of 0 in the first.
        if (countTime >= timeActive)
        {
            countTime = 0;
            var wave = infoStage.waves[indexWave];
            if (stateSpawmWave == WaveState.WaitingForWave)
            {
                ShowDebugTitle("Delay Wave");
                stateSpawmWave = WaveState.WaitingForCopy;
            }
            else
            {
                ShowDebugTitle("Delay List Zombies");
                PlaceCopy(wave.listEnemys[indexListEnemy]);
            }
            // Also runs when the wave's own delay ends, before any copy is placed; that is how a
            // wave without entries is passed over.
            WaitForNextCopy(wave);
        }
        countTime += deltaTime;
    }

    private void PlaceCopy(InfoEnemyWave entry)
    {
        // A copy counts even if the factory returns no unit, so the wave cannot stall. An entry
        // with amount 0 places nothing and gives way to the next.
        if (indexAmountEnemyInList < entry.amount)
        {
            Battle.unitFactory.SpawmUnit(entry.id, entry.indexPosition)?.SetInfoUnit(entry, false, false, false);
            indexAmountEnemyInList++;
        }
        if (indexAmountEnemyInList >= entry.amount)
        {
            indexListEnemy++;
            indexAmountEnemyInList = 0;
        }
    }

    private void WaitForNextCopy(InfoWave wave)
    {
        if (indexListEnemy < wave.listEnemys.Count)
        {
            // Both delays apply to every copy: with 1 for the wave and 0.5 for the entry, copies
            // come about 1.5 seconds apart.
            timeActive = wave.delaySpawm + wave.listEnemys[indexListEnemy].delaySpawm;
            return;
        }
        indexWave++;
        StartSpawmWave();
    }

    private void SetupEventWave()
    {
        // UpdateEventWave looks only at the next wave in the list, so the earliest must come
        // first. OrderBy is stable and keeps waves of equal delay in their order.
        infoStage.listEventWaves = [.. infoStage.listEventWaves.OrderBy(wave => wave.delayWave)];
        countTimeEventWave = 0;
        indexEventWave = 0;
    }

    private void UpdateEventWave(float deltaTime)
    {
        if (isHasEventWave)
        {
            // This clock is not reset between waves, so each delayWave counts from the start:
            // delays of 30 and 50 lie 20 seconds apart.
            countTimeEventWave += deltaTime;
            if (countTimeEventWave >= timeSpawmEventWave)
            {
                RunBeside(infoStage.listEventWaves[indexEventWave++]);
                objWarning.SetActive(false);
                timeWarningNow = 0;
                Battle.ActiveSpecialWave();
            }
        }

        // Runs backwards so that RemoveAt does not shift an entry still to be visited. A wave that
        // ends in this pass is removed in the next.
        for (var i = listSpawnWaveEvent.Count - 1; i >= 0; i--)
        {
            if (listSpawnWaveEvent[i].isActive)
                listSpawnWaveEvent[i].UpdateDelaySpawnWave(deltaTime);
            else
                listSpawnWaveEvent.RemoveAt(i);
        }
    }

    private void RunBeside(InfoWave wave)
    {
        var running = new SpawnWave(infoStage, wave);
        running.StartSpawn();
        listSpawnWaveEvent.Add(running);
    }

    private void CheckWaveWarning()
    {
        if (!isHasEventWave)
            return;

        // The cast drops the fraction: with 2.6 seconds left it shows 2. The label is rewritten
        // only when the whole second changes.
        var timeWarning = (int)(timeSpawmEventWave - countTimeEventWave);
        if (timeWarning > Config.timeShowWarning || timeWarning == timeWarningNow)
            return;

        timeWarningNow = timeWarning;
        objWarning.SetActive(true);
        txtTimeWarning.Text = ConfigMethod.GetTime(timeWarning);
    }

    private void ShowDebugTitle(string state)
    {
        if (isDebug)
            txtTitle.Text = state;
    }
}
