using System.Collections;

namespace Utilities.Components;

/// <summary>Where a row starts from its object's origin.</summary>
public enum Alignment
{
    Left,
    Right,
    Center,
}

/// <summary>Lines its active children up at even steps, at once or by a tween.</summary>
public abstract class RowAlignment : MyAlignment
{
    /// <summary>When above 0, a longer row is squeezed to this. The smaller step stays for later rows.</summary>
    public float maxContainerWidth;

    public Alignment alignmentType;
    public float cellDistance;
    public float tweenTime = 0.25f;
    public bool autoWhenStart;

    /// <summary>How much higher each child stands than the one before.</summary>
    public float yOffset;

    private Tween? mTweener;

    public override void Align()
    {
        foreach (var (child, _, to) in PlanMoves())
            Put(child, to);
    }

    public override void AlignByTweener(Action? onFinish) => StartRoutine(Glide(onFinish));

    protected override void OnStart()
    {
        if (autoWhenStart)
            Align();
    }

    protected abstract Vector2 PlaceOf(Transform child);

    protected abstract void Put(Transform child, Vector2 place);

    private IEnumerator Glide(Action? onFinish)
    {
        var moves = PlanMoves();
        mTweener?.Stop();
        mTweener = Tween
            .Value(
                0,
                1,
                tweenTime,
                done => moves.ForEach(move => Put(move.Child, Vector2.Lerp(move.From, move.To, done)))
            )
            .WithEase(Ease.InQuint)
            .OwnedBy(this);
        yield return Wait.Seconds(tweenTime);
        onFinish?.Invoke();
    }

    private List<(Transform Child, Vector2 From, Vector2 To)> PlanMoves()
    {
        var children = Transform.Children.Where(child => child.Object.ActiveSelf).ToList();
        var width = Math.Abs(cellDistance * children.Count);
        if (maxContainerWidth > 0 && width > maxContainerWidth)
            cellDistance *= maxContainerWidth / width;
        return [.. children.Select((child, index) => (child, PlaceOf(child), Slot(index, children.Count - 1)))];
    }

    private Vector2 Slot(int index, int last) =>
        new Vector2(cellDistance, yOffset)
        * alignmentType switch
        {
            Alignment.Left => new Vector2(index),
            Alignment.Right => new Vector2(index - last),
            _ => new Vector2(index - last / 2f, index + 1),
        };
}
