namespace Utilities.Demo;

/// <summary>A sample panel with a stack of its own: two panels open inside it, each over the other.</summary>
public sealed class Panel1 : AnimatedPanel
{
    public required SimpleButton mBtnPanel1A;
    public required SimpleButton mBtnPanel1B;
    public required Panel1A mPanel1A;
    public required Panel1B mPanel1B;

    public Panel1A? Panel1A => GetCachedPanel(mPanel1A);

    public Panel1B? Panel1B => GetCachedPanel(mPanel1B);

    [InspectorButton]
    public void ShowPanel1A() => PushPanel(ref mPanel1A, true, true, true);

    [InspectorButton]
    public void ShowPanel1B() => PushPanel(ref mPanel1B, true, true, true);

    protected override void OnWake()
    {
        base.OnWake();
        // As the editor would when the panel's values change: an empty animator field takes the first one found.
        if (mAnimator is null)
            Validate();
    }

    protected override void OnStart()
    {
        mBtnPanel1A.onClick.Add(ShowPanel1A);
        mBtnPanel1B.onClick.Add(ShowPanel1B);
    }
}
