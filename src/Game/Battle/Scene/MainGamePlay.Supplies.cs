namespace Kolmvara.Battle.Scene;

// Food ("energy") and rage, which pay for deploys, and the battle's tallies.
public sealed partial class MainGamePlay
{
    /// <summary>Factor on the speed of every deploy cooldown.</summary>
    public float bonusCountdown = 1;

    /// <summary>Raised at once with the new food.</summary>
    public Action<int>? ActionAddEnergy;

    /// <summary>Raised with the new rage, at most once a tick, to the listeners in the order they came.</summary>
    /// <remarks>
    /// A list rather than a multicast delegate: the units that can spend rage come and go all battle, and each joining
    /// of a multicast delegate would copy all of its listeners.
    /// </remarks>
    public event Action<int>? ActionAddRage
    {
        add
        {
            if (value is not null)
                rageListeners.Add(value);
        }
        remove
        {
            if (value is not null && rageListeners.LastIndexOf(value) is var last and >= 0)
                rageListeners.RemoveAt(last);
        }
    }

    /// <summary>Kills by hero id.</summary>
    public readonly Dictionary<int, int> mKillsCount = [];

    /// <summary>Deploys by hero id.</summary>
    public readonly Dictionary<int, int> mUseUnitCount = [];

    private float timeUpEnergy = 2;
    private float countTimeUpEnergy;
    private bool triggerActiveAddRage;
    private readonly List<Action<int>> rageListeners = [];

    // The listeners of one announcement, taken before it starts, so that those who join or leave meanwhile are told
    // as a multicast delegate would tell them.
    private Action<int>[] rageCalls = [];

    public int countEnergy { get; private set; }

    public int countRage { get; private set; }

    /// <summary>Bonus pickups collected in this battle.</summary>
    public int indexBonusCount { get; private set; }

    public bool CheckEnergy(int energyCheck) => countEnergy >= energyCheck;

    public bool CheckRage(int rageCheck) => countRage >= rageCheck;

    /// <summary>There is a cap but no floor: check before spending.</summary>
    public void AddEnergy(int value)
    {
        if (BattleState.IsArmyFight)
            return;

        countEnergy = Math.Min(countEnergy + value, Config.maxEnergy);
        controlUI.SetCountEnergy(countEnergy);
        controlUI.ReCheckEnergyBtns?.Invoke();
        ActionAddEnergy?.Invoke(countEnergy);
    }

    public override void AddRage(int value)
    {
        if (BattleState.IsArmyFight)
            return;

        countRage = Math.Min(countRage + value, Config.maxRage);
        controlUI.SetCountRage(countRage);
        controlUI.ReCheckEnergyBtns?.Invoke();
        triggerActiveAddRage = true;
    }

    public override void UpdateTriggerAddRage()
    {
        if (!triggerActiveAddRage)
            return;
        triggerActiveAddRage = false;
        // Everybody hears the rage as it stood when the announcement began, even if a listener spends some.
        var rage = countRage;
        var count = rageListeners.Count;
        if (rageCalls.Length < count)
            rageCalls = new Action<int>[Math.Max(count, rageCalls.Length * 2)];
        rageListeners.CopyTo(rageCalls);
        for (var i = 0; i < count; i++)
        {
            var listener = rageCalls[i];
            rageCalls[i] = null!;
            listener(rage);
        }
    }

    public void AddKillEnemy(int pId, int pValue) => mKillsCount[pId] = mKillsCount.GetValueOrDefault(pId) + pValue;

    public void AddUseUnit(int pId, int pValue) => mUseUnitCount[pId] = mUseUnitCount.GetValueOrDefault(pId) + pValue;

    public void AddBonusIndex(int mValue) => indexBonusCount += mValue;

    private static float RateOfPercent(float percent) => percent / 100 + 1;

    private void SetupFoodAndRage()
    {
        timeUpEnergy = infoFirstGame.timeRegenEnergy / RateOfPercent(GameData.Instance.FoodGuyData.GetFoodSpeed());
        AddEnergy((int)GameData.Instance.VehicleData.GetStartFood());
        AddRage(infoFirstGame.startRage);
    }

    private void RefillFood(float step)
    {
        if (BattleState.IsCeasefire || countEnergy >= Config.maxEnergy)
            return;

        countTimeUpEnergy += ratePWRegen * step;
        if (countTimeUpEnergy < timeUpEnergy)
            return;
        AddEnergy(1);
        countTimeUpEnergy -= timeUpEnergy;
    }
}
