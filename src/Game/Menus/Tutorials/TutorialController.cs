using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>A tutorial of the menus. Fixed ones run one at a time; tooltip ones run alongside and pause for them.</summary>
public abstract class TutorialController(int pId, bool pIsToolTips)
{
    public readonly int id = pId;
    public readonly bool isToolTips = pIsToolTips;
    public bool ended;

    protected static MainPanel MainPanel => MainPanel.instance;
    protected static GameData GameData => GameData.Instance;
    protected static TutorialsManager TutorialsManager => TutorialsManager.Instance;

    public virtual void Start()
    {
        ended = false;
        MainPanel.onAnyChildHide += OnAnyChildHide;
        MainPanel.onAnyChildShow += OnAnyChildShow;
    }

    /// <param name="pFinished">Saves it as done. Otherwise a later trigger starts it again.</param>
    public virtual void End(bool pFinished)
    {
        if (pFinished)
            GameData.TutorialsGroup.Finish(id);
        ended = true;
        MainPanel.onAnyChildHide -= OnAnyChildHide;
        MainPanel.onAnyChildShow -= OnAnyChildShow;
    }

    /// <summary>Its steps. They may go on after it has ended.</summary>
    public abstract IEnumerator IEProcess();

    public virtual void Pause() { }

    public virtual void Resume() { }

    protected virtual void OnAnyChildHide(MyGamesBasePanel? pPanel) { }

    protected virtual void OnAnyChildShow(MyGamesBasePanel? pPanel) { }
}
