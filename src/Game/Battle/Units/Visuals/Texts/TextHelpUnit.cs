/*
 * Sets up the shared floating text for a tilted call whose path follows two curves, one for each
 * axis; the constructor supplies the timings and scales, and SetInfo starts a showing.
 */
namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>A unit's cry for help.</summary>
public sealed class TextHelpUnit : FloatingText
{
    private const float Tilt = 16.5f;
    private static readonly Vector2 Reach = new(1.2f, 0.8f);

    public required Curve animCurveX;
    public required Curve animCurveY;
    public required WorldText txt;

    public TextHelpUnit()
    {
        timeMove = 0.63f;
        defauntScale = 0.15f;
        scaleOutAdd = 0.25f;
        timeScaleOut = 0.3f;
        scaleIn = 0.35f;
        timeScaleIn = 0.3f;
    }

    protected override WorldText Text => txt;

    public void SetInfo(bool isRight)
    {
        Prepare(isRight);
        txt.Transform.Angle = isRight ? -Tilt : Tilt;
    }

    /// <summary>
    /// The curves scale Reach axis by axis: values of 0.5 and 1 give an offset of (0.6, 0.8).
    /// </summary>
    protected override Vector2 OffsetAt(float progress) =>
        Reach * new Vector2(animCurveX.Evaluate(progress), animCurveY.Evaluate(progress));

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
