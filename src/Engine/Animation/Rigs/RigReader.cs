/*
 * Turns a rig's text into SkeletonData. Read makes one reader and passes the text to ReadLines,
 * which sends indented lines to ReadDetail under the last heading and the others to ReadHeading or
 * ReadDeclaration. A "use" line runs a clip file through ReadLines on the spot. Bones, slots,
 * skins, motions and reach carry over between these files, so a line can refer only to what was
 * read before it. At the end each clip becomes an animation.
 */
namespace Kolmvara.Engine.Animation.Rigs;

/// <summary>
/// Reads a rig: the skeleton lines that the bake derives from the drawing, and the clip files that they use. The
/// language is described in docs/content.md.
/// </summary>
public sealed partial class RigReader
{
    public const string RootBone = "root";

    /// <summary>Stands for no name, no picture or no attachment.</summary>
    public const string Unnamed = "-";

    private const string Folder = "rigs";
    private const string SkeletonExtension = ".rig";

    /// <summary>
    /// Bone 0 is the only one without a parent. RequireBone finds just the bones already read, so
    /// parents precede their children, as Pose.Place needs: it uses the parent's matrix from the
    /// same pass.
    /// </summary>
    private readonly List<Bone> bones = [new(RootBone, -1, Vector2.Zero, 1)];
    private readonly List<Slot> slots = [];
    private readonly HashSet<string> used = [];
    private readonly Func<string, string?> readFile;
    private readonly Func<string, Sprite?> findSprite;
    private readonly string name;
    private Skin[] skins = [new("skin1", 0)];

    private RigReader(string name, Func<string, string?> readFile, Func<string, Sprite?> findSprite) =>
        (this.name, this.readFile, this.findSprite) = (name, readFile, findSprite);

    public static string SkeletonFile(string name) => $"{Folder}/{name}{SkeletonExtension}";

    public static string ClipsFile(string name) => $"{Folder}/{name}.clips";

    public static IEnumerable<string> NamesIn(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, Folder);
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + SkeletonExtension, SearchOption.AllDirectories)
            : [];
        // "rigs/beasts/wolf.rig" becomes "beasts/wolf", which SkeletonFile turns back into that
        // path. Ordinal order does not vary with the machine's culture.
        return files
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public static SkeletonData ReadBaked(string contentFolder, string name, Func<string, Sprite?> findSprite) =>
        Read(name, File.ReadAllText(Path.Combine(contentFolder, SkeletonFile(name))), contentFolder, findSprite);

    /// <param name="name">The rig's name.</param>
    /// <param name="text">Its skeleton, its clips, or both.</param>
    /// <param name="contentFolder">Where the files that it uses are.</param>
    /// <param name="findSprite">Without it, the rig has no pictures.</param>
    /// <exception cref="ContentException">The text is malformed.</exception>
    public static SkeletonData Read(
        string name,
        string text,
        string contentFolder = "",
        Func<string, Sprite?>? findSprite = null
    )
    {
        var reader = new RigReader(
            name,
            file => Path.Combine(contentFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : null,
            findSprite ?? (_ => null)
        );
        reader.ReadLines(SkeletonFile(name), text);

        // ToClip fills this as it meets event names, so clips that fire the same event share one
        // EventData.
        var events = new Dictionary<string, EventData>();
        return new SkeletonData
        {
            Name = name,
            Bones = [.. reader.bones],
            Slots = [.. reader.slots],
            Skins = reader.skins,
            Animations = reader.clips.ToDictionary(clip => clip.Key, clip => clip.Value.ToClip(clip.Key, events)),
            Events = events,
        };
    }

    private void ReadLines(string file, string text)
    {
        // Local to each call, so indented lines at the top of a used file are a fault instead of
        // joining its user's last heading.
        Motion? open = null;
        foreach (var line in RigLine.Split(file, text))
        {
            if (line.IsIndented)
                ReadDetail(line, open ?? throw line.Fault("an indented line belongs under a clip or a motion"));
            else if (line[0] is "clip" or "motion")
                open = ReadHeading(line);
            else
                ReadDeclaration(line);
        }
    }

    private void ReadDeclaration(RigLine line)
    {
        switch (line[0])
        {
            case "skins":
                skins = [.. line.Words[1..].Select((skin, index) => new Skin(skin, index))];
                break;
            case "bone":
                var pivot = new Vector2(line.Number(3), line.Number(4)) / Sprite.DefaultPixelsPerUnit;
                bones.Add(new Bone(line[1], RequireBone(line, 2), pivot, line.Number(5)));
                break;
            case "slot":
                slots.Add(new Slot(line[1], RequireBone(line, 2), line[3] == "additive", []));
                break;
            case "attachment":
                // Word 2 is the first skin's picture, word 3 the second's, so "skins" must come
                // before the attachments. A line with too few pictures is a fault; Unnamed leaves
                // that skin without one.
                var pictures = skins
                    .Select(skin => line[2 + skin.Index])
                    .Select(each => each == Unnamed ? null : findSprite(each));
                slots[^1].Attachments.Add(new Attachment(line[1], [.. pictures]));
                break;
            case "reach":
                // Holds for distances read from here on, in used files too, until the next
                // "reach"; motions already read keep theirs.
                reach = line.Number(1);
                break;
            case "use":
                Use(line);
                break;
            default:
                throw line.Fault($"\"{line[0]}\" means nothing here; a timeline must be indented");
        }
    }

    private void Use(RigLine line)
    {
        // Each file is marked just before it is read. If "use a b" meets a "use b" inside a, b is
        // read there and then skipped here, and files that use each other do not loop.
        foreach (var file in line.Words[1..].Select(ClipsFile).Where(used.Add))
            ReadLines(file, readFile(file) ?? throw line.Fault($"there is no file {file}"));
    }

    private int RequireBone(RigLine line, int word) =>
        bones.FindIndex(bone => bone.Name == line[word]) is >= 0 and var index
            ? index
            : throw line.Fault($"there is no bone \"{line[word]}\"");
}
