namespace Kolmvara.Battle.Scene.Stage;

// The pickups that dying enemies leave.
public sealed partial class ControlStage
{
    private const int MaxBonusesCollected = 100;

    private readonly DropGate goldGate = new();
    private readonly DropGate bonusGate = new();
    private readonly DropGate foodGate = new();

    /// <summary>An enemy has died there. It leaves at most one pickup: gold before a bonus before food.</summary>
    public void CheckDropItem(Vector3 pos)
    {
        var drops = infoStage.infoDropItem;
        if (goldGate.IsOpen && Roll(drops.rateDropGold))
        {
            Battle.controlPoolsGP.DropGold(pos);
            goldGate.Close(drops.timeRespawnGold, drops.maxIndexDropGold);
        }
        else if (BattleState.IsBonus && bonusGate.IsOpen && Battle.indexBonusCount < MaxBonusesCollected)
        {
            Battle.controlPoolsGP.DropBonus(pos);
            bonusGate.Close(drops.timeRespawnBonus, drops.maxIndexDropBonus);
        }
        else if (foodGate.IsOpen && Roll(drops.rateDropFood))
        {
            Battle.controlPoolsGP.DropFood(pos);
            foodGate.Close(drops.timeRespawnFood, drops.maxIndexDropFood);
        }
    }

    private static bool Roll(int percent) => Rng.Range(0, 100) < percent;

    /// <summary>Lets one kind of pickup drop, then rests for a while; after the stage's last drop, for good.</summary>
    private sealed class DropGate
    {
        private int drops;

        public bool IsOpen { get; private set; } = true;

        public void Close(float seconds, int maxDrops)
        {
            IsOpen = false;
            if (++drops < maxDrops)
                Battle.countTimeFinishSystem.SetInfo(seconds, _ => IsOpen = true);
        }
    }
}
