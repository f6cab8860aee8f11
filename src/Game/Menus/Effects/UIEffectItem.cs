/*
 * Shows an icon with its amount at a starting rectangle, moves and fades both with tweens, and
 * hands the item back through the Release callback when the fade ends. Init and InitRandom each
 * call Show, which resets the look and yields the start point, and Destination, which yields the
 * end point. The fade is the last tween to end, or ends together with the move, so the callback
 * hangs on it.
 */
namespace Kolmvara.Menus.Effects;

/// <summary>One flying icon with its amount. Its moves are timed in shares of the whole flight.</summary>
public sealed class UIEffectItem : Component
{
    private const float Rise = 1;
    private const float BubbleSeconds = 0.25f;

    public required Image mImgIcon;
    public required Label mTxtValue;

    /// <summary>Lingers, and then leaves as it fades.</summary>
    public void Init(Sprite? icon, int value, UiRect pFrom, UiRect? pTo, float time, Action<UIEffectItem> Release)
    {
        var start = Show(icon, value, pFrom);
        // With a time of 2, the move runs from 1 to 1.8 seconds and the fade from 0.6 to 2.
        Move(start, Destination(start, pTo), 0.4f * time).WithDelay(0.5f * time);
        Fade(0, 0.7f * time).WithDelay(0.3f * time).OnComplete(() => Release(this));
    }

    /// <summary>Drops a little way first, and then shoots off.</summary>
    public void InitRandom(Sprite? icon, int value, UiRect pFrom, UiRect? pTo, float time, Action<UIEffectItem> Release)
    {
        var start = Show(icon, value, pFrom);
        var end = Destination(start, pTo);
        // A tenth of the way across and 0.55 to 1 unit below the start: from x = 0 to x = 10, the
        // low point has x = 1.
        var low = new Vector2(Maths.Lerp(start.X, end.X, 0.1f), start.Y + Rng.Range(-1f, -0.55f));
        Dip(start, low, 0.3f * time);
        // The dip ends at 0.3 of the time and this begins at 0.35, so the two do not write the
        // position at once.
        Move(low, end, 0.65f * time).WithDelay(0.35f * time).WithEase(Ease.InExpo);
        // Fades only to half, so the icon can still be seen when it lands.
        Fade(0.5f, 0.5f * time)
            .WithDelay(0.5f * time)
            .OnComplete(() =>
            {
                // Without a target there is no counter to bounce.
                if (pTo is not null)
                    SimpleLeanFX.instance.Bubble(pTo, BubbleSeconds);
                Release(this);
            });
    }

    private static Vector2 Destination(Vector2 start, UiRect? target) =>
        target?.WorldRect.Center ?? start + Vector2.UnitY * Rise;

    private Vector2 Show(Sprite? icon, int value, UiRect from)
    {
        (mImgIcon.Sprite, mTxtValue.Text) = (icon, $"{value}");
        // A reused item still has the faded alpha of its last flight.
        mImgIcon.Color = mTxtValue.Color = Color.White;
        this.UiRect.CentreOn(from);
        return Transform.Position.XY;
    }

    private Tween Move(Vector2 from, Vector2 to, float seconds) =>
        Tween
            .Value(0, 1, seconds, done => Transform.Position = Vector2.Lerp(from, to, done).WithZ(Transform.Position.Z))
            .OwnedBy(this);

    // It drifts sideways sooner than it drops, which bends its path.
    private void Dip(Vector2 from, Vector2 to, float seconds) =>
        Tween
            .Value(
                0,
                1,
                seconds,
                done =>
                {
                    // Halfway through, the sideways share is 0.25 and the drop's about 0.03. The
                    // tween itself stays linear, or the easing would be applied twice.
                    var share = new Vector2(Ease.InQuad.Apply(done), Ease.InExpo.Apply(done));
                    Transform.Position = Vector2.Lerp(from, to, share).WithZ(Transform.Position.Z);
                }
            )
            .WithEase(Ease.Linear)
            .OwnedBy(this);

    private Tween Fade(float to, float seconds) =>
        Tween.Value(1, to, seconds, alpha => mImgIcon.Alpha = mTxtValue.Alpha = alpha).OwnedBy(this);
}
