namespace Kolmvara.Battle.Systems.Drops;

/// <summary>
/// Something small thrown to the ground, where it bounces twice with ever smaller hops. The component's own object is
/// the ground point and carries the shadow; the picture flies above it.
/// </summary>
public abstract class BouncingThrow : Component
{
    private const int maxJump = 3;
    private const float GroundDepth = 700;

    /// <summary>The share of a hop spent rising.</summary>
    private const float rateY1 = 0.5f;

    public static readonly Curve SlowingDown = new(new(0, 0, 2, 2), new(1, 1));
    public static readonly Curve SpeedingUp = new(new(0, 0), new(1, 1, 2, 2));

    // The progress of the travel, the rise, the fall and the spin.
    public Curve animCurveX = Curve.Linear;
    public Curve animCurveY_1 = SlowingDown;
    public Curve animCurveY_2 = SpeedingUp;
    public Curve animCurveAngle = SlowingDown;
    public required SpriteView img;
    public required SpriteView shadow;

    private Hop first;
    private Hop current;
    private Vector3 posStartImg;
    private Vector3 posStartMain;
    private int countJump;

    /// <summary>How far in front of its start the picture flies.</summary>
    protected virtual float FlightDepth => 0;

    /// <summary>The depth from which the picture's next hop starts; by default that of the hop before.</summary>
    protected virtual float NextHopDepth(float hopStartDepth) => hopStartDepth;

    protected void Throw(
        Vector3 posStart,
        float xEnd,
        float yEnd,
        float kcYMax,
        float seconds,
        float angleEnd,
        float yGround
    )
    {
        Transform.Position = posStartMain = new Vector3(posStart.X, yGround, yGround + GroundDepth);
        img.Transform.Position = posStartImg = posStart;
        img.Transform.LocalAngle = shadow.Transform.LocalAngle = 0;
        countJump = 0;
        first = new Hop(
            new Vector2(xEnd - posStart.X, yEnd - yGround),
            kcYMax,
            yEnd - (posStart.Y + kcYMax),
            angleEnd,
            seconds
        );
        Start(first);
    }

    /// <summary>The picture's depth relative to the ground point while it lies there.</summary>
    protected abstract float LyingDepth();

    protected abstract void OnRest();

    private Action<int> Landed => field ??= MoveComplete;

    private Action<int, float> Moved => field ??= UpdateMove;

    private void Start(Hop hop)
    {
        current = hop;
        CountTimeFinish.instance.SetInfo(hop.Seconds, Landed, Moved);
    }

    private void UpdateMove(int keyDic, float rate)
    {
        var done = 1 - rate;
        var travel = current.Travel * animCurveX.Evaluate(done);
        var height =
            done <= rateY1
                ? current.Rise * animCurveY_1.Evaluate(done / rateY1)
                : current.Rise + current.Fall * animCurveY_2.Evaluate((done - rateY1) / (1 - rateY1));

        // The depth follows the ground point one update behind.
        var ground = posStartMain.XY + travel;
        Transform.Position = new Vector3(ground, Transform.Position.Y + GroundDepth);
        img.Transform.Position = posStartImg + new Vector3(travel.X, height, -FlightDepth);
        img.Transform.LocalAngle = shadow.Transform.LocalAngle = current.Spin * animCurveAngle.Evaluate(done);
    }

    private void MoveComplete(int keyDic)
    {
        img.Transform.LocalPosition = Vector3.UnitZ * LyingDepth();
        if (++countJump == maxJump)
        {
            OnRest();
            return;
        }

        posStartMain = Transform.Position;
        posStartImg = posStartMain with { Z = NextHopDepth(posStartImg.Z) };
        var share = 1f / (countJump + 1);
        Start(
            new Hop(
                first.Travel * share,
                first.Rise * share,
                (first.Travel.Y - first.Rise) * share,
                first.Spin * share,
                first.Seconds * share
            )
        );
    }

    private readonly record struct Hop(Vector2 Travel, float Rise, float Fall, float Spin, float Seconds);
}
