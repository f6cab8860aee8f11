namespace Utilities.Demo.Data;

/// <summary>One saved leaf of every kind, a nested group and both kinds of saved timer.</summary>
public sealed class DemoGroup1 : DemoGroup2
{
    public TimeCounterData timeCouterData;
    public TimerTask timerTask;
    public DemoGroup2 subGroup;

    public DemoGroup1(int pId)
        : base(pId)
    {
        timeCouterData = AddData(new TimeCounterData(6));
        subGroup = AddData(new DemoGroup2(7));
        timerTask = AddData(new TimerTask(8, false));
    }

    /// <summary>Random values for the nested group's leaves.</summary>
    public void RandomizeData() => subGroup.RandomizeLeaves();
}
