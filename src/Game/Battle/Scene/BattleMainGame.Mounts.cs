/*
 * Pairs waiting mounts with allies that touch them. UpdateCheckLinkMount goes over the listed
 * mounts: one without a request is offered to a touching ally, and one with a request loses it
 * when an unlinked asker no longer touches it. ActiveCollMountWild links at once, while an
 * override may leave the request open until ActiveLinkMount is called. Linking takes the mount off
 * the list.
 */
namespace Kolmvara.Battle.Scene;

// A riderless mount waits here until an ally touches it.
public abstract partial class BattleMainGame
{
    private const float MountLinkSeconds = 10;

    public readonly List<int> listUnitMount = [];

    public void AddMountBattle(int keyDicMount)
    {
        // Keeps a key in the list only once, so that a single Remove takes the mount out.
        if (!listUnitMount.Contains(keyDicMount))
            listUnitMount.Add(keyDicMount);
    }

    public void RemoveMountBattle(int keyDicMount) => listUnitMount.Remove(keyDicMount);

    public void UpdateCheckLinkMount()
    {
        // Walks backwards because a link made through OfferRide removes the current key, which
        // then shifts only entries already visited.
        for (var i = listUnitMount.Count - 1; i >= 0; i--)
        {
            if (GetUnitDic(listUnitMount[i]) is not { } mount || mount.baseUnitData.linkedMount)
                continue;

            if (!mount.baseUnitData.requestRideMount)
                OfferRide(mount);
            else if (
                GetUnitDic(mount.baseUnitData.keyDicUnitRequestRideMount) is { } asker
                && !asker.baseUnitData.linkedMount
                && !Touches(asker, mount)
            )
                DropRideRequest(mount);
        }
    }

    /// <summary>An ally has touched a waiting mount. A mode could ask the player first; here the touch links at once.</summary>
    public virtual void ActiveCollMountWild(int keyUnitMount, int keyUnitCheck) =>
        ActiveLinkMount(keyUnitMount, keyUnitCheck);

    public void ActiveLinkMount(int keyUnitMount, int keyUnitCheck)
    {
        // Both keys must resolve before either unit is changed, since each is given the other's
        // key as its partner.
        if (GetUnitDic(keyUnitMount) is not { } mount || GetUnitDic(keyUnitCheck) is not { } rider)
            return;

        mount.AddLinkUnit(
            TypeManager.TYPE_LINK_UNIT_MOUNT,
            TypeManager.TYPE_LINK_POS_MOUNT,
            MountLinkSeconds,
            keyUnitCheck
        );
        rider.AddLinkUnit(
            TypeManager.TYPE_LINK_UNIT_MOUNT,
            TypeManager.TYPE_LINK_POS_ON_MOUNT,
            MountLinkSeconds,
            keyUnitMount
        );

        rider.Triggers.rideMountTrigger = true;
        ForceEndPlan(rider);
        mount.Triggers.waitRideMountTrigger = true;
        ForceEndPlan(mount);

        RemoveMountBattle(keyUnitMount);
        WorldControlStage.dataPlayerInWorldSave.SetupMountNextStage(mount.idUnit);
        DropRideRequest(mount);
    }

    /// <summary>
    /// The first touching ally in list order gets the offer, not the nearest one.
    /// </summary>
    private void OfferRide(BaseUnit mount)
    {
        foreach (var key in GetListAllUnit(TypeManager.TAG_INDEX_ALLY))
        {
            if (
                GetUnitDic(key) is not { } ally
                || ally == mount
                || ally.baseUnitData.linkedMount
                || !Touches(ally, mount)
            )
                continue;

            // Set before the call below, which may link at once and clear the request; set
            // afterwards, it would stay on a linked mount.
            mount.baseUnitData.requestRideMount = true;
            mount.baseUnitData.keyDicUnitRequestRideMount = key;
            ActiveCollMountWild(mount.keyDicMain, key);
            return;
        }
    }

    private static bool Touches(BaseUnit unit, BaseUnit mount) =>
        unit.CheckCollUnit(
            mount.baseUnitData.position,
            mount.infoMyself.basedata.widthHalf,
            mount.infoMyself.basedata.heightHalf
        );

    private static void DropRideRequest(BaseUnit mount)
    {
        mount.baseUnitData.requestRideMount = false;
        // Unit keys are issued from 1 upwards, so -1 matches no unit.
        mount.baseUnitData.keyDicUnitRequestRideMount = -1;
    }
}
