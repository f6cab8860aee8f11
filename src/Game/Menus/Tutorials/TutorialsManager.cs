/*
 * Turns events and saved progress into menu tutorials. Init subscribes to the events and registers
 * the tutorials, and Ready later checks what the save already makes due. Both ways lead to
 * TriggerTutorial, which queues a fixed tutorial or starts a tooltip one. One routine,
 * IEProcessFixedTutorial, works through the queue, while the steps of the tutorial at its head
 * call LockPanel and Release here.
 */
using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Decides when each tutorial of the menus starts, and runs the fixed ones strictly one after another.</summary>
public sealed class TutorialsManager : Component
{
    private const float OpeningCheckSeconds = 0.1f;
    private const float GapSeconds = 0.25f;
    private const int RescueWins = 2;

    public required Image mImgBlocker;
    public required HoledLayerMask mInputMasker;

    private readonly List<TutorialController> mAllTutorials = [];
    /// <summary>
    /// A tooltip tutorial stays here from its trigger until a TutorialFinishedEvent carries its id.
    /// </summary>
    private readonly List<TutorialController> mCurrentTooltipTutorials = [];

    /// <summary>The head is the one that shows.</summary>
    private readonly Queue<TutorialController> mCurrentFixedTutorials = new();
    private readonly List<MyGamesBasePanel> mLockedPanels = [];
    private Routine? script;

    public static TutorialsManager Instance => Singleton<TutorialsManager>.Required;

    public HoledLayerMask InputMasker => mInputMasker;
    /// <summary>
    /// Stays true through the gaps between queued tutorials, and falls only when the queue is
    /// empty.
    /// </summary>
    public bool IsShowingFixedTut { get; private set; }

    private static MainPanel Root => MainPanel.instance;

    public void Init()
    {
        EventDispatcher.Instance.AddListener<TutorialTriggeredEvent>(OnTriggered);
        EventDispatcher.Instance.AddListener<TutorialFinishedEvent>(OnFinished);
        EventDispatcher.Instance.AddListener<FeatureUnlockedEvent>(OnFeatureUnlocked);
        mInputMasker.PressedBeside += SayWhyShut;
        mAllTutorials.AddRange([
            new TutorialPreUnit(),
            new TutorialUpgradeUnit(),
            new TutorialWheel(),
            new TutorialClaimUnit(),
        ]);
    }

    public void Ready() => After(OpeningCheckSeconds, TriggerWhatIsDue);

    public bool IsCompleted(int pId) => GameData.Instance.TutorialsGroup.IsFinished(pId);

    public void LockPanel(MyGamesBasePanel pPanel)
    {
        pPanel.Lock(true);
        mLockedPanels.Add(pPanel);
    }

    /// <summary>
    /// Lifts the lock whoever set it, as UnlockAllPanels does too. TutorialWheel therefore locks a
    /// turning wheel again after its End.
    /// </summary>
    public void UnlockPanel(MyGamesBasePanel pPanel)
    {
        pPanel.Lock(false);
        mLockedPanels.Remove(pPanel);
    }

    public void UnlockAllPanels()
    {
        mLockedPanels.ForEach(panel => panel.Lock(false));
        mLockedPanels.Clear();
    }

    /// <summary>Gives the screen back to the player: no mask, no board and no locked panel.</summary>
    public void Release()
    {
        mInputMasker.Active(false);
        UnlockAllPanels();
        Root.HideNotificationBoard(0);
    }

    public void SkipFixedTutotiral()
    {
        if (!mCurrentFixedTutorials.TryPeek(out var showing))
            return;
        // Ending it lets the queue move on, but its steps could still run and put the mask back,
        // so the routine is stopped as well before the screen is released. Unsaved, it can be
        // triggered again.
        showing.End(false);
        StopRoutine(script);
        Release();
    }

    /// <summary>
    /// Must run to its end, since the blocker goes off only after the wait.
    /// </summary>
    public IEnumerator IEBlockInputWhileWaiting(float pTime, bool pClearMasker)
    {
        if (pClearMasker)
            mInputMasker.Active(false);
        mImgBlocker.SetActive(true);
        yield return Wait.Seconds(pTime);
        mImgBlocker.SetActive(false);
    }

    protected override void OnWake() => Singleton<TutorialsManager>.Claim(this);

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<TutorialTriggeredEvent>(OnTriggered);
        EventDispatcher.Instance.RemoveListener<TutorialFinishedEvent>(OnFinished);
        EventDispatcher.Instance.RemoveListener<FeatureUnlockedEvent>(OnFeatureUnlocked);
        mInputMasker.PressedBeside -= SayWhyShut;
    }

    // A control that is off says why when tapped, and the mask over it must not silence it: that tap changes nothing.
    private void SayWhyShut(Vector2 point)
    {
        // A tap that finds no control, or a control without a note, does nothing.
        UiHitTest.At(point, mInputMasker.Transform)?.GetInParents<Control>()?.Get<RefusalNote>()?.Say();
    }

    /// <summary>
    /// The order of the checks is the order in the queue. PRE_UNIT needs CLAIM_UNIT finished, so
    /// one check never queues both; UPGRADE_UNIT can follow either.
    /// </summary>
    private void TriggerWhatIsDue()
    {
        var save = GameData.Instance;
        TriggerPreUnitIfDue();
        if (save.MissionsGroup.CountMissionWin >= RescueWins && Root.RescueHeroPanel.IsActiveOrEnable())
            TriggerTutorial(TutorialsGroup.CLAIM_UNIT);
        if (LogicAPI.CanShowUpgrade() && save.UnitsGroup.HasUpgradableCharacter())
            TriggerTutorial(TutorialsGroup.UPGRADE_UNIT);
    }

    private void TriggerPreUnitIfDue()
    {
        if (IsCompleted(TutorialsGroup.CLAIM_UNIT) && LogicAPI.CanShowPreUnit())
            TriggerTutorial(TutorialsGroup.PRE_UNIT);
    }

    private void TriggerTutorial(int pId)
    {
        if (IsCompleted(pId) || mAllTutorials.Find(each => each.id == pId) is not { } tutorial)
            return;
        // There is one object for each tutorial, used again on each run, so comparing references
        // is enough. The one that shows is still in the queue and is refused too.
        if (mCurrentFixedTutorials.Contains(tutorial) || mCurrentTooltipTutorials.Contains(tutorial))
            return;
        Log.Info($"Trigger Tutorial {pId}");
        if (tutorial.isToolTips)
        {
            StartTooltipTutorial(tutorial);
            return;
        }
        mCurrentFixedTutorials.Enqueue(tutorial);
        // A routine already under way finds the new entry by itself; a second one would work on
        // the same queue.
        if (!IsShowingFixedTut)
            StartRoutine(IEProcessFixedTutorial());
    }

    private void StartTooltipTutorial(TutorialController tutorial)
    {
        mCurrentTooltipTutorials.Add(tutorial);
        // During a fixed tutorial the start is put off until IsShowingFixedTut falls.
        if (IsShowingFixedTut)
            new WaitUtil.ConditionEvent(tutorial.id)
            {
                triggerCondition = () => !IsShowingFixedTut,
                onTrigger = tutorial.Start,
            }.Start();
        else
            tutorial.Start();
    }

    private IEnumerator IEProcessFixedTutorial()
    {
        IsShowingFixedTut = true;
        mCurrentTooltipTutorials.ForEach(tutorial => tutorial.Pause());
        yield return Wait.Until(() => Root.Initialized);
        while (mCurrentFixedTutorials.TryPeek(out var tutorial))
        {
            yield return Wait.Seconds(GapSeconds);
            // The "or" belongs to the type pattern, so the root must be idle for both panels. The
            // rescue panel counts because TutorialClaimUnit takes place on it.
            yield return Wait.Until(() => !Root.IsBusy() && Root.TopPanel is MainMenuPanel or RescueHeroPanel);
            // Start clears the ended flag of an earlier run. Without that, the wait below would
            // pass at once for a tutorial that runs a second time.
            tutorial.Start();
            script = StartRoutine(tutorial.IEProcess());
            // Waits for the flag and not for the steps: TutorialPreUnit ends itself and then goes
            // on guiding, and the next tutorial need not wait for that.
            yield return Wait.Until(() => tutorial.ended);
            mCurrentFixedTutorials.Dequeue();
        }
        IsShowingFixedTut = false;
        mCurrentTooltipTutorials.ForEach(tutorial => tutorial.Resume());
    }

    private void OnTriggered(TutorialTriggeredEvent triggered) => TriggerTutorial(triggered.tutorial);

    private void OnFinished(TutorialFinishedEvent finished)
    {
        mCurrentTooltipTutorials.RemoveAll(tutorial => tutorial.id == finished.tutorial);
        // Finishing CLAIM_UNIT can be what makes PRE_UNIT due.
        TriggerPreUnitIfDue();
    }

    private void OnFeatureUnlocked(FeatureUnlockedEvent feature)
    {
        if (feature.id == IDs.FEATURE_SHOP)
            TriggerTutorial(TutorialsGroup.SHOP);
    }
}
