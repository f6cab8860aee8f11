using System.Runtime.InteropServices;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Areas;

// Turning into another kind: oil catches fire, fire is put out, water freezes or is charged, ice melts.
public abstract partial class BaseArea
{
    private const int None = -1;

    /// <summary>Water lies at ground depth; the oil it turns into is drawn at a unit's.</summary>
    private const float OilDepthOffset = -300;

    private InfoSwitchArea? infoSwitchNow;
    private float countTimeSwichArea;

    /// <summary>A change of kind is counting down.</summary>
    public bool isSwitching => infoSwitchNow is not null;

    /// <summary>The kind that an attack's race turns an area into, if any.</summary>
    public static int? Reaction(int kind, int raceAttack) =>
        (kind, raceAttack) switch
        {
            (ID_AREA_SURFACE_OIL, ATTACK_RACE_FIRE or ATTACK_RACE_LIGHTING) => ID_AREA_SURFACE_FIRE,
            (ID_AREA_SURFACE_FIRE or ID_AREA_SURFACE_SMALL_FIRE, ATTACK_RACE_WATER or ATTACK_RACE_ICE) =>
                ID_AREA_SURFACE_SMOKE,
            (ID_AREA_SURFACE_FIRE or ID_AREA_SURFACE_SMALL_FIRE, ATTACK_RACE_FREEZE) => ID_AREA_SURFACE_WATER,
            (ID_AREA_SURFACE_WATER, ATTACK_RACE_FIRE) => ID_AREA_SURFACE_SMOKE,
            (ID_AREA_SURFACE_WATER, ATTACK_RACE_OIL) => ID_AREA_SURFACE_OIL,
            (ID_AREA_SURFACE_WATER, ATTACK_RACE_LIGHTING or ATTACK_RACE_THUNDER) => ID_AREA_SURFACE_THUNDER,
            (ID_AREA_SURFACE_WATER, ATTACK_RACE_FREEZE) => ID_AREA_SURFACE_ICE,
            (ID_AREA_SURFACE_ICE, ATTACK_RACE_FIRE) => ID_AREA_SURFACE_WATER,
            _ => null,
        };

    /// <summary>Drains the hit queue, newest first; the first hit that changes the area decides.</summary>
    public void UpdateCollArea(float deltaTime)
    {
        if (!isActive || isSwitching)
            return;
        var queue = CollectionsMarshal.AsSpan(managerCollision.listVaChamDoiTuanTu);
        for (var i = queue.Length - 1; i >= 0 && !isSwitching; i--)
            CheckSwitchArea(queue[i].infoAttack.baseData.raceAttack);
        managerCollision.listVaChamDoiTuanTu.Clear();
    }

    public void CheckSwitchArea(int raceAttack)
    {
        if (Reaction(id, raceAttack) is { } kind)
            SwitchToArea(kind);
    }

    /// <summary>Starts the change into a kind, if the timetable has it and no quicker change is under way.</summary>
    protected void SwitchToArea(int kind)
    {
        if (
            FindSwitch(infoSurfaceArea.basedata, kind) is { } entry
            && (!isSwitching || entry.time < countTimeSwichArea)
        )
            (infoSwitchNow, countTimeSwichArea) = (entry, entry.time);
    }

    private static InfoSwitchArea? FindSwitch(InfoSurfaceArea record, int kind) =>
        record.GetIndexInfoSwitchArea(kind) is >= 0 and var index ? record.arrTimeSwitch![index] : null;

    private void UpdateSwitchArea(float deltaTime)
    {
        if (infoSwitchNow is not { idArea: var kind } || (countTimeSwichArea -= deltaTime) > 0)
            return;

        MainGamePlay.Instance.RemoveArea(this);
        HideActiveArea();
        managerCollision.ResetPool();

        switch (kind)
        {
            // The oil stays under its fire until either burns out.
            case ID_AREA_SURFACE_FIRE:
                Queue(kind, countTimeHide, under: this);
                ActiveHide(LifeOnBareGround(kind));
                return;
            case ID_AREA_SURFACE_OIL:
                Queue(kind, countTimeHide, depthOffset: OilDepthOffset);
                break;
            case ID_AREA_SURFACE_WATER or ID_AREA_SURFACE_ICE:
                Queue(kind, countTimeHide, indexImg);
                if (id is ID_AREA_SURFACE_FIRE or ID_AREA_SURFACE_WATER or ID_AREA_SURFACE_ICE)
                    Queue(ID_AREA_SURFACE_SMOKE, countTimeHide);
                break;
            case ID_AREA_SURFACE_SMOKE:
                Queue(kind, countTimeHide);
                break;
            case ID_AREA_SURFACE_THUNDER:
                Queue(
                    kind,
                    LifeOnBareGround(kind),
                    indexImg,
                    lifeBefore: countTimeHide,
                    switchTime: timeSwichAreaDongBoSave
                );
                break;
        }
        HideNow();
    }

    private void Queue(
        int kind,
        float life,
        int picture = None,
        float lifeBefore = None,
        float switchTime = None,
        BaseArea? under = null,
        float depthOffset = 0
    ) =>
        MainGamePlay.Instance.AddElementInfoSpawnSurfaceArea(
            0,
            kind,
            Transform.Position + Vector3.UnitZ * depthOffset,
            true,
            infoSurfaceArea.level,
            id,
            life,
            picture,
            lifeBefore,
            switchTime,
            under
        );
}
