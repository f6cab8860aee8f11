/*
 * Turns a unit's position into a door's action: the caller passes each unit's key and position to
 * CheckJoinDoor, which fires ActiveUnitJoinDoor on the step from outside to inside. The keys of
 * the units inside are what tells an entry from standing still. The door type then picks the
 * action, which works on the shared run state in WorldControlStage and on the current battle.
 */
namespace Kolmvara.Battle.Scene.World;

/// <summary>A door of a world-run stage. It acts once each time a unit steps into it.</summary>
public sealed class InfoDoorData
{
    private readonly List<int> listKeyUnitJoined = [];

    public InfoDoorData(InfoDoor basedata) => this.basedata = basedata;

    public InfoDoor basedata { get; private set; }

    public void SetInfo(InfoDoor basedata)
    {
        // Forgetting who was inside lets a unit that already stands in the new door trigger it.
        this.basedata = basedata;
        listKeyUnitJoined.Clear();
    }

    /// <summary>Whether the unit stands in the open door; its edge counts as inside.</summary>
    public bool CheckJoinDoor(int keyDicUnit, Vector3 posCheck)
    {
        if (!basedata.isOpen)
            return false;

        // Only x and y count; depth is ignored. With a half width of 1 and the door at x = 5, a
        // unit at 6 is inside and one at 6.5 is outside, which also readies the door for its next
        // entry.
        var offset = Vector3.Abs(posCheck - basedata.position);
        if (offset.X > basedata.sizeHalf.X || offset.Y > basedata.sizeHalf.Y)
        {
            listKeyUnitJoined.Remove(keyDicUnit);
            return false;
        }
        if (!listKeyUnitJoined.Contains(keyDicUnit))
        {
            listKeyUnitJoined.Add(keyDicUnit);
            ActiveUnitJoinDoor(keyDicUnit);
        }
        return true;
    }

    public void ActiveUnitJoinDoor(int keyDicUnit)
    {
        switch (basedata.type)
        {
            case TypeManager.TYPE_DOOR_OPEN_SHOP:
                break;
            case TypeManager.TYPE_DOOR_OPEN_ARMORY:
                EnterArmory();
                break;
            case TypeManager.TYPE_DOOR_COMPLETE_STAGE:
                LeaveStage();
                break;
            default:
                Debug.Log("Chua co active door nay : type : " + basedata.type);
                break;
        }
    }

    private static void EnterArmory()
    {
        var run = WorldControlStage.dataPlayerInWorldSave;
        if (Config.gpTestWorld != Config.gpTestStage || run.stageVuaNhanSkillArmory == run.indexStageInWorld)
            return;

        // An offer still waiting is shown again instead of being redrawn, so walking out and in
        // cannot change it.
        if (!run.isActivePickAbilitiesSkillArmory)
            WorldControlStage.ActivePickAbilitySkillArmory();
        MainGamePlay.Instance.OpenShowPickAbilitiesSkillArmory();
    }

    private static void LeaveStage()
    {
        var battle = MainGamePlay.Instance;
        battle.LeaveMountBehind();
        if (!battle.isSaveCompleteMap)
            battle.ActiveSaveCompleteMap();
        battle.ActiveCompleteStageInWorld();
    }
}
