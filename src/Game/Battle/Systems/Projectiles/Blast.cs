namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>The strike of a bomb or a thrown item on everything in a box.</summary>
public static class Blast
{
    private static readonly List<PhysicsHit> Hits = [];

    /// <summary>Queues the damage on what the box touches, up to the attack's limit of targets.</summary>
    /// <param name="source">The item itself, which is spared.</param>
    public static void Strike(
        SceneObject source,
        Vector2 centre,
        Vector2 size,
        int mask,
        DamageIntoUnit damage,
        bool spareBarriers = false
    )
    {
        var count = 0;
        PhysicsQuery.Overlap(centre, size, mask, Hits);
        foreach (var hit in Hits)
        {
            if (
                hit.Object == source
                || hit.Object.Get<InfoMySelf>() is not { } victim
                || (spareBarriers && victim.basedata.typeVatThe == TypeManager.VATTHE_BARRIER_MISSION)
            )
                continue;
            victim.AddDmgIntoVT(damage);
            if (++count == damage.infoAttack.baseData.indexTargetGetDam)
                break;
        }
        Hits.Clear();
    }
}
