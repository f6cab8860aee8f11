/*
 * Holds the finished steps of one tutorial and a separate completed flag; saving steps never sets
 * the flag. TutorialsGroup.Finish sets it through SetComplete and raises the event, whereas
 * SaveStep records a step and asks for a game save itself.
 */
namespace CoreGameBase;

/// <summary>How far the player is in one tutorial.</summary>
public sealed class TutorialData : DataGroup
{
    private readonly ListData<int> mFinishedSteps;
    private readonly BoolData mCompleted;

    public TutorialData(int id)
        : base(id)
    {
        mFinishedSteps = AddData(new ListData<int>(0, new List<int>()));
        mCompleted = AddData(new BoolData(1, false));
    }

    public bool Completed => mCompleted.Value;

    /// <summary>Sets the flag without announcing it.</summary>
    public void SetComplete(bool value) => mCompleted.Value = value;

    public void SaveStep(int stepId)
    {
        // Keeps the list free of duplicates when a step is reported again; the save below runs
        // either way.
        if (!IsStepFinished(stepId))
            mFinishedSteps.Add(stepId);
        GameData.Instance.SaveGame();
    }

    public bool IsStepFinished(int stepId) => mFinishedSteps.Contain(stepId);

    /// <summary>
    /// An id without an arm gives an empty name, so a new constant in TutorialsGroup needs an arm
    /// here too.
    /// </summary>
    internal string GetTrackingTutorialName() =>
        Id switch
        {
            TutorialsGroup.FIRST_MISSION_INTRO => "first mision intro",
            TutorialsGroup.FIRST_MISSION => "first mission",
            TutorialsGroup.SECOND_MISSION => "second mission",
            TutorialsGroup.PERK => "perk",
            TutorialsGroup.PRE_UNIT => "pre unit",
            TutorialsGroup.UPGRADE_UNIT => "upgrade unit",
            TutorialsGroup.WHEEL => "wheel",
            TutorialsGroup.CLAIM_UNIT => "claim unit",
            TutorialsGroup.SHOP => "shop",
            TutorialsGroup.UPGRADE_VEHICLE => "upgrade vehicle",
            TutorialsGroup.THIRD_MISSION => "third mission",
            _ => "",
        };
}
