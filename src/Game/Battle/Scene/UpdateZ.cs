namespace Kolmvara.Battle.Scene;

/// <summary>Keeps an object's depth in step with its y, so that what stands lower on the screen is drawn in front.</summary>
public sealed class UpdateZ : Component
{
    private const float SamePlace = 0.00001f;

    /// <summary>Follow the object as it moves; otherwise its depth is set once.</summary>
    public bool isActive = true;

    /// <summary>The object lies flat, behind everything that stands.</summary>
    public bool isGround;

    /// <summary>Never touch the depth.</summary>
    public bool isNotFixZ;

    private BaseUnit? baseUnit;
    private Vector3 posYOld;

    private Vector3 Position => baseUnit is null ? Transform.Position : baseUnit.baseUnitData.position;

    /// <summary>Where something that stands at that point of the lane belongs, depth included.</summary>
    public static Vector3 Standing(float x, float y) => new(x, y, y + Config.zUnit);

    protected override void OnEnable() => FixZ();

    protected override void OnStart()
    {
        baseUnit = Object.Get<BaseUnit>();
        FixZ();
        if (isActive)
            MainGamePlay.Instance.listUpdateZ.Add(this);
        else if (baseUnit is null)
            Destroy();
    }

    public void UpdateMe(float deltaTime)
    {
        if (isActive)
            UpdateZFromY();
    }

    public void UpdateZFromY()
    {
        if (Vector3.DistanceSquared(Position, posYOld) >= SamePlace * SamePlace)
            FixZ();
    }

    public void FixZ()
    {
        if (isNotFixZ)
            return;

        posYOld = Position;
        posYOld.Z = isGround ? Config.zGround - posYOld.Y : posYOld.Y + Config.zUnit;

        // A unit's scene object follows its record when the tick commits the position.
        if (baseUnit is null)
            Transform.Position = posYOld;
        else
            baseUnit.baseUnitData.position = posYOld;
    }

    public void ResetPool() => isActive = true;
}
