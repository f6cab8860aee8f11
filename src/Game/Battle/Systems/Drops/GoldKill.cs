/*
 * Lifts the coin along a curve from wherever it stands when SetInfo is called, then returns it to
 * its pool, so it must be placed first.
 */
namespace Kolmvara.Battle.Systems.Drops;

/// <summary>The coin that rises over a killed enemy.</summary>
public sealed class GoldKill : Component
{
    private const float Seconds = 0.7f;
    private const float Rise = 0.8f;

    public required Curve animCurve;

    private Vector3 posStart;
    private int ectMove;
    private Action<int>? onComplete;
    private Action<int, float>? onMove;

    public void SetInfo()
    {
        posStart = Transform.Position;
        CountTimeFinish.Cancel(ref ectMove);
        ectMove = CountTimeFinish.instance.SetInfo(Seconds, onComplete ??= CompleteMove, onMove ??= UpdateMove);
    }

    /// <summary>
    /// The rate is the share of time left, so 0.25 reads the curve at 0.75.
    /// </summary>
    private void UpdateMove(int keyDic, float rate) =>
        Transform.Position = posStart + Vector3.UnitY * (Rise * animCurve.Evaluate(1 - rate));

    private void CompleteMove(int keyDic)
    {
        ectMove = 0;
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }
}
