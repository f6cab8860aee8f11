/*
 * Scrolls a fixed text upward in an endless chain of tweens while the panel is enabled. The first
 * opening goes through FirstPass, which waits for the layout; later ones reset the position and
 * start at once. Disabling stops the running tween.
 */
using System.Collections;

namespace Kolmvara.Menus.Settings;

/// <summary>Rolls the credits upward for as long as it is open.</summary>
public sealed class CreditPanel : MyGamesBasePanel
{
    private const float Speed = 80;
    private const float Overrun = 400;

    private const string CREDIT_DESCRIPTION = """
        <color=#ffcf3f>DESIGN, CODE, ART AND SOUND</color>
        The Kolmvara developers

        <color=#ffcf3f>BUILT WITH</color>
        .NET
        raylib and Raylib-cs
        SQLite
        SkiaSharp and Svg.Skia

        <color=#ffcf3f>TYPEFACE</color>
        Open Sans

        <color=#ffcf3f>AND YOU</color>
        Thank you for holding the road!
        """;

    public float mStartY;
    public required UiRect mViewPort;
    public required UiRect mContent;
    public required Label mTxtDescripton;

    private Tween? mTweener;
    private bool mJustStart = true;

    public override void Init() => mTxtDescripton.Text = CREDIT_DESCRIPTION;

    /// <summary>Starts one pass, whose end starts the next from below the window.</summary>
    public void MoveToTop()
    {
        // Dividing the distance by Speed keeps the pace equal for passes of unequal length. With a
        // height of 1000, a start at -120 runs 1520 units to 1400 in 19 seconds; the next starts
        // at 400 - 1000 = -600 and takes 25.
        var (from, to) = (mContent.AnchoredPosition.Y, mContent.Height + Overrun);
        mTweener = Tween
            .Value(from, to, (to - from) / Speed, PutContentAt)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                PutContentAt(Overrun - mContent.Height);
                MoveToTop();
            });
    }

    protected override void OnEnable()
    {
        if (mJustStart)
        {
            StartRoutine(FirstPass());
            return;
        }
        PutContentAt(mStartY);
        MoveToTop();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A tween left running would go on moving the hidden text and start further passes. There
        // is none yet if the panel closes before the first pass.
        mTweener?.Stop();
    }

    // The text has to lay itself out before its height can be measured.
    private IEnumerator FirstPass()
    {
        mContent.Object.SetActive(false);
        mTxtDescripton.Enabled = false;
        yield return null;
        mTxtDescripton.Enabled = true;
        mContent.Object.SetActive(true);
        yield return null;
        MoveToTop();
        mJustStart = false;
    }

    private void PutContentAt(float y) => mContent.AnchoredPosition = mContent.AnchoredPosition with { Y = y };
}
