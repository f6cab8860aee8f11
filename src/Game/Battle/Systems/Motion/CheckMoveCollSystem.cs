/*
 * Compares each unit's position with its old one and fills two lists that share the index of the
 * unit list.
 */
namespace Kolmvara.Battle.Systems.Motion;

/// <summary>Measures how far, and in which direction, every unit has moved in this step.</summary>
public sealed class CheckMoveCollSystem
{
    public void UpdateCheckMoveColl(
        List<BaseUnit> units,
        ValueList<Vector2> resultDirectionMove,
        ValueList<Vector2> resultOffsetMove
    )
    {
        resultDirectionMove.Resize(units.Count);
        resultOffsetMove.Resize(units.Count);
        for (var i = 0; i < units.Count; i++)
        {
            ref var data = ref units[i].baseUnitData;
            var offset = new Vector2(data.position.X - data.positionOld.X, data.position.Y - data.positionOld.Y);
            var sum = MathF.Abs(offset.X) + MathF.Abs(offset.Y);
            resultOffsetMove[i] = offset;
            // Divided by the sum of both distances, not by the length: (3, -1) becomes (0.75,
            // -0.25). The zero case avoids dividing by zero.
            resultDirectionMove[i] = sum == 0 ? Vector2.Zero : offset / sum;
        }
    }
}
