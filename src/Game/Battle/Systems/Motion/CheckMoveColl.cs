/*
 * Records on which sides the path grid stops a unit of a given move type. SetInfo must come first,
 * since a default value is inactive and ActiveCheck then does nothing.
 */
namespace Kolmvara.Battle.Systems.Motion;

/// <summary>Which sides of a unit the path grid blocks.</summary>
public struct CheckMoveColl
{
    private const float CheckDistance = 0.2f;

    public float kcCheck;
    public bool rightBlock;
    public bool leftBlock;
    public bool topBlock;
    public bool botBlock;
    public bool isActive;
    public float width;
    public float widthHalf;
    public float height;
    public float heightHalf;
    public int typeMove;

    public void SetInfo(int typeMove, float width, float height)
    {
        this.typeMove = typeMove;
        isActive = true;
        kcCheck = CheckDistance;
        (this.width, widthHalf) = (width, width / 2);
        (this.height, heightHalf) = (height, height / 2);
    }

    public void UnActive() => isActive = false;

    public void ResetValue() => rightBlock = leftBlock = topBlock = botBlock = false;

    /// <summary>
    /// Looks ahead by the size of the given offset, on each axis separately. Only the side the unit
    /// moves towards can be blocked; without movement on an axis, both its flags become false.
    /// While inactive, the flags keep their last values until ResetValue.
    /// </summary>
    public void ActiveCheck(Vector3 pPosStart, Vector2 pDirectionMove, Vector2 pOffsetMove)
    {
        if (!isActive)
            return;
        var alongX = Vector3.UnitX * MathF.Abs(pOffsetMove.X);
        var alongY = Vector3.UnitY * MathF.Abs(pOffsetMove.Y);
        rightBlock = pDirectionMove.X > 0 && IsBlocked(pPosStart + alongX);
        leftBlock = pDirectionMove.X < 0 && IsBlocked(pPosStart - alongX);
        topBlock = pDirectionMove.Y > 0 && IsBlocked(pPosStart + alongY);
        botBlock = pDirectionMove.Y < 0 && IsBlocked(pPosStart - alongY);
    }

    private readonly bool IsBlocked(Vector3 point) =>
        !Pathfinding.CheckCanMove(typeMove, MainGamePlay.Instance.GetTypeNodeFindingpath(point));
}
