using System.Collections;

namespace Utilities.Pattern.UI;

/// <summary>
/// A menu, popup or tool window. It starts out switched off; a stack shows and hides it through sequences that take at
/// least a frame and run on the scheduler's object, so that they outlast the panel's own deactivation.
/// </summary>
public class PanelController : PanelStack
{
    private const float UsedPanelLifetime = 0.1f;

    /// <summary>Set on a template: every push makes a fresh copy, which is destroyed once it has hidden.</summary>
    public bool useOnce;

    /// <summary>Runs the transition routines, and refuses input while they last.</summary>
    public bool enableFXTransition;

    public Button? btnBack;
    public Action? onWillShow;
    public Action? onWillHide;
    public Action? onDidShow;
    public Action? onDidHide;

    protected bool mIsShowing;
    protected bool mIsTransiting;
    protected bool mIsLock;

    public bool IsShowing => mIsShowing;

    public bool IsTransiting => mIsTransiting;

    public bool IsLock => mIsLock;

    public CanvasGroup CanvasGroup => Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    public Canvas Canvas => Get<Canvas>() ?? Object.Add<Canvas>();

    /// <summary>One-time set-up, before the panel is first shown.</summary>
    public virtual void Init() { }

    /// <summary>Switches off every panel below this one and runs its one-time set-up, as a root panel does.</summary>
    protected void InitChildPanels()
    {
        foreach (var panel in Object.GetAllInChildren<PanelController>(includeInactive: true))
        {
            if (panel == this)
                continue;
            panel.SetActive(false);
            panel.Init();
        }
    }

    /// <summary>Does nothing, and never calls back, when the panel's object is already on.</summary>
    public virtual void Show(Action? pOnDidShow = null)
    {
        if (!Object.ActiveSelf)
            CoroutineUtil.StartCoroutine(Showing(pOnDidShow));
    }

    /// <summary>Does nothing, and never calls back, when the panel's object is already off.</summary>
    public virtual void Hide(Action? OnDidHide = null)
    {
        if (Object.ActiveSelf)
            CoroutineUtil.StartCoroutine(Hiding(OnDidHide));
    }

    /// <summary>Closes the deepest panel open on the parent, which need not be this one.</summary>
    public virtual void Back()
    {
        if (mParentPanel is not null)
            mParentPanel.PopChildrenThenParent();
        else
            TopPanel?.Back();
    }

    public void BtnBack_Pressed() => Back();

    /// <summary>The button whose press closes this panel. Where closing does more than going back, it is not <see cref="btnBack"/>.</summary>
    public virtual Button? CloseButton => btnBack;

    /// <summary>
    /// The back key: does what a tap on the close button of the deepest open panel would do, so that whoever listens
    /// to that button hears it too. While that button is hidden, off or covered, the key does nothing, as the tap
    /// would; a panel without one goes back. Returns whether anything was done.
    /// </summary>
    public bool PressBack()
    {
        var deepest = GetHighestPanel() as PanelController ?? this;
        if (deepest.CloseButton is { } close)
            return close.ClickAsTapped();
        if (deepest.mParentPanel is null || !deepest.CanPop())
            return false;
        deepest.Back();
        return true;
    }

    public bool CanPop() => !mIsLock && !panelStack.Any(panel => panel.mIsLock);

    public void Lock(bool pLock) => mIsLock = pLock;

    public bool IsActiveAndEnabled() => IsRunning;

    protected override void OnWake()
    {
        base.OnWake();
        btnBack?.onClick.Add(BtnBack_Pressed);
    }

    protected override void OnDisable()
    {
        LockWhileTransiting(false);
        mIsShowing = false;
    }

    protected virtual IEnumerator IE_ShowFX()
    {
        yield break;
    }

    protected virtual IEnumerator IE_HideFX()
    {
        yield break;
    }

    protected virtual void BeforeShowing()
    {
        LockWhileTransiting(true);
        mIsShowing = true;
    }

    protected virtual void AfterShowing() => LockWhileTransiting(false);

    protected virtual void BeforeHiding() => LockWhileTransiting(true);

    protected virtual void AfterHiding()
    {
        LockWhileTransiting(false);
        mIsShowing = false;
        if (useOnce)
            Object.Destroy(UsedPanelLifetime);
    }

    private IEnumerator Showing(Action? done)
    {
        onWillShow?.Invoke();
        BeforeShowing();
        Transform.MoveToLastSibling();
        Object.SetActive(true);
        if (enableFXTransition)
            yield return IE_ShowFX();
        yield return null;
        if (IsDestroyed)
            yield break;

        AfterShowing();
        done?.Invoke();
        onDidShow?.Invoke();
    }

    private IEnumerator Hiding(Action? done)
    {
        onWillHide?.Invoke();
        BeforeHiding();
        while (panelStack.TryPop(out var child))
        {
            child.Hide();
            if (StackCount > 0)
                yield return null;
            while (StackCount == 0 && child.IsAlive() && child.Object.ActiveSelf)
                yield return null;
        }
        PopAllPanels();
        if (enableFXTransition && !IsDestroyed)
            yield return IE_HideFX();
        Object.SetActive(false);
        yield return null;

        // Its scene may have been unloaded meanwhile, and with it everyone who was listening.
        if (IsDestroyed)
            yield break;

        AfterHiding();
        done?.Invoke();
        onDidHide?.Invoke();
    }

    private void LockWhileTransiting(bool value)
    {
        mIsTransiting = value;
        if (enableFXTransition)
            CanvasGroup.Interactable = !value;
    }
}
