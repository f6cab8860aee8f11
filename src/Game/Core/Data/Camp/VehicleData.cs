namespace CoreGameBase;

/// <summary>The war wagon: the base from which the team is deployed.</summary>
public sealed class VehicleData(int id)
    : LevelledGroup<VehicleLevelDefinition>(id, LogicAPI.VEHICLE_LEVEL_MAX, LogicAPI.GetVehicleLevelDefinition)
{
    public float GetHp() => GetCurrentLevelInfo().hp;

    public float GetAtk() => GetCurrentLevelInfo().atk;

    public float GetAtkSpeed() => GetCurrentLevelInfo().atkSpeed;

    public float GetAtkSkill() => GetCurrentLevelInfo().atkSkill;

    public int GetStartFood() => GetCurrentLevelInfo().startingFood;

    /// <summary>The name of its skin.</summary>
    public string GetSkillName() => "skin1";

    protected override BaseEvent CreateUpgradeEvent() => new VehicleUpgradeEvent();
}
