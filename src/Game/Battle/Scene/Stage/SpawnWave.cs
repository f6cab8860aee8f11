/*
 * Steps through one wave's entries on its own clock, so several can run at once without sharing
 * progress. StartSpawn must come first; UpdateDelaySpawnWave then waits out the wave's delay,
 * opens an entry with StartEntry and queues one copy each time the entry's delay has passed.
 * isActive turns false after the last entry, which lets ControlStage drop the wave.
 */
namespace Kolmvara.Battle.Scene.Stage;

/// <summary>A running event or trigger wave: it queues its entries copy by copy, beside the normal waves.</summary>
public sealed class SpawnWave(InfoStage infoStage, InfoWave infoWave)
{
    private float countTime;
    private float timeActive;
    private int indexListEnemy;
    private int indexAmountEnemyInList;
    private bool isPlacing;

    /// <summary>Copies remain to be queued.</summary>
    public bool isActive { get; private set; }

    /// <summary>
    /// Readable only while isActive holds, as the index ends one past the last entry.
    /// </summary>
    private InfoEnemyWave Entry => infoWave.listEnemys[indexListEnemy];

    public void StartSpawn()
    {
        isActive = infoWave.listEnemys.Count > 0;
        indexListEnemy = 0;
        countTime = 0;
        timeActive = infoWave.delaySpawm;
        isPlacing = false;
        if (isActive && infoWave.delaySpawm <= 0)
            StartEntry();
    }

    public void UpdateDelaySpawnWave(float timeDelta)
    {
        if (!isActive)
            return;

        countTime += timeDelta;
        if (countTime < timeActive)
            return;

        if (isPlacing)
            SpawmEnemy();
        else
            StartEntry();
    }

    private void StartEntry()
    {
        isPlacing = true;
        indexAmountEnemyInList = 0;
        countTime = 0;
        // Unlike the wave's delay, this one precedes each copy: a wave delay of 2 and an entry of
        // 2 copies with delay 1 queue them at about 3 and 4 seconds.
        timeActive = Entry.delaySpawm;
    }

    private void SpawmEnemy()
    {
        var entry = Entry;
        // An entry with amount 0 queues nothing but still uses up one delay.
        if (indexAmountEnemyInList < entry.amount)
        {
            MainGamePlay.Instance.AddElementInfoSpawnUnit(
                entry,
                Vector3.Zero,
                infoStage.GetPosSpawnByIdPosSpawn(entry.indexPosition),
                entry.id,
                TypeManager.TYPE_APPEAR_SUMMON_UNIT_STAND,
                TypeManager.TYPE_SKILL_SUMMON_UNIT_NEW,
                countClone: 0,
                addStatClone: 0,
                sizeUnitMainSummon: 0
            );
        }

        if (++indexAmountEnemyInList < entry.amount)
            countTime = 0;
        else if (++indexListEnemy < infoWave.listEnemys.Count)
            StartEntry();
        else
            isActive = false;
    }
}
