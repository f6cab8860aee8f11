namespace Kolmvara.Engine.Scenes;

// What moves on the fixed step is drawn between its last two places, so motion is smooth at any frame rate.
public partial class Transform
{
    private const int Never = -1;

    /// <summary>A longer move in one step is a jump, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 2;

    private Vector2 stepOrigin;
    private int movedInStep = Never;
    private int snappedInStep = Never;

    /// <summary>The pose to draw at: <see cref="LocalToWorld"/>, less the part of the last step not yet shown.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            var matrix = LocalToWorld;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.movedInStep != Clock.Step)
                    continue;

                var back = node.stepOrigin - node.localPosition.XY;
                if (node.Parent is { } parent)
                    back = Vector2.TransformNormal(back, parent.LocalToWorld);
                if (back.LengthSquared() < LongestSmoothedMove * LongestSmoothedMove)
                    matrix.Translation += back * (1 - Clock.StepProgress);
            }
            return matrix;
        }
    }

    /// <summary>
    /// Sets the local position as though the last fixed step had moved it to <paramref name="to"/> from
    /// <paramref name="from"/>: for what is posed only when it is drawn, after the steps that decided where it is.
    /// </summary>
    public void PlaceAsStepped(Vector3 from, Vector3 to)
    {
        localPosition = to;
        Invalidate();
        if (snappedInStep != Clock.Step)
            (movedInStep, stepOrigin) = (Clock.Step, from.XY);
    }

    /// <summary>Draws it where it is, wherever else this step puts it. Activation and re-parenting do this.</summary>
    public void Snap()
    {
        movedInStep = Never;
        snappedInStep = Clock.Step;
    }

    private void NoteMove()
    {
        if (!Clock.InFixedStep)
        {
            movedInStep = Never;
        }
        else if (movedInStep != Clock.Step && snappedInStep != Clock.Step)
        {
            movedInStep = Clock.Step;
            stepOrigin = localPosition.XY;
        }
    }
}
