namespace Kolmvara.Engine.Animation.Rigs;

/// <summary>A piece of movement from which clips are put together. Its points run from 0 to 1, so it fits any length.</summary>
internal sealed class Motion
{
    public float? Seconds { get; set; }
    public Dictionary<(int Target, Channel Channel), Keyframe[]> Keys { get; } = [];
    public List<(float At, string Name)> Events { get; } = [];

    /// <summary>The points at which a blow lands or a shot leaves.</summary>
    public float[] Contacts { get; set; } = [];

    /// <summary>Lays another motion over this one: its channels win, while the first length given holds.</summary>
    public void Overlay(Motion other)
    {
        Seconds ??= other.Seconds;
        foreach (var (channel, keys) in other.Keys)
            Keys[channel] = keys;
        Events.AddRange(other.Events);
        if (other.Contacts.Length > 0)
            Contacts = other.Contacts;
    }

    public AnimationClip ToClip(string name, Dictionary<string, EventData> knownEvents)
    {
        var seconds = Seconds ?? 1;
        foreach (var (_, eventName) in Events)
            knownEvents.TryAdd(eventName, new EventData { Name = eventName });
        return new AnimationClip
        {
            Name = name,
            Duration = seconds,
            Timelines = [.. Keys.Select(each => new Timeline(each.Key.Target, each.Key.Channel, each.Value))],
            Events =
            [
                .. Events
                    .OrderBy(each => each.At)
                    .Select(each => new TimedEvent(each.At * seconds, knownEvents[each.Name])),
            ],
        };
    }
}
