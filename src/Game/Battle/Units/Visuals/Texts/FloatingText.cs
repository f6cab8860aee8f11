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

    private readonly Action<int, float> move;
    private readonly Action<int, float> grow;
    private readonly Action<int, float> shrink;
    private readonly Action<int> startShrinking;
    private readonly Action<int> stopScaling;
    private readonly Action<int> completeMove;
    private Vector3 posStart;
    private float side;
    private int ectMove;
    private int ectScale;

    protected FloatingText()
    {
        move = (_, left) => Transform.Position = posStart + (OffsetAt(1 - left) * new Vector2(side, 1)).WithZ(0);
        grow = (_, left) => SetScale(defauntScale + (1 - left) * scaleOutAdd);
        shrink = Shrink;
        stopScaling = _ => ectScale = 0;
        startShrinking = _ => CountTimeFinish.Restart(ref ectScale, timeScaleIn, stopScaling, shrink);
        completeMove = CompleteMove;
    }

    protected abstract WorldText Text { get; }

    public void StartMove()
    {
        CountTimeFinish.Restart(ref ectMove, timeMove, completeMove, move);
        CountTimeFinish.Restart(ref ectScale, timeScaleOut, startShrinking, grow);
    }

    /// <summary>Where it is, relative to its start, when it drifts to the right.</summary>
    protected abstract Vector2 OffsetAt(float progress);

    protected abstract void Release(ControlPoolsGP pools);

    /// <summary>Forgets any earlier use and takes its present position as the start.</summary>
    protected void Prepare(bool isRight)
    {
        StopTimers();
        posStart = Transform.Position;
        side = isRight ? 1 : -1;
        SetScale(defauntScale);
        Text.Alpha = 1;
    }

    private void Shrink(int key, float left)
    {
        SetScale(defauntScale + scaleOutAdd - (1 - left) * scaleIn);
        Text.Alpha = left;
    }

    private void CompleteMove(int key)
    {
        StopTimers();
        Release(MainGamePlay.Instance.controlPoolsGP);
    }

    private void SetScale(float scale) => Transform.LocalScale = new Vector2(scale);

    private void StopTimers()
    {
        CountTimeFinish.Cancel(ref ectMove);
        CountTimeFinish.Cancel(ref ectScale);
    }
}
