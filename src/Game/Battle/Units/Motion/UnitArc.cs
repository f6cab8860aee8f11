namespace Kolmvara.Battle.Units.Motion;

/// <summary>
/// Runs a value through an arc on the battle timer: up to a peak along the battle's rising curve in the first half,
/// then to its end along the falling curve.
/// </summary>
public abstract class UnitArc
{
    private const float Half = 0.5f;
    private const float PerHalf = 2;

    private readonly Action<int, float> onUpdate;
    private readonly Action<int> onComplete;
    private float start;
    private float rise;
    private float fall;
    private float end;
    private int keyCountTime;

    protected UnitArc()
    {
        onUpdate = UpdateMove;
        onComplete = MoveComplete;
    }

    /// <summary>Starts a run, in place of one that is under way. The peak is an offset from the start.</summary>
    public void SetInfo(float pHeightStart, float yEnd, float kcYMax, float pTimeActive)
    {
        (start, rise, end) = (pHeightStart, kcYMax, yEnd);
        fall = yEnd - (pHeightStart + kcYMax);
        Show(start);
        CountTimeFinish.Cancel(ref keyCountTime);
        keyCountTime = CountTimeFinish.instance.SetInfo(pTimeActive, onComplete, onUpdate);
    }

    public void ResetPool()
    {
        CountTimeFinish.Cancel(ref keyCountTime);
        Show(0);
    }

    protected abstract void Show(float value);

    protected virtual float AtRest(float value) => value;

    private void UpdateMove(int keyDic, float rate)
    {
        // Kept in this order, so that a run lands on the same values wherever it is computed.
        var battle = MainGamePlay.Instance;
        Show(
            rate >= Half
                ? start + rise * battle.curveY_Up.Evaluate((1 - rate) * PerHalf)
                : start + rise + fall * battle.curveY_Down.Evaluate((1 - rate - Half) * PerHalf)
        );
    }

    private void MoveComplete(int keyDic)
    {
        keyCountTime = 0;
        Show(AtRest(end));
    }
}
