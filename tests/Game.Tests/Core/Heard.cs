namespace Kolmvara.Tests.Core;

/// <summary>Collects the events of one type raised from now on.</summary>
internal static class Heard
{
    public static List<T> Events<T>()
        where T : BaseEvent
    {
        List<T> events = [];
        EventDispatcher.Instance.AddListener<T>(events.Add);
        return events;
    }

    public static (int Type, int Id, int Value) Parts(this RewardInfo reward) => (reward.Type, reward.Id, reward.Value);
}
