namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>A help box that holds the battle while it is open. It starts hidden.</summary>
public sealed class PopupHelpBox : Component
{
    /// <summary>Not bound here: what the video gives is up to whoever opens the box.</summary>
    public Button? btnWatchVideo;
    public required Button btnExit;

    protected override void OnWake()
    {
        btnExit.onClick.Add(ClickExit);
        Object.SetActive(false);
    }

    public void ClickShow()
    {
        Object.SetActive(true);
        MainGamePlay.Instance.PauseGame();
    }

    public void ClickExit()
    {
        Object.SetActive(false);
        MainGamePlay.Instance.ResumeGame();
    }
}
