using System.Collections;

namespace Utilities.Components;

/// <summary>
/// The tutorials' dark layer, with a hole through which one thing can be seen and pressed. Four borders, each against
/// its own edge of the container, are resized every frame to cover all but the hole.
/// A press on the dark part pulses the hole, so that a tap that does nothing is still answered, and is told to
/// <see cref="PressedBeside"/>, which may say more of what lies under it.
/// </summary>
public partial class HoledLayerMask : Component, IPressHandler
{
    private const float NudgeSeconds = 0.35f;

    private const int SettlingFrames = 5;
    private const float OpeningScale = 10;

    public required UiRect rectContainer;
    public required Image imgHole;
    public required Image imgLeft;
    public required Image imgRight;
    public required Image imgTop;
    public required Image imgBot;
    public required SceneObject hand;
    public required SceneObject handFlip;

    /// <summary>A target for trying the mask out while a screen is laid out. Nothing reads it at run time.</summary>
    public UiRect? testTarget;

    private UiRect? mCurrentTarget;
    private bool mTweening;
    private Routine? settling;

    private UiRect Hole => imgHole.UiRect;

    /// <summary>A press on the dark part, at this point of the screen.</summary>
    public event Action<Vector2>? PressedBeside;

    public UiRect GetHoleTransform() => Hole;

    public void Active(bool pValue)
    {
        Enabled = pValue;
        Object.SetActive(pValue);
    }

    /// <summary>Pulses the hole and its hand, to show where the tutorial waits.</summary>
    public void Nudge()
    {
        if (Object.ActiveInHierarchy && !mTweening)
            SimpleLeanFX.mInstance?.Bubble(Hole, NudgeSeconds);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Nudge();
        PressedBeside?.Invoke(pointer.Position);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    public void SetColor(Color pColor) => imgLeft.Color = imgRight.Color = imgTop.Color = imgBot.Color = pColor;

    /// <param name="pTarget">The element to leave open.</param>
    /// <param name="pHandFlip">Shows the mirrored hand.</param>
    /// <param name="pPostChecking">Places the hole again in the next few frames, while layouts settle.</param>
    public void FocusToTargetImmediately(UiRect pTarget, bool pHandFlip = false, bool pPostChecking = true)
    {
        Begin(pTarget);
        Cover(pTarget, pTarget.Size);
        ShowHand(pHandFlip);
        if (pPostChecking)
            settling = StartRoutine(Settle(pTarget));
    }

    public void FocusToTargetImmediately(SpriteView pTarget, UiRect pMainCanvas, Camera? pWorldCamera, Vector2 pOFfset)
    {
        FocusToTargetImmediately(pTarget, default, pMainCanvas, pWorldCamera, pOFfset);
        ShowHand(flipped: false);
    }

    /// <summary>Focuses on a sprite or, without one, on a world point with a hole the size of the offset.</summary>
    public void FocusToTargetImmediately(
        SpriteView? pTarget,
        Vector3 posTarget,
        UiRect pMainCanvas,
        Camera? pWorldCamera,
        Vector2 pOFfset
    )
    {
        var size = pTarget is null ? Vector2.Zero : pTarget.Size * Vector2.Abs(pTarget.Transform.Scale);
        FocusOnWorld(
            Rect.Around((pTarget?.Transform.Position ?? posTarget).XY, size),
            pMainCanvas,
            pWorldCamera,
            pOFfset
        );
    }

    public void FocusToTargetImmediately(UiRect pTarget, UiRect pMainCanvas, Camera? pWorldCamera, Vector2 pOFfset) =>
        FocusOnWorld(pTarget.WorldRect, pMainCanvas, pWorldCamera, pOFfset);

    /// <summary>Closes in on an element over real time. Nothing can be pressed until it has.</summary>
    public void FocusToTarget(UiRect pTarget, float pTime)
    {
        Begin(pTarget);
        var size = pTarget.Size;
        Cover(pTarget, pTime > 0 ? size * OpeningScale : size);
        if (pTime <= 0)
            return;

        imgHole.CatchesInput = mTweening = true;
        Tween
            .Value(OpeningScale, 1, pTime, scale => Hole.Size = size * scale)
            .Unscaled()
            .WithId(imgHole.Id)
            .OnComplete(() => imgHole.CatchesInput = mTweening = false);
    }

    protected override void OnEnable()
    {
        imgTop.UiRect.Pivot = new(0.5f, 1);
        imgBot.UiRect.Pivot = new(0.5f, 0);
        imgLeft.UiRect.Pivot = new(0, 0.5f);
        imgRight.UiRect.Pivot = new(1, 0.5f);
    }

    // Late, so that the borders never trail a hole that a tween or a routine has moved in this frame.
    protected override void OnLateFrame()
    {
        if (mCurrentTarget.IsAlive() && !mTweening)
            Hole.Size = mCurrentTarget.Size * Vector2.Abs(mCurrentTarget.LocalScale);
        FitBorders();
    }

    private void Begin(UiRect? target)
    {
        Active(true);
        StopRoutine(settling);
        Tween.Stop(imgHole.Id);
        imgHole.CatchesInput = mTweening = false;
        mCurrentTarget = target;
    }

    private IEnumerator Settle(UiRect target)
    {
        for (var i = 0; i < SettlingFrames; i++)
        {
            yield return null;
            Cover(target, target.Size);
        }
    }

    private void Cover(UiRect target, Vector2 size)
    {
        Hole.Size = size;
        Hole.CentreOn(target);
        FitBorders();
    }

    private void FocusOnWorld(Rect area, UiRect canvas, Camera? camera, Vector2 margin)
    {
        Begin(target: null);
        var view = (camera ?? Camera.Main ?? throw new InvalidOperationException("There is no camera.")).Frustum;
        var pixelsPerUnit = canvas.Size / view.Size;
        Hole.Size = margin + area.Size * pixelsPerUnit;
        Hole.LocalPosition = ((area.Center - view.Center) * pixelsPerUnit).WithZ(0);
        FitBorders();
    }

    private void ShowHand(bool flipped)
    {
        hand.SetActive(!flipped);
        handFlip.SetActive(flipped);
    }

    private void FitBorders()
    {
        var (all, hole) = (rectContainer.LocalRect, Rect.Around(Hole.AnchoredPosition, Hole.Size));
        imgLeft.UiRect.Size = new(hole.Min.X - all.Min.X, hole.Height);
        imgRight.UiRect.Size = new(all.Max.X - hole.Max.X, hole.Height);
        imgTop.UiRect.Size = new(all.Width, all.Max.Y - hole.Max.Y);
        imgBot.UiRect.Size = new(all.Width, hole.Min.Y - all.Min.Y);
        imgLeft.UiRect.AnchoredPosition = imgLeft.UiRect.AnchoredPosition with { Y = hole.Center.Y };
        imgRight.UiRect.AnchoredPosition = imgRight.UiRect.AnchoredPosition with { Y = hole.Center.Y };
    }
}
