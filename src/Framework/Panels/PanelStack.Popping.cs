namespace Utilities.Pattern.UI;

public partial class PanelStack
{
    /// <param name="actionSameTime">Shows the panel below at once, without waiting for the top one to hide.</param>
    public virtual void PopPanel(bool actionSameTime = true)
    {
        if (TopPanel is { } top && top.CanPop())
            Succeed(panelStack.Pop(), actionSameTime, ShowTop);
    }

    public virtual void PopAllThenPush(PanelController panel)
    {
        PopAllPanels();
        PushPanel(panel, keepCurrentInStack: false);
    }

    public virtual void PopTillOneLeft()
    {
        var last = TakeOff(_ => StackCount > 1);
        ShowTop();
        if (last is not null)
            OnAnyChildHide(last);
    }

    /// <summary>Pops down to a panel, and that one too.</summary>
    public virtual void PopTillNoPanel(PanelController panel)
    {
        if (!panelStack.Contains(panel))
            return;

        TakeOff(last => last != panel);
        ShowTop();
        OnAnyChildHide(panel);
    }

    /// <summary>Pops down to a panel, which stays. The hide notice names that panel.</summary>
    public virtual void PopTillPanel(PanelController panel)
    {
        if (!panelStack.Contains(panel))
            return;

        TakeOff(_ => TopPanel != panel);
        ShowTop();
        OnAnyChildHide(panel);
    }

    public virtual void PopAllPanels()
    {
        if (TakeOff(_ => true) is { } last)
            OnAnyChildHide(last);
    }

    /// <summary>Closes one panel: the deepest that is open along the chain of tops.</summary>
    public virtual void PopChildrenThenParent()
    {
        if (TopPanel is { TopPanel: not null } top)
            top.PopChildrenThenParent();
        else if (StackCount > 0)
            PopPanel(actionSameTime: true);
    }

    private void ShowTop()
    {
        if (TopPanel is not { IsShowing: false } top)
            return;
        top.Show();
        OnAnyChildShow(top);
    }

    /// <summary>Hides panels from the top and returns the last one reached. Locked ones go back on, in their order.</summary>
    private PanelController? TakeOff(Func<PanelController?, bool> goesOnAfter)
    {
        var locked = new Stack<PanelController>();
        PanelController? last = null;
        while (StackCount > 0 && goesOnAfter(last))
        {
            last = panelStack.Pop();
            if (last.CanPop())
                last.Hide();
            else
                locked.Push(last);
        }
        foreach (var panel in locked)
            panelStack.Push(panel);
        return last;
    }
}
