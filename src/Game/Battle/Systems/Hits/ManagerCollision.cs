namespace Kolmvara.Battle.Systems.Hits;

/// <summary>The queue of damage records that wait for a unit's or a ground area's next check.</summary>
public sealed class ManagerCollision : Component
{
    // A damage record is large and few units are hit at a time, so they borrow a queue only while they need one. The
    // spare queues are kept by capacity and the largest is lent first, so that the ones in use have already grown and
    // a battle soon stops allocating for its queues.
    private static readonly List<List<DamageIntoUnit>> Spare = [];
    private static readonly List<DamageIntoUnit> Nothing = [];

    private List<DamageIntoUnit>? queue;

    public int levelHit;
    public bool isRunCheck;

    /// <summary>The unit whose queue this is, told of every record added: none for a ground area.</summary>
    internal BaseUnit? owner;

    static ManagerCollision() => ProcessState.OnReset(Spare.Clear);

    /// <summary>The incoming damage, oldest first, to read and to clear. Add to it with <see cref="AddDmgIntoMe"/>.</summary>
    public List<DamageIntoUnit> listVaChamDoiTuanTu => queue ?? Nothing;

    /// <summary>The owner's collision identity ("description of myself").</summary>
    public InfoMySelf motaChinhMinh => field ??= Object.Require<InfoMySelf>();

    public void AddDmgIntoMe(in DamageIntoUnit infoDamage)
    {
        (queue ??= Borrow()).Add(infoDamage);
        if (owner is not null)
            owner.hitsWaiting = true;
    }

    public void LateUpdateMe(float deltaTime)
    {
        ResetGiaTriCheck();
        ReturnEmptyQueue();
    }

    public void ResetGiaTriCheck() => levelHit = TypeManager.LEVELHIT_NONE;

    public void ResetPool()
    {
        queue?.Clear();
        ReturnEmptyQueue();
        ResetGiaTriCheck();
        isRunCheck = false;
    }

    protected override void OnStart()
    {
        isRunCheck = true;
        MainGamePlay.Instance.listManagerCollision.Add(this);
    }

    private void ReturnEmptyQueue()
    {
        if (queue is not { Count: 0 })
            return;
        Spare.Insert(PlaceBySize(queue.Capacity), queue);
        queue = null;
    }

    private static List<DamageIntoUnit> Borrow()
    {
        if (Spare.Count == 0)
            return [];
        var largest = Spare[^1];
        Spare.RemoveAt(Spare.Count - 1);
        return largest;
    }

    /// <summary>After every spare queue of at most this capacity, so that the last one is the largest.</summary>
    private static int PlaceBySize(int capacity)
    {
        var (low, high) = (0, Spare.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Spare[middle].Capacity <= capacity)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
