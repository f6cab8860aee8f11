namespace Kolmvara.Menus.Loading;

/// <summary>
/// Covers the screen between scenes with a progress bar and, before a battle, a hint. While it only holds a screen,
/// as during a login, that screen stays in sight under a shade, and no bar waits for a load that is not coming.
/// </summary>
public sealed class LoadingPanel : MyGamesBasePanel
{
    private const float LeastBattleLoadSeconds = 2;

    public required EarlyAccessWarningPopup mEarlyAccessWarningPopup;
    public required Image mImgProcessBg;
    public required Image mImgProcess;
    public required Label mTxtVersion;

    /// <summary>The line that shows while no hint does.</summary>
    public required Label mTxtHints;
    public required SceneObject[] listObjHint;

    /// <summary>The shade and the line that stand in for the rest while the panel only holds the screen.</summary>
    public required SceneObject mHold;

    /// <summary>The line of the hold, which says that a login is under way.</summary>
    public required SceneObject mHoldLine;

    /// <summary>The width of the full bar.</summary>
    public float wMaxProcess;

    private readonly List<SceneObject> hiddenForHold = [];
    private bool loadingScene;
    private float shownProgress;

    /// <summary>Holds the screen below without seeming to leave it. A scene load under way keeps the whole face.</summary>
    public void ShowAsHold()
    {
        if (loadingScene || mHold.ActiveSelf)
            return;
        foreach (var part in Transform.GetChildren().Select(child => child.Object))
        {
            if (part == mHold || !part.ActiveSelf)
                continue;
            part.SetActive(false);
            hiddenForHold.Add(part);
        }
        mHold.SetActive(true);
        ShowHoldLine();
    }

    public void LoadGamePlayScreen()
    {
        if (loadingScene)
            return;
        ShowNextHint();
        Load(SceneNames.GamePlay, () => EventDispatcher.Instance.Raise(new BattleLoadEvent()), LeastBattleLoadSeconds);
    }

    public void LoadHomeScene()
    {
        if (!loadingScene)
            Load(SceneNames.Home, null, 0);
    }

    public void ShowEarlyAccessWarningPopup()
    {
        PushPanelToTop(mEarlyAccessWarningPopup);
        mEarlyAccessWarningPopup.Init(LoadGamePlayScreen);
    }

    /// <summary>A scene load cannot be called off, so the panel stays for as long as one runs.</summary>
    public override void Back()
    {
        if (!loadingScene)
            base.Back();
    }

    protected override void OnStart() => mTxtVersion.Text = "Ver: " + QNative.getVersionName();

    protected override void OnFrame()
    {
        if (mHold.ActiveSelf)
            ShowHoldLine();
    }

    // A login begins with the account's own screen, which asks the player first; only the answer sets it under way.
    private void ShowHoldLine() => mHoldLine.SetActive(!OnlineServices.Social.IsAsking);

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowWhole();
    }

    private void ShowWhole()
    {
        mHold.SetActive(false);
        hiddenForHold.ForEach(part => part.SetActive(true));
        hiddenForHold.Clear();
    }

    private void Load(string scene, Action? onLoaded, float leastSeconds)
    {
        ShowWhole();
        loadingScene = true;
        ShowProgress(0);
        SceneLoader.LoadScene(scene, pIsAdditive: false, pAutoActive: true, ShowProgress, onLoaded, leastSeconds);
    }

    private void ShowNextHint()
    {
        if (listObjHint.Length == 0)
            return;
        mTxtHints.Object.SetActive(false);
        foreach (var (index, hint) in listObjHint.Index())
            hint.SetActive(index == ConfigGP.countHint);
        ConfigGP.countHint = (ConfigGP.countHint + 1) % listObjHint.Length;
    }

    private void ShowProgress(float progress)
    {
        // The last report comes after the new scene has replaced this panel.
        if (!this.IsAlive())
            return;
        shownProgress = MathF.Max(shownProgress, progress);
        mImgProcess.UiRect.Width = wMaxProcess * shownProgress;
    }
}
