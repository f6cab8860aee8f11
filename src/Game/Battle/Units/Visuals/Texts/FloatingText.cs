namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>A pooled text that pops up, drifts off, shrinks and fades, all on battle timers.</summary>
public abstract class FloatingText : Component
{
    /// <summary>The scale at the start.</summary>
    public float defauntScale;

    /// <summary>How much it grows, and in what time.</summary>
    public float scaleOutAdd;
    public float timeScaleOut;

    /// <summary>How much it then shrinks while it fades, and in what time.</summary>
    public float scaleIn;
    public float timeScaleIn;
    public float timeMove;

    // Both timers call the same update, which tells them apart by key: a text on screen is updated twice a step,
    // long after its objects have left the processor's caches, and every further object read then costs a wait.
    private readonly Action<int, float> update;
    private readonly Action<int> startShrinking;
    private readonly Action<int> stopScaling;
    private readonly Action<int> completeMove;
    private Transform place = null!;
    private WorldText text = null!;
    private Vector3 posStart;
    private float side;
    private bool shrinking;
    private int ectMove;
    private int ectScale;

    protected FloatingText()
    {
        update = Update;
        stopScaling = _ => ectScale = 0;
        startShrinking = _ =>
        {
            shrinking = true;
            CountTimeFinish.Restart(ref ectScale, timeScaleIn, stopScaling, update);
        };
        completeMove = CompleteMove;
    }

    protected abstract WorldText Text { get; }

    public void StartMove()
    {
        shrinking = false;
        CountTimeFinish.Restart(ref ectMove, timeMove, completeMove, update);
        CountTimeFinish.Restart(ref ectScale, timeScaleOut, startShrinking, update);
    }

    /// <summary>Where it is, relative to its start, when it drifts to the right.</summary>
    protected abstract Vector2 OffsetAt(float progress);

    protected abstract void Release(ControlPoolsGP pools);

    /// <summary>Forgets any earlier use and takes its present position as the start.</summary>
    protected void Prepare(bool isRight)
    {
        StopTimers();
        place = Transform;
        text = Text;
        posStart = place.Position;
        side = isRight ? 1 : -1;
        SetScale(defauntScale);
        text.Alpha = 1;
    }

    private void Update(int key, float left)
    {
        if (key == ectMove)
        {
            place.Position = posStart + (OffsetAt(1 - left) * new Vector2(side, 1)).WithZ(0);
        }
        else if (!shrinking)
        {
            SetScale(defauntScale + (1 - left) * scaleOutAdd);
        }
        else
        {
            SetScale(defauntScale + scaleOutAdd - (1 - left) * scaleIn);
            text.Alpha = left;
        }
    }

    private void CompleteMove(int key)
    {
        StopTimers();
        Release(MainGamePlay.Instance.controlPoolsGP);
    }

    private void SetScale(float scale) => place.LocalScale = new Vector2(scale);

    private void StopTimers()
    {
        CountTimeFinish.Cancel(ref ectMove);
        CountTimeFinish.Cancel(ref ectScale);
    }
}
