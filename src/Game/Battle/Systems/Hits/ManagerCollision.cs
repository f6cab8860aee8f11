namespace Kolmvara.Battle.Systems.Hits;

/// <summary>The queue of damage records that wait for a unit's or a ground area's next check.</summary>
public sealed class ManagerCollision : Component
{
    // A damage record is large and few units are hit at a time, so they borrow a queue only while they need one.
    private static readonly Stack<List<DamageIntoUnit>> Spare = [];
    private static readonly List<DamageIntoUnit> Nothing = [];

    private List<DamageIntoUnit>? queue;

    public int levelHit;
    public bool isRunCheck;

    static ManagerCollision() => ProcessState.OnReset(Spare.Clear);

    /// <summary>The incoming damage, oldest first, to read and to clear. Add to it with <see cref="AddDmgIntoMe"/>.</summary>
    public List<DamageIntoUnit> listVaChamDoiTuanTu => queue ?? Nothing;

    /// <summary>The owner's collision identity ("description of myself").</summary>
    public InfoMySelf motaChinhMinh => field ??= Object.Require<InfoMySelf>();

    public void AddDmgIntoMe(in DamageIntoUnit infoDamage) =>
        (queue ??= Spare.TryPop(out var spare) ? spare : []).Add(infoDamage);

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
        Spare.Push(queue);
        queue = null;
    }
}
