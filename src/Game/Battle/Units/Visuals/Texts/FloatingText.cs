namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>A pooled text that pops up, drifts off, shrinks and fades, all on battle timers.</summary>
/// <remarks>
/// The timers decide when each part ends; the pose between is read from them only when the text is drawn. Hundreds of
/// numbers may be on screen in a crowded battle, and setting each one's place, scale and fade on every step, long
/// after its objects had left the processor's caches, cost as much as the rest of the battle's step. A battle that is
/// not drawn, as in a test or the benchmark, never poses them at all.
/// </remarks>
public abstract partial class FloatingText : Component
{
    private const int NotShown = -1;

    /// <summary>
    /// The longest a text waits for room, in battle steps: about as long as a number stays legible, so that the ones in
    /// its way when it came have faded by then.
    /// </summary>
    private const int LongestWait = 25;

    // The texts on the move, each knowing its place here, so that a paint poses them and no others.
    private static readonly List<FloatingText> shown = [];
    private static readonly Action poseShown = PoseShown;

    /// <summary>The scale at the start.</summary>
    public float defauntScale;

    /// <summary>How much it grows, and in what time.</summary>
    public float scaleOutAdd;
    public float timeScaleOut;

    /// <summary>How much it then shrinks while it fades, and in what time.</summary>
    public float scaleIn;
    public float timeScaleIn;
    public float timeMove;

    private readonly Action<int> startShrinking;
    private readonly Action<int> stopScaling;
    private readonly Action<int> completeMove;
    private readonly Action<int> retry;
    private Transform place = null!;
    private WorldText text = null!;
    private Vector3 posStart;
    private Vector3 placeBeforeMove;
    private float side;
    private bool shrinking;
    private int ectMove;
    private int ectScale;
    private int ectWait;
    private int waited;

    // Whether the start found for it keeps it clear of the texts around it.
    private bool clear = true;
    private int shownAt = NotShown;

    static FloatingText() => ProcessState.OnReset(shown.Clear);

    /// <summary>How many texts a paint would pose now.</summary>
    internal static int ShownCount => shown.Count;

    protected FloatingText()
    {
        stopScaling = _ => ectScale = 0;
        startShrinking = _ =>
        {
            shrinking = true;
            CountTimeFinish.Restart(ref ectScale, timeScaleIn, stopScaling);
        };
        completeMove = CompleteMove;
        retry = _ =>
        {
            ectWait = 0;
            waited++;
            KeepClear();
            StartMove();
        };
    }

    protected abstract WorldText Text { get; }

    /// <summary>Whether it waited its longest for room, and set off wherever it met the others least.</summary>
    internal bool WaitedLongest => waited >= LongestWait;

    /// <summary>Whether it has set off, rather than waiting for room or being done.</summary>
    protected bool IsOnTheMove => ectMove != 0;

    public void StartMove()
    {
        // One with no room waits unseen; what is added to it meanwhile shows when it sets off.
        if (!clear && waited < LongestWait)
        {
            text.Enabled = false;
            CountTimeFinish.Restart(ref ectWait, Clock.FixedStep, retry);
            return;
        }
        text.Enabled = true;
        shrinking = false;
        placeBeforeMove = place.LocalPosition;
        CountTimeFinish.Restart(ref ectMove, timeMove, completeMove);
        CountTimeFinish.Restart(ref ectScale, timeScaleOut, startShrinking);
        Show();
    }

    /// <summary>Sets the pose that its timers' last steps give it, as a paint does: for a look without one.</summary>
    public void Pose()
    {
        if (CountTimeFinish.TryRead(ectMove, out var move) && move.Updates > 0)
        {
            // Drawn from where the step before left it, as everything that moves on the steps is, unless the latest
            // step did not move it.
            var to = Local(PlaceAt(move.Left));
            var from =
                !move.InLatestStep ? to
                : move.Updates == 1 ? placeBeforeMove
                : Local(PlaceAt(move.LeftBefore));
            place.PlaceAsStepped(from, to);
        }

        if (CountTimeFinish.TryRead(ectScale, out var scale))
            PoseScale(scale.Left);
        else if (shrinking)
            PoseScale(0);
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
        (clear, waited) = (true, 0);
        side = isRight ? 1 : -1;
        SetScale(defauntScale);
        text.Alpha = 1;
    }

    // One taken back by its pool while it moved is not drawn, but may be shown again as it was.
    protected override void OnEnable()
    {
        if (ectMove != 0)
            Show();
    }

    protected override void OnDisable()
    {
        CountTimeFinish.Cancel(ref ectWait);
        Hide();
    }

    private static void PoseShown()
    {
        foreach (var text in shown)
            text.Pose();
    }

    private Vector3 PlaceAt(float left) => posStart + (OffsetAt(1 - left) * new Vector2(side, 1)).WithZ(0);

    private Vector3 Local(Vector3 position) => place.Parent?.ToLocal(position) ?? position;

    /// <param name="left">What is left of the scale's present part, from 1 to 0.</param>
    private void PoseScale(float left)
    {
        if (!shrinking)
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
        CountTimeFinish.Cancel(ref ectWait);
        Hide();
    }

    private void Show()
    {
        if (shownAt != NotShown)
            return;
        if (shown.Count == 0)
            ScenePainter.Posing += poseShown;
        shownAt = shown.Count;
        shown.Add(this);
    }

    private void Hide()
    {
        if (shownAt == NotShown)
            return;
        var last = shown[^1];
        shown[shownAt] = last;
        last.shownAt = shownAt;
        shown.RemoveAt(shown.Count - 1);
        shownAt = NotShown;
        if (shown.Count == 0)
            ScenePainter.Posing -= poseShown;
    }
}
