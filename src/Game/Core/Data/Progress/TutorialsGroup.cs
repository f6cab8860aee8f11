/*
 * Creates one TutorialData for each id listed in all and answers by id whether it is complete.
 * Finish sets the flag before it raises TutorialFinishedEvent, so a handler that asks IsFinished
 * already gets true.
 */
namespace CoreGameBase;

/// <summary>Which tutorials the player has been through.</summary>
public sealed class TutorialsGroup : DataGroup
{
    public const int FIRST_MISSION_INTRO = 0;
    public const int FIRST_MISSION = 1;
    public const int SECOND_MISSION = 2;
    public const int PERK = 3;
    public const int PRE_UNIT = 4;
    public const int UPGRADE_UNIT = 5;
    public const int WHEEL = 6;
    public const int CLAIM_UNIT = 7;
    public const int SHOP = 9;
    public const int UPGRADE_VEHICLE = 14;
    public const int THIRD_MISSION = 16;

    /// <summary>
    /// An id must be listed here to have any state: one left out, such as 8, has no TutorialData,
    /// so IsFinished returns true and Finish does nothing. FinishALLTutorialGetFirebase raises its
    /// events in this order, CLAIM_UNIT before UPGRADE_UNIT.
    /// </summary>
    private static readonly int[] all =
    [
        FIRST_MISSION_INTRO,
        FIRST_MISSION,
        SECOND_MISSION,
        PERK,
        PRE_UNIT,
        CLAIM_UNIT,
        UPGRADE_UNIT,
        WHEEL,
        SHOP,
        UPGRADE_VEHICLE,
        THIRD_MISSION,
    ];

    private readonly DataGroup mGroup;

    public TutorialsGroup(int id)
        : base(id)
    {
        mGroup = AddData(new DataGroup(0));
        foreach (var tutorial in all)
            mGroup.AddData(new TutorialData(tutorial));
    }

    public TutorialData? GetTutorial(int id) => mGroup.GetData<TutorialData>(id);

    /// <summary>A tutorial that does not exist counts as finished.</summary>
    public bool IsFinished(int id) => GetTutorial(id)?.Completed ?? true;

    /// <summary>Completes a tutorial and announces it, even when it was complete already.</summary>
    public void Finish(int id)
    {
        if (GetTutorial(id) is not { } tutorial)
            return;
        tutorial.SetComplete(true);
        EventDispatcher.Instance.Raise(new TutorialFinishedEvent(id));
    }

    public void FinishALLTutorialGetFirebase() => Array.ForEach(all, Finish);

    public void Reset(int id) => GetTutorial(id)?.Reset();

    /// <summary>
    /// The list is new but holds the group's own tutorials, so changing one of them changes the
    /// player's state.
    /// </summary>
    public List<TutorialData> GetTutorialsCompleted() =>
        [.. mGroup.Children.Cast<TutorialData>().Where(tutorial => tutorial.Completed)];
}
