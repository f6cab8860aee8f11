namespace Kolmvara.Battle.Units.Motion;

/// <summary>Lifts a unit's body off its ground point, when it is knocked up, thrown or jumps.</summary>
public sealed class ControlHeightUnit(BaseUnit baseUnit, Transform trHeightUnit) : UnitArc
{
    public void ChangeHeightUnit(float heightChange, bool changePosNow)
    {
        baseUnit.baseUnitData.heightGravity = heightChange;
        if (changePosNow)
            trHeightUnit.LocalPosition = trHeightUnit.LocalPosition with { Y = heightChange };
    }

    protected override void Show(float value) => ChangeHeightUnit(value, changePosNow: true);
}
