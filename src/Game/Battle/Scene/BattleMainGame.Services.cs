namespace Kolmvara.Battle.Scene;

// Small services that units, areas and the HUD ask of the battle.
public abstract partial class BattleMainGame
{
    /// <summary>The player's first unit has come; until then the enemies placed at the start stand and wait.</summary>
    public bool isFirstSpawmUnitPlayer;

    /// <summary>Raised once, at the first deploy.</summary>
    public Action? actionActiveFirstSpawm;

    /// <summary>Raised whenever a deploy or skill button is used: talk bubbles stop.</summary>
    public Action? actionStopTalk;

    public void FirstSpawmUnitPlayer()
    {
        isFirstSpawmUnitPlayer = true;
        actionActiveFirstSpawm?.Invoke();
        actionActiveFirstSpawm = null;
    }

    /// <summary>A place at the stage's spawn point of that id, or the origin when there is none.</summary>
    public Vector3 GetPosSpawnUnit(int idPos)
    {
        foreach (var point in controlStage.infoStage.arrInfoPosSpawn)
        {
            if (point.id == idPos && ControlStage.PickPosition(point) is { } position)
                return position;
        }
        return Vector3.Zero;
    }

    public void UnitUseGun(int keyDicUnit, int pId) => GetUnitDic(keyDicUnit)?.UseGun(pId);

    /// <summary>A ground area has come into effect. Allies react to a new fire at once.</summary>
    public void ActiveAreaOnBattle(BaseArea area)
    {
        if (area.id != TypeManager.ID_AREA_SURFACE_FIRE)
            return;

        var allies = GetListUnit(TypeManager.TAG_INDEX_ALLY);
        for (var i = 0; i < allies.Count; i++)
        {
            if (GetUnitDic(allies[i]) is not { } unit || unit.trangThaiBeHitData.isDie)
                continue;
            unitAreaJoinSystem.UpdateCheckJoinArea(unit.keyDicMain);
            unit.CheckTriggerOnAllAreaFire(ref unit.controlPlanAIData);
        }
    }

    /// <summary>Developer command: every unit drops its plan and its target.</summary>
    public void ActiveCeasefire()
    {
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_CEASEFIRE;
        foreach (var brain in listBrainUnit)
        {
            if (!brain.Object.ActiveInHierarchy)
                continue;
            ForceEndPlan(brain.baseUnit);
            brain.baseUnit.triggerMethodBaseUnitData.setTargetNull = true;
        }
    }

    private static void ForceEndPlan(BaseUnit unit) =>
        unit.controlPlanAIData.SetCuongCheEndKH(true, unit.idUnit, unit.keyDicMain, unit);
}
