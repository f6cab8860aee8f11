namespace Utilities.Components;

/// <summary>Small effects for any object or image. They run on real time, so they also play while the game is paused.</summary>
public class SimpleLeanFX : Component
{
    public Curve mBubbleAnim = Wobble();
    public Curve mFadeInAndOutAnim = RiseAndFall();
    public Curve mShakeAnim = Wobble();

    /// <summary>A target for trying the effects out while a screen is laid out. Nothing reads it at run time.</summary>
    public Image? imgTest;

    /// <summary>How to put back each target that is mid-effect, by tween id.</summary>
    private readonly Dictionary<int, Action> restorers = [];

    public static SimpleLeanFX? mInstance => Singleton<SimpleLeanFX>.Current;

    public static SimpleLeanFX instance => Singleton<SimpleLeanFX>.Required;

    public void CreateAnimationCurves() =>
        (mBubbleAnim, mFadeInAndOutAnim, mShakeAnim) = (Wobble(), RiseAndFall(), Wobble());

    /// <summary>Pulses the scale. Returns the tween's id.</summary>
    public int Bubble(Transform target, float time, Action? onFinished = null)
    {
        var id = Interrupt(target.Object);
        var rest = target.LocalScale;
        target.LocalScale = Vector2.Zero;
        Play(
            id,
            time,
            done => target.LocalScale = rest * mBubbleAnim.Evaluate(done),
            () => target.LocalScale = rest,
            onFinished
        );
        return id;
    }

    /// <summary>Fades an image in and out again. Returns the tween's id.</summary>
    public int SingleHightLight(Image image, float time, Action? onFinished = null)
    {
        var id = Interrupt(image);
        Tween
            .Value(0, 1, time, done => image.Alpha = mFadeInAndOutAnim.Evaluate(done))
            .Unscaled()
            .WithId(id)
            .OnComplete(onFinished);
        return id;
    }

    public void Shake(Transform target, float pTime, float pIntensity, Action? onFinished = null)
    {
        var id = Interrupt(target.Object);
        var (position, scale, angle) = (target.Position, target.LocalScale, target.Angle);
        Play(
            id,
            pTime,
            Jolt,
            () => (target.Position, target.LocalScale, target.Angle) = (position, scale, angle),
            onFinished
        );

        void Jolt(float done)
        {
            var reach = mShakeAnim.Evaluate(done) * pIntensity;
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians / 2);
            target.Position = position + (Rng.InsideUnitCircle * reach).WithZ(0);
            target.Angle =
                2
                * MathF.Atan2(sin + Rng.Range(-reach, reach), cos + Rng.Range(-reach, reach))
                * Maths.RadiansToDegrees;
        }
    }

    public void FadeIn(Image pImage, float time, Action? onFinished = null) => Fade(pImage, 0, 1, time, onFinished);

    public void FadeOut(Image pImage, float time, Action? onFinished = null) => Fade(pImage, 1, 0, time, onFinished);

    // On waking, so that what starts in the same frame can already use it.
    protected override void OnWake()
    {
        if (!Singleton<SimpleLeanFX>.Claim(this))
            Object.Destroy();
    }

    private static Curve Wobble() => new(new(0, 1), new(0.25f, 1.1f), new(0.5f, 1), new(0.75f, 0.9f), new(1, 1));

    private static Curve RiseAndFall() => new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>Ends the target's running effect and puts it at rest, so the next one starts from its true pose.</summary>
    private int Interrupt(Entity target)
    {
        var id = target.Id + Id;
        Tween.Stop(id);
        Restore(id);
        return id;
    }

    private void Restore(int id)
    {
        if (restorers.Remove(id, out var restore))
            restore();
    }

    private void Play(int id, float seconds, Action<float> pose, Action restore, Action? onFinished)
    {
        restorers[id] = restore;
        Tween
            .Value(0, 1, seconds, pose)
            .Unscaled()
            .WithId(id)
            .OnComplete(() =>
            {
                Restore(id);
                onFinished?.Invoke();
            });
    }

    private void Fade(Image image, float from, float to, float seconds, Action? onFinished)
    {
        image.Alpha = from;
        Tween
            .Value(from, to, seconds, alpha => image.Alpha = alpha)
            .Unscaled()
            .WithId(image.Id + Id)
            .OnComplete(onFinished);
    }
}
