namespace Kolmvara.Battle.Scene;

// Quicken and fast regen share one timer. Speed, damage and protection are applied by the units themselves.
public sealed partial class MainGamePlay
{
    private const float timePWQuicken = 20;
    private const float timePWFastRegen = 20;
    private const float timeSpawnFoodPW = 5;

    public Action? ActivePWSpeed;
    public Action? ActivePWDMG;
    public Action? ActivePWProtect;

    /// <summary>Ids of the power-ups used in this battle; allies read it when they are set up.</summary>
    public readonly List<int> listPowerupActive = [];

    private int ectPW;
    private int ectSpawnFood;

    /// <summary>A timed power-up is running.</summary>
    public bool isUsePowerUp { get; private set; }

    public int idPowerUpActive { get; private set; }

    /// <summary>Speed of the deploy cooldowns.</summary>
    public float ratePWCdSpawn { get; private set; } = 1;

    /// <summary>Speed of the food refill.</summary>
    public float ratePWRegen { get; private set; } = 1;

    public void UsePowerUp(int id)
    {
        switch (id)
        {
            case IDs.PW_REGEN:
                ActivePWRegen();
                StartPowerUpTimer(id, timePWFastRegen);
                break;
            case IDs.PW_QUICKEN:
                ActivePWQuicken();
                StartPowerUpTimer(id, timePWQuicken);
                break;
            case IDs.PW_POWER:
                ActivePWDMG?.Invoke();
                break;
        }
    }

    public void ActivePWQuicken()
    {
        ratePWCdSpawn = RateOfPowerUp(IDs.PW_QUICKEN, IDs.ATT_BUFF_PERCENT_PREPARE_TIME);
        controlUI.SetActivePWCd();
    }

    public void ActivePWRegen()
    {
        ratePWRegen = RateOfPowerUp(IDs.PW_REGEN, IDs.ATT_BUFF_PERCENT_COURAGE_REGEN);
        CountTimeFinish.Restart(ref ectSpawnFood, timeSpawnFoodPW, SpawnFoodOnMap);
    }

    public void SpawnFoodOnMap(int key)
    {
        CountTimeFinish.Cancel(ref ectSpawnFood);
        var y = Rng.Range(ConfigGP.yMinMap, ConfigGP.yMaxMap);
        var x = Rng.Range(Config.xMinFindTarget, Config.xMaxFindTarget);
        controlPoolsGP.DropFood(UpdateZ.Standing(x, y));

        if (isUsePowerUp && idPowerUpActive == IDs.PW_REGEN)
            CountTimeFinish.Restart(ref ectSpawnFood, timeSpawnFoodPW, SpawnFoodOnMap);
    }

    public void CompTimePWActive(int key)
    {
        CountTimeFinish.Cancel(ref ectPW);
        isUsePowerUp = false;
        controlUI.EndPowerUpUI();
        if (idPowerUpActive == IDs.PW_REGEN)
            CompPWRegen(key);
        else if (idPowerUpActive == IDs.PW_QUICKEN)
            CompPWQuicken();
    }

    public void CompPWQuicken()
    {
        ratePWCdSpawn = 1;
        controlUI.SetUnActivePWCd();
    }

    public void CompPWRegen(int key)
    {
        CountTimeFinish.Cancel(ref ectSpawnFood);
        ratePWRegen = 1;
    }

    // A power-up whose timer is replaced does not run its end step: quicken outlasts a fast regen started after it.
    private void StartPowerUpTimer(int id, float seconds)
    {
        isUsePowerUp = true;
        idPowerUpActive = id;
        CountTimeFinish.Restart(ref ectPW, seconds, CompTimePWActive);
    }

    private static float RateOfPowerUp(int id, int attribute) =>
        RateOfPercent(GameData.Instance.ItemsGroup.GetPowerUpItem(id)?.baseData.GetAttValue(attribute, 0) ?? 0);
}
