namespace Utilities.Pattern.UI;

/// <summary>
/// The panels opened on one object. A panel is itself a stack, so menus nest into a tree, and every notice that one was
/// shown or hidden travels up to the root.
/// </summary>
public partial class PanelStack : Component
{
    protected readonly Stack<PanelController> panelStack = new();

    /// <summary>The last copy made of each one-time-use template, by the template's id.</summary>
    protected readonly Dictionary<int, PanelController> mCachedOnceUsePanels = [];

    protected PanelStack? mParentPanel;

    public PanelController? TopPanel => panelStack.TryPeek(out var top) ? top : null;

    public int StackCount => panelStack.Count;

    /// <summary>Its place in the parent's stack, counted from the top.</summary>
    public int Index => mParentPanel?.panelStack.TakeWhile(panel => panel != this).Count() ?? 0;

    /// <summary>Its place in the parent's stack, counted from 1 at the bottom.</summary>
    public int PanelOrder => mParentPanel is null ? 1 : mParentPanel.StackCount - Index;

    public PanelStack GetRootPanel() => mParentPanel?.GetRootPanel() ?? this;

    public PanelStack GetHighestPanel() => TopPanel?.GetHighestPanel() ?? this;

    /// <summary>For a one-time-use template, its live copy if there is one; any other panel as it is.</summary>
    public T? GetCachedPanel<T>(T pOriginal)
        where T : PanelController =>
        pOriginal.useOnce ? mCachedOnceUsePanels.GetValueOrDefault(pOriginal.Id).OrNull() as T : pOriginal;

    /// <summary>Opens a panel in place of the top one, making it from its template first if need be.</summary>
    public virtual T PushPanel<T>(
        ref T pPanel,
        bool keepCurrentInStack,
        bool onlyInactivePanel = true,
        bool sameTimePopAndPush = true
    )
        where T : PanelController
    {
        var panel = CreatePanel(ref pPanel);
        PushPanel(panel, keepCurrentInStack, onlyInactivePanel, sameTimePopAndPush);
        return panel;
    }

    /// <param name="panel">A live panel.</param>
    /// <param name="keepCurrentInStack">Leaves the old top hidden below it, to come back when it is popped.</param>
    /// <param name="onlyInactivePanel">Refuses a panel that already shows in this stack.</param>
    /// <param name="sameTimePopAndPush">Shows it at once, without waiting for the old top to hide.</param>
    public virtual void PushPanel(
        PanelController? panel,
        bool keepCurrentInStack,
        bool onlyInactivePanel = true,
        bool sameTimePopAndPush = true
    )
    {
        if (!panel.IsAlive() || panel == TopPanel)
            return;
        if (onlyInactivePanel && panel.Object.ActiveSelf && panelStack.Contains(panel))
            return;

        panel.mParentPanel = this;
        if (TopPanel is not { } former)
            Open(panel);
        else if (former.CanPop())
            Succeed(former, sameTimePopAndPush, Replace);
        else
            PushPanelToTop(panel);

        void Replace()
        {
            if (!keepCurrentInStack)
                panelStack.TryPop(out _);
            Open(panel);
        }
    }

    /// <summary>Opens a panel over the top one, which stays visible, making it from its template first if need be.</summary>
    public virtual T PushPanelToTop<T>(ref T pPanel)
        where T : PanelController
    {
        var panel = CreatePanel(ref pPanel);
        PushPanelToTop(panel);
        return panel;
    }

    public virtual void PushPanelToTop(PanelController? panel)
    {
        if (panel.IsAlive() && panel != TopPanel)
            Open(panel);
    }

    public virtual void OnAnyChildHide(PanelController pPanel) => mParentPanel?.OnAnyChildHide(pPanel);

    public virtual void OnAnyChildShow(PanelController pPanel) => mParentPanel?.OnAnyChildShow(pPanel);

    protected override void OnWake()
    {
        if (mParentPanel is null && GetInParents<PanelController>() is { } above && above.Object != Object)
            mParentPanel = above;
    }

    /// <summary>
    /// The live panel for a reference. A template is copied once and the reference then holds the copy; a one-time-use
    /// template is copied every time.
    /// </summary>
    protected T CreatePanel<T>(ref T pPanel)
        where T : PanelController
    {
        var source = pPanel;
        if (!source.useOnce && !source.IsPrefab())
            return source;
        if (!source.IsPrefab())
            Debug.LogWarning("One time use panel should be prefab!");

        var copy = source.Clone(Transform);
        if (!source.useOnce)
            pPanel = copy;
        copy.SetActive(false);
        copy.Init();
        if (source.useOnce)
            mCachedOnceUsePanels[source.Id] = copy;
        return copy;
    }

    protected void Log(string message) => Debug.Log($"<color=yellow><b>[{Name}]</b></color>:{message}");

    protected void LogError(string message) => Debug.LogError($"<color=red><b>[{Name}]</b></color>:{message}");

    private void Open(PanelController panel)
    {
        panelStack.Push(panel);
        panel.mParentPanel = this;
        panel.Show();
        OnAnyChildShow(panel);
    }

    /// <summary>Hides a panel that is leaving the top, and runs what follows it: alongside, or once it has gone.</summary>
    private void Succeed(PanelController leaving, bool sameTime, Action next)
    {
        var waits = leaving.IsShowing && !sameTime;
        if (leaving.IsShowing)
        {
            leaving.Hide(() =>
            {
                if (waits)
                    next();
                OnAnyChildHide(leaving);
            });
        }
        if (!waits)
            next();
    }
}
