namespace Kolmvara.Battle.Systems.Drops;

/// <summary>A body part thrown by an explosion. It bounces on its landing line, rests, and fades.</summary>
public sealed class PartDrop : Component
{
    public required Body rigb;
    public required SpriteView img;

    /// <summary>The landing line.</summary>
    public float yEnd;

    /// <summary>The launch force ("luc day").</summary>
    public Vector2 lucDay;
    public float speedRotation;
    public int maxJump = 2;
    public float gravityStart = 2;
    public float timeWait = 5;
    public float timeFade = 1.5f;

    private int countJump;
    private float countTime;
    private bool isFading;

    /// <summary>The part is still in the air or bouncing.</summary>
    public bool isActiveFore { get; private set; }

    public void UpdateMe(float deltaTime)
    {
        if (isActiveFore)
        {
            if (Transform.Position.Y < yEnd && rigb.Velocity.Y < 0)
                Land();
            return;
        }

        // It lies for its wait, and then counts its fade down from the step that ended the wait.
        if (!isFading)
        {
            if ((countTime += deltaTime) >= timeWait)
                (isFading, countTime) = (true, timeFade);
            return;
        }
        countTime -= deltaTime;
        img.Color = Color.White with { A = Math.Clamp(countTime / timeFade, 0, 1) };
        if (countTime <= 0)
            Object.SetActive(false);
    }

    protected override void OnStart() => MainGamePlay.Instance.listPartDrop.Add(this);

    protected override void OnEnable()
    {
        (isActiveFore, isFading, countJump, countTime) = (true, false, 0, 0);
        rigb.GravityScale = gravityStart;
        img.Color = Color.White;
        Launch();
    }

    private void Land()
    {
        if (countJump == 0)
            Transform.Position = Transform.Position with { Y = yEnd };
        rigb.Velocity = Vector2.Zero;
        rigb.Spin = 0;

        if (countJump++ < maxJump)
        {
            Launch();
            return;
        }
        rigb.GravityScale = 0;
        (isActiveFore, countTime) = (false, 0);
    }

    private void Launch()
    {
        var strength = (maxJump - countJump + 1f) / (maxJump + 1);
        rigb.AddForce(lucDay * strength);
        rigb.AddTorque(speedRotation * strength);
    }
}
