namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>A pooled speech bubble that stays beside its speaker for a while.</summary>
public sealed class SpeechUnit : Component
{
    private const float NarrowestBubble = 2;
    private const float DepthInFront = 100;
    private const int OverTheBattle = 1;
    private static readonly Vector2 Padding = new(0.4f, 0.8f);
    private const float Gap = 0.15f;

    public required WorldText txt;
    public required SpriteView spriteRender;

    /// <summary>The gap beside the speaker, and the height above its feet.</summary>
    public float addWidth = 0.4f;
    public float addHeight = 0.9f;

    private float oldWidth;
    private bool isRight = true;
    private Transform? targetTalk;
    private float timeDestroy;
    private float countTime;
    private bool isActive;

    // When it was shown, counted across bubbles: a bubble gives way to those shown before it.
    private static int shownCount;
    private int shownAs;

    public void ShowTextSpeech(string text, Transform targetTalk, bool facingRight, float timeDestroy)
    {
        if (facingRight != isRight)
            FlipBubble();

        countTime = 0;
        isActive = true;
        shownAs = ++shownCount;
        this.timeDestroy = timeDestroy;
        this.targetTalk = targetTalk;

        txt.Text = text;
        txt.BoxSize = txt.BoxSize with { X = MathF.Min(txt.PreferredWidth, oldWidth) };
        spriteRender.Size = new(MathF.Max(txt.BoxSize.X + Padding.X, NarrowestBubble), txt.PreferredHeight + Padding.Y);
        PlaceBeside(targetTalk);
    }

    public void UpdateMe(float deltaTime)
    {
        if (!isActive)
            return;

        if ((countTime += deltaTime) >= timeDestroy)
            Hide();
        if (targetTalk is { Object.ActiveInHierarchy: true })
            PlaceBeside(targetTalk);
    }

    /// <summary>Mirrors the bubble, and the text within it once more so that it still reads.</summary>
    public void FlipBubble()
    {
        isRight = !isRight;
        spriteRender.Transform.LocalScale *= new Vector2(-1, 1);
        txt.Transform.LocalScale *= new Vector2(-1, 1);
    }

    public void Hide()
    {
        isActive = false;
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    // A bubble stands 100 in front of its speaker, as deep as the bars, marks and numbers over the heads of the units
    // nearer the front. Drawn in a layer of its own above the battle, it is never covered by any of them.
    protected override void OnWake()
    {
        oldWidth = txt.BoxSize.X;
        spriteRender.SortingOrder = txt.SortingOrder = OverTheBattle;
    }

    protected override void OnStart() => MainGamePlay.Instance.listSpeechUnit.Add(this);

    private void PlaceBeside(Transform speaker)
    {
        var half = spriteRender.Size / 2;
        var sideways = (isRight ? 1 : -1) * (addWidth + half.X);
        Transform.Position = speaker.Position + new Vector3(sideways, addHeight + half.Y, -DepthInFront);
        GiveWay();
    }

    private Rect Area => Rect.Around(Transform.Position.XY, spriteRender.Size);

    /// <summary>
    /// Two speakers side by side would each cover the other's words: a bubble that lands on one shown before it
    /// stands over it instead.
    /// </summary>
    private void GiveWay()
    {
        // A loop, not a query: this runs for every bubble on every frame of the battle.
        var bubbles = MainGamePlay.Instance.listSpeechUnit;
        for (var i = 0; i < bubbles.Count; i++)
        {
            var other = bubbles[i];
            if (other.isActive && other.shownAs < shownAs && Area.Overlaps(other.Area))
                Transform.Position += new Vector3(0, other.Area.Max.Y + Gap - Area.Min.Y, 0);
        }
    }
}
