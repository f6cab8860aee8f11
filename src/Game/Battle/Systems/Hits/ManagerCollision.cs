namespace Kolmvara.Battle.Systems.Hits;

/// <summary>The queue of damage records that wait for a unit's or a ground area's next check.</summary>
public sealed class ManagerCollision : Component
{
    /// <summary>Enough for the hits of one step in a crowded front line, so that the queue seldom grows in battle.</summary>
    private const int UsualPeak = 8;

    /// <summary>The incoming damage, oldest first.</summary>
    [NotCloned]
    public readonly List<DamageIntoUnit> listVaChamDoiTuanTu = new(UsualPeak);

    public int levelHit;
    public bool isRunCheck;

    /// <summary>The owner's collision identity ("description of myself").</summary>
    public InfoMySelf motaChinhMinh => field ??= Object.Require<InfoMySelf>();

    public void AddDmgIntoMe(in DamageIntoUnit infoDamage) => listVaChamDoiTuanTu.Add(infoDamage);

    public void LateUpdateMe(float deltaTime) => ResetGiaTriCheck();

    public void ResetGiaTriCheck() => levelHit = TypeManager.LEVELHIT_NONE;

    public void ResetPool()
    {
        listVaChamDoiTuanTu.Clear();
        ResetGiaTriCheck();
        isRunCheck = false;
    }

    protected override void OnStart()
    {
        isRunCheck = true;
        MainGamePlay.Instance.listManagerCollision.Add(this);
    }
}
