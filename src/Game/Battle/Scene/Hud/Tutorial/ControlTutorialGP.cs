/*
 * Steps through the first battle's tutorial with indexTut1 as its state. CheckActiveTut1 starts
 * the step that is due, and CheckCompleteTut1 ends it and moves the index on. Closing the greeting
 * resumes the battle and leads straight to the arrow, and the first click on the guard's button
 * ends that step. The talk box and the arrow are cloned on first use and then kept.
 */
namespace Kolmvara.Battle.Scene.Hud.Tutorial;

/// <summary>The guided start of the first battle: a greeting, some free food, and an arrow over the guard's button.</summary>
public sealed class ControlTutorialGP : Component
{
    public const int StageId = 101;
    public const int TutorialId = 1;
    public const string TalkPath = "TutorialGP/PopupTutTalk";
    public const string ArrowPath = "TutorialGP/ArrowTut";

    private const int GreetingFood = 15;

    // What the tutorial is waiting for.
    private const int Greeting = 0;
    private const int FirstDeploy = 1;
    private const int Victory = 2;
    private const int Farewell = 3;
    private const int Finished = 4;

    public required Transform parentTalk;

    public bool isActiveTut1 = true;

    private TalkTutorialGP? talkTut;
    private ArrowTutorialGP? arrowTut;
    private InfoBtnSpawm? info1_1;

    public int indexTut1 { get; private set; }

    private static MainGamePlay Battle => MainGamePlay.Instance;

    public void SetInfo() => isActiveTut1 = !GameData.Instance.TutorialsGroup.IsFinished(TutorialId);

    public void CheckActiveTut1()
    {
        if (indexTut1 == Greeting)
            ActiveTutorial1_1();
        else if (indexTut1 == FirstDeploy)
            ActiveTutorial1_2();
        else if (indexTut1 > Finished)
            Debug.Log($"The first-battle tutorial has no step {indexTut1}.");
    }

    /// <summary>The step that was waited for has happened.</summary>
    public void CheckCompleteTut1()
    {
        // The switch sees the old step while the index already holds the next one: closing the
        // greeting runs case 0 with indexTut1 at 1.
        switch (indexTut1++)
        {
            case Greeting:
                Battle.ResumeGame();
                ActiveTutorial1_2();
                break;
            case FirstDeploy:
                // Only the step's own click handler goes. The other handlers stay, so the arrow
                // still follows the guard's later cooldowns.
                info1_1?.btnClick.onClick.Remove(HideArrowTut1_2);
                break;
            case Victory or Farewell:
                Battle.ResumeGame();
                HideArrow();
                break;
            case Finished:
                // Recorded only at this last step, so a battle left earlier does not mark the
                // tutorial as finished here.
                GameData.Instance.TutorialsGroup.Finish(TutorialId);
                break;
            default:
                Debug.Log("The first-battle tutorial is already over.");
                break;
        }
    }

    public void ActiveTutorial1_1()
    {
        PauseAndTalk("Welcome to new World!!!", "Your mission is to destroy the barrier");
        Battle.AddEnergy(GreetingFood);
    }

    /// <summary>From here on the arrow shows whenever the guard is ready, and hides at each deploy.</summary>
    public void ActiveTutorial1_2()
    {
        info1_1 = Battle.controlUI.GetInfoBtnSpawm(ConfigGP.ID_CB_UNIT_GUARD);
        // Without the button the step stays at FirstDeploy, since no click can complete it.
        if (info1_1 is null)
        {
            Debug.LogError("The first-battle tutorial found no button for the guard.");
            return;
        }

        var button = info1_1.Transform.Position;
        // This call creates the arrow; the ShowArrow without arguments, hooked up below, does
        // nothing until one exists.
        ShowArrow(button.X, button.Y, button.Z, "Click to spawn");
        // Ends the cooldown so that the guard can be deployed at once. The arrow is already up, so
        // the handler for later cooldowns is added only afterwards.
        info1_1.cd.FinishCD();
        info1_1.btnClick.onClick.Add(HideArrowTut1_2);
        info1_1.SpawmUnitClick += HideArrow;
        info1_1.cd.actionDoneCountDown += ShowArrow;
        info1_1.ActionCanUse += ShowArrow;
    }

    public void ActiveTutorial1_3() => PauseAndTalk("Hey", "We need some food to buy the unit");

    public void ActiveTutorial1_4() =>
        PauseAndTalk("Great", "You have completed the mission, please get the reward you deserve");

    public TalkTutorialGP ShowTalk(string title, string content, Sprite? icon)
    {
        talkTut ??= Resources.Template(TalkPath)!.Clone(parentTalk).Require<TalkTutorialGP>();
        talkTut.SetInfo(title, content, icon);
        talkTut.Object.SetActive(true);
        return talkTut;
    }

    public void ShowArrow(float x, float y, float z, string? content)
    {
        arrowTut ??= Resources.Template(ArrowPath)!.Clone(Transform).Require<ArrowTutorialGP>();
        // One unit above the given point, so that the arrow stands over the button.
        arrowTut.Transform.Position = new Vector3(x, y + 1, z);
        arrowTut.SetInfo(content);
        ShowArrow();
    }

    /// <summary>
    /// Once the finish popup is up, this hides the arrow instead, so a cooldown ending late cannot
    /// bring it back.
    /// </summary>
    public void ShowArrow() => arrowTut?.Object.SetActive(!Battle.isActivePopupFinish);

    public void HideArrow() => arrowTut?.Object.SetActive(false);

    private void HideArrowTut1_2()
    {
        HideArrow();
        CheckCompleteTut1();
    }

    private void PauseAndTalk(string title, string content)
    {
        Battle.PauseGame();
        // Set after the box is shown; closing it then calls CheckCompleteTut1, which resumes the
        // battle for the greeting, victory and farewell steps.
        ShowTalk(title, content, null).ActionComp = CheckCompleteTut1;
    }
}
