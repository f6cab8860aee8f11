/*
 * Turns the words after a timeline's target and channel into keys that Keyframes.ValueAt can
 * sample. Read parses written keys through Key and the caller's valueOf, or has Wave compute them
 * from plain numbers. Either way they come back in rising order with the first at 0, and malformed
 * text throws the line's fault.
 */
namespace Kolmvara.Engine.Animation.Rigs;

/// <summary>Reads the keys of a timeline: "20" (held), "0:0 40:-30&gt; 100:0", or "wave size rounds phase middle".</summary>
internal static class KeyReader
{
    private const int FirstKeyWord = 2;
    private const int KeysPerWave = 24;

    /// <param name="line">Target, channel, then the keys.</param>
    /// <param name="rest">The value that the timeline starts from if its first key comes later.</param>
    /// <param name="valueOf">Reads a key's value.</param>
    public static Keyframe[] Read(RigLine line, float rest, Func<string, float> valueOf)
    {
        if (line[FirstKeyWord] == "wave")
            return Wave(line, rest);

        var keys = line.Words[FirstKeyWord..].Select(word => Key(line, word, valueOf)).ToArray();
        // Equal points pass, so "50:0 50:10" steps from 0 to 10 halfway through.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.At > pair.Second.At))
            throw line.Fault("the keys are not in order");
        return keys[0].At > 0 ? [new Keyframe(0, rest), .. keys] : keys;
    }

    private static Keyframe Key(RigLine line, string word, Func<string, float> valueOf)
    {
        var approach = word[^1] switch
        {
            '/' => Approach.Linear,
            '<' => Approach.Accelerate,
            '>' => Approach.Decelerate,
            '!' => Approach.Jump,
            _ => Approach.Smooth,
        };
        // The mark is cut off before the value is read. It shapes the travel towards this key, so
        // on a lone value, which sits at 0, it changes nothing.
        return (approach == Approach.Smooth ? word : word[..^1]).Split(':') switch
        {
            [var value] => new Keyframe(0, valueOf(value)),
            [var at, var value] => new Keyframe(line.Point(at), valueOf(value), approach),
            _ => throw line.Fault($"\"{word}\" is not a key"),
        };
    }

    private static Keyframe[] Wave(RigLine line, float rest)
    {
        float Setting(int index, float otherwise) =>
            FirstKeyWord + index < line.Words.Length ? line.Number(FirstKeyWord + index) : otherwise;

        var size = line.Number(FirstKeyWord + 1);
        var (rounds, phase, middle) = (Setting(2, 1), Setting(3, 0) / 100, Setting(4, rest));
        // Two rounds give 48 straight steps and 49 keys, both ends included. The minimum of 1
        // keeps zero rounds from dividing 0 by 0.
        var steps = Math.Max(1, (int)(rounds * KeysPerWave));
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(at => new Keyframe(
                    at,
                    middle + size * MathF.Sin((at * rounds + phase) * MathF.Tau),
                    Approach.Linear
                )),
        ];
    }
}
