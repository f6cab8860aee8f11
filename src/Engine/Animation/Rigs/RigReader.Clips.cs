/*
 * Collects a rig's clips and motions. ReadHeading starts a Motion from earlier ones, then
 * ReadDetail adds the contacts, events and timelines of the indented lines below it. Timelines are
 * stored by bone or slot index, so the skeleton must be read before them. A target or attachment
 * that the rig lacks is a fault in its own files but tolerated in shared ones.
 */
namespace Kolmvara.Engine.Animation.Rigs;

public sealed partial class RigReader
{
    /// <summary>
    /// Holds clips too, as the same objects, so a later heading can build on a clip.
    /// </summary>
    private readonly Dictionary<string, Motion> motions = [];
    private readonly Dictionary<string, Motion> clips = [];

    // Multiplies the distances in the lines that follow, so that a giant can use motions written for a man.
    private float reach = 1;

    // clip|motion NAME [SECONDS] [= MOTION + MOTION ...] [fires EVENT ...]
    private Motion ReadHeading(RigLine line)
    {
        var motion = new Motion();
        var words = line.Words.Skip(2).TakeWhile(word => word != "fires").ToList();
        // Set before the overlays, which leave a given length alone; without one, the first part
        // that has a length decides.
        if (words is [not "=" and var seconds, ..])
            motion.Seconds = line.Number(seconds);
        foreach (var part in words.SkipWhile(word => word != "=").Where(word => word is not ("=" or "+")))
            motion.Overlay(motions.GetValueOrDefault(part) ?? throw line.Fault($"there is no motion \"{part}\""));

        var fired = line.Words.SkipWhile(word => word != "fires").Skip(1).ToList();
        if (fired.Count > 0 && motion.Contacts.Length == 0)
            throw line.Fault("\"fires\" needs a motion with a contact; use an event line");
        // Contacts at 0.2 and 0.6 with "fires a b" give a and b at 0.2 and both again at 0.6.
        // These are the overlaid motions' contacts, as the heading's own indented lines are read
        // later.
        motion.Events.AddRange(motion.Contacts.SelectMany(_ => fired, (at, each) => (at, each)));

        motions[line[1]] = motion;
        if (line[0] == "clip")
            clips[line[1]] = motion;
        return motion;
    }

    private void ReadDetail(RigLine line, Motion motion)
    {
        if (line[0] == "contact")
            motion.Contacts = [.. line.Words[1..].Select(line.Point)];
        else if (line[0] == "event")
            motion.Events.AddRange([
                (line.Point(line[2]), line[1]),
                .. line.Words[3..].Select(at => (line.Point(at), line[1])),
            ]);
        else
            Array.ForEach(line[0].Split(','), target => ReadTimeline(line, target, motion));
    }

    private void ReadTimeline(RigLine line, string target, Motion motion)
    {
        var index =
            line[1] == "show"
                ? slots.FindIndex(slot => slot.Name == target)
                : bones.FindIndex(bone => bone.Name == target);
        if (index < 0)
        {
            // Shared motions move tails and capes that not every body has.
            if (IsOwn(line))
                throw line.Fault($"the drawing has no \"{target}\"");
            return;
        }

        foreach (var channel in ChannelsOf(line))
        {
            // Replaces keys from an overlaid motion or an earlier line. For a bone, the rest value
            // matches what Pose.Update resets the channel to, so a late first key starts from the
            // unanimated pose.
            motion.Keys[(index, channel)] = channel switch
            {
                Channel.Show => ShowKeys(line, slots[index]),
                Channel.X or Channel.Y => DistanceKeys(line),
                Channel.Alpha => KeyReader.Read(line, bones[index].RestAlpha, line.Number),
                >= Channel.Red => KeyReader.Read(line, 1, word => ColorPart(line, word, channel)),
                _ => KeyReader.Read(line, Pose.RestValue(channel), line.Number),
            };
        }
    }

    private bool IsOwn(RigLine line) => line.File == ClipsFile(name) || line.File == SkeletonFile(name);

    private static Channel[] ChannelsOf(RigLine line) =>
        line[1] switch
        {
            "x" => [Channel.X],
            "y" => [Channel.Y],
            "angle" => [Channel.Angle],
            "scale" => [Channel.ScaleX, Channel.ScaleY],
            "width" => [Channel.ScaleX],
            "height" => [Channel.ScaleY],
            "tint" => [Channel.Red, Channel.Green, Channel.Blue],
            "alpha" => [Channel.Alpha],
            "show" => [Channel.Show],
            _ => throw line.Fault($"\"{line[1]}\" is not a channel"),
        };

    /// <summary>
    /// Written in pixels, kept in units: with a reach of 2, 10 means 20 pixels. Scaling after the
    /// read covers a wave's size and middle as well.
    /// </summary>
    private Keyframe[] DistanceKeys(RigLine line) =>
        Array.ConvertAll(
            KeyReader.Read(line, 0, line.Number),
            key => key with { Value = key.Value * reach / Sprite.DefaultPixelsPerUnit }
        );

    private Keyframe[] ShowKeys(RigLine line, Slot slot)
    {
        // The value is an index that Pose.Apply cuts to a whole number, so easing from 0 to 2
        // would show attachment 1 on the way. Jump holds the old one until the key.
        return Array.ConvertAll(KeyReader.Read(line, 0, IndexOf), key => key with { Approach = Approach.Jump });

        float IndexOf(string attachment) =>
            attachment == Unnamed ? Slot.NoAttachment
            : slot.IndexOf(attachment) is >= 0 and var index ? index
            : IsOwn(line) ? throw line.Fault($"\"{slot.Name}\" has no attachment \"{attachment}\"")
            : 0;
    }

    private static float ColorPart(RigLine line, string word, Channel channel) =>
        !Color.TryParse(word, out var color) ? throw line.Fault($"\"{word}\" is not a colour")
        : channel == Channel.Red ? color.R
        : channel == Channel.Green ? color.G
        : color.B;
}
