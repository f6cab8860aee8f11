/*
 * Passes each value of a UnitArc run to the unit's data and its transform as an angle.
 */
namespace Kolmvara.Battle.Units.Motion;

/// <summary>Spins a unit's body, in degrees.</summary>
public sealed class ControlAngleUnit(BaseUnit baseUnit, Transform trRotateUnit) : UnitArc
{
    public void ChangeAngletUnit(float angleChange, bool changePosNow)
    {
        baseUnit.baseUnitData.angleUnitRender = angleChange;
        if (changePosNow)
            trRotateUnit.LocalAngle = angleChange;
    }

    protected override void Show(float value) => ChangeAngletUnit(value, changePosNow: true);

    /// <summary>
    /// Drops whole turns once a run ends: 450 rests at 90.
    /// </summary>
    protected override float AtRest(float value) => value % 360;
}
