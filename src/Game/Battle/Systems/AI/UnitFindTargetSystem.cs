/*
 * Chooses whom units target and keeps the links between a unit and its target in step.
 * UpdateFindTarget2 is the batch path: it builds the index once, then lets jobs write one answer
 * per request, without touching the units. GetTargetWithX_PhuHopY answers for a single unit from
 * the live battle instead. SetTarget applies a choice by moving the look entry and the clear
 * listener from the old target to the new one, and LockTarget builds on it. The index and the
 * scratch list are reused, so calls that use them must not overlap on one instance.
 */
namespace Kolmvara.Battle.Systems.AI;

/// <summary>Finds targets, and keeps the books when a unit takes, locks or drops one.</summary>
public sealed class UnitFindTargetSystem
{
    public const int NoTarget = -1;
    /// <summary>
    /// Has to be filtered out before SetTarget, which takes any key of 0 or below as an order to
    /// drop the target.
    /// </summary>
    public const int KeepTarget = -2;

    /// <summary>From this many requests on, sorting the candidates is cheaper than scanning them for each.</summary>
    private const int RequestsWorthSorting = 12;

    private readonly TargetIndex index = new();
    private readonly List<int> listTargetNow = [];

    /// <summary>Answers every request with a unit key, <see cref="NoTarget"/> or <see cref="KeepTarget"/>.</summary>
    public void UpdateFindTarget2(
        in TargetLists targets,
        ValueList<InfoUnitFindTargetData> pArrInfoUnitFindTargetData,
        int typeModeInGame,
        int stageGamePlay,
        ValueList<int> resulfTargets
    )
    {
        var count = pArrInfoUnitFindTargetData.Count;
        // Sized before the jobs run, because each writes straight into its own slot.
        resulfTargets.Resize(count);
        if (count == 0)
            return;

        // Must be complete before the jobs start, since they all read the lists it refills. With
        // 11 requests the bodies stay unsorted, with 12 they are sorted.
        index.Build(targets, sort: count >= RequestsWorthSorting);
        var allRound =
            IsArena(typeModeInGame)
            || typeModeInGame is >= Config.TYPE_MODE_SOLO_CLEAR_MAP and <= Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS;
        JobRunner.Run(
            new JobFindTarget(index, pArrInfoUnitFindTargetData, allRound, stageGamePlay, resulfTargets),
            count,
            batch: 5
        );
    }

    public void SetTarget(ref BaseUnitData baseUnitData, ref InfoUnitData infoUnitData, int key, bool fixControlAI)
    {
        var battle = MainGamePlay.Instance;
        if (battle.GetUnitDic(baseUnitData.keyDicMain) is not { } unit)
            return;

        var isMelee = infoUnitData.basedata.rangeAttackX <= 0;
        var oldKey = baseUnitData.keyDicMainTarget;
        // The old links are undone even when the new key is the same, so setting a target again
        // does not register the unit twice.
        if (oldKey > 0 && battle.GetUnitDic(oldKey) is { } old)
        {
            old.actionRvMyTarget.Remove(unit.ClearTargetListener);
            old.infoMyself.RemoveIndexLook(isMelee, unit.keyDicMain);
        }

        baseUnitData.state = key > 0 ? 1 : 0;
        if (key <= 0)
        {
            if (oldKey > 0)
                unit.ClearTarget();
            return;
        }

        baseUnitData.SetTarget(key);
        if (battle.GetUnitDic(key) is not { } target)
            return;
        target.infoMyself.AddIndexLook(isMelee, unit.keyDicMain);
        target.actionRvMyTarget.Add(unit.ClearTargetListener);
        // The plan hears only of a switch between two targets, not of a first target or of the
        // same one set again.
        if (oldKey > 0 && oldKey != key)
            unit.brainUnit.controlPlanAI.ChangeTargetKH(key, target.trangThaiBeHitData.isDie);
    }

    public void LockTarget(ref BaseUnitData baseUnitData, ref InfoUnitData infoUnitData, int key)
    {
        var battle = MainGamePlay.Instance;
        // The listener hangs on the old target, so it must go before SetTarget overwrites the key
        // that leads there.
        if (baseUnitData.isLockTarget && battle.GetUnitDic(baseUnitData.keyDicMain) is { } unit)
            battle.GetUnitDic(baseUnitData.keyDicMainTarget)?.actionRvLockTarget.Remove(unit.ClearLockTargetListener);
        SetTarget(ref baseUnitData, ref infoUnitData, key, false);
        baseUnitData.isLockTarget = true;
    }

    /// <summary>The nearest foe along x whose y fits ("phu hop") the band, if it is within range; otherwise -1.</summary>
    /// <param name="isCheckRangeAttack">Measure to the foe's edge, not to its centre.</param>
    public int GetTargetWithX_PhuHopY(
        ref BaseUnitData baseUnitData,
        ref InfoUnitData infoUnitData,
        float range,
        float minY,
        float maxY,
        bool isCheckRangeAttack
    )
    {
        if (baseUnitData.isLockTarget)
            return NoTarget;

        var battle = MainGamePlay.Instance;
        listTargetNow.Clear();
        battle.GetListFindTargetUnit(listTargetNow, baseUnitData.myRace, infoUnitData.basedata.rangFindTargetFly);

        var facing = new Facing(baseUnitData.indexTag, IsArena(Config.typeModeInGame), Config.stageGamePlay);
        var own = baseUnitData.position;
        var (choice, choiceRank, choiceDistance) = (NoTarget, float.PositiveInfinity, 0f);
        foreach (var key in listTargetNow)
        {
            if (battle.GetUnitDic(key) is not { } foe)
                continue;
            ref var body = ref foe.infoMyself.basedata;
            var place = foe.baseUnitData.position;
            var gapY = Gap.Signed(place.Y - own.Y, body.zObjectHalf);
            if (gapY < minY || gapY > maxY || !facing.Sees(own.X, place.X, body.widthHalf))
                continue;

            var distance = Gap.Unsigned(place.X - own.X, isCheckRangeAttack ? body.widthHalf : 0);
            // A unit that looks one way takes the first foe in that direction. For foes at x 5 and
            // 8, one looking right from 0 picks 5; one looking left from 10 compares -5 with -8
            // and picks 8.
            var rank =
                facing.LooksRight ? place.X
                : facing.LooksLeft ? -place.X
                : distance;
            if (rank < choiceRank)
                (choice, choiceRank, choiceDistance) = (key, rank, distance);
        }
        // Only the winner is measured against the range, and a range of 0 or less sets no limit.
        // Without any foe the distance is still 0 and the choice still NoTarget.
        return range > 0 && choiceDistance > range ? NoTarget : choice;
    }

    private static bool IsArena(int mode) => mode is Config.TYPE_MODE_BOSS or Config.TYPE_MODE_DESTROY_BARRIER_PVP;

    private readonly struct JobFindTarget(
        TargetIndex targets,
        ValueList<InfoUnitFindTargetData> requests,
        bool allRound,
        int stageGamePlay,
        ValueList<int> results
    ) : IJob
    {
        public void Execute(int index) => results[index] = Answer(requests[index]);

        private int Answer(in InfoUnitFindTargetData request)
        {
            if (request.typeFindTarget == InfoUnitFindTargetData.TYPE_FIND_TARGET_NORMAL)
            {
                // Comes before the lock check, so a locked unit with a target keeps it; only with
                // triggerFindTarget set does it reach the NoTarget below. Other request types skip
                // both checks and always search.
                if ((request.keyDicTarget != NoTarget || request.isDie) && !request.triggerFindTarget)
                    return KeepTarget;
                if (request.isLockTarget)
                    return NoTarget;
            }
            return targets.Find(request, new Facing(request.indexTag, allRound, stageGamePlay));
        }
    }
}
