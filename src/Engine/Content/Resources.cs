using System.Collections.Concurrent;
using System.Text.Json;

namespace Kolmvara.Engine.Content;

/// <summary>Shipped content by path, written with "/" and without an extension. What is missing loads as null.</summary>
public static class Resources
{
    private const string DataFolder = "data";

    // Baked assets never change, so unlike the rest they are kept from one run of the engine to the next.
    private static readonly Dictionary<Type, Func<string, Asset?>> bakedKinds = new()
    {
        [typeof(Material)] = name => name == Material.Grey.Name ? Material.Grey : null,
        [typeof(AudioClip)] = AudioClip.Read,
        [typeof(Sprite)] = Atlas.Find,
        [typeof(SkeletonData)] = SkeletonData.Read,
    };
    private static readonly Dictionary<(Type, string), Asset?> baked = [];
    private static int reading;

    // Rigs being read on another thread, each taken by the first load of its path: one that the thread has not begun is
    // read by the load itself, and one that it has begun is waited for.
    private static readonly ConcurrentDictionary<string, Lazy<SkeletonData?>> rigsAhead = new();

    private static readonly Dictionary<(Type, string), Asset?> assets = [];
    private static readonly Dictionary<Type, Func<string, Asset?>> readers = [];
    private static readonly Dictionary<string, string?> replacedTexts = [];
    private static readonly List<(string Prefix, Func<string, SceneObject?> Build)> templateBuilders = [];
    private static readonly HashSet<string> toldUnreadable = [];
    private static readonly Dictionary<string, SceneObject?> templates = [];

    static Resources() => ProcessState.OnReset(Reset);

    /// <summary>The folder of baked content beside the executable.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>
    /// Starts reading the index of the baked sprites on another thread, for a host to call before it opens its window.
    /// A damaged index is reported on the first use of a sprite, as without it.
    /// </summary>
    public static void ReadIndexAhead() => Task.Run(() => Atlas.Find(""));

    /// <summary>
    /// Starts reading rigs on another thread, one after another, for a start that is about to load many at once and has
    /// other work until then: the first load of each takes what was read, waits for one being read, reads one that the
    /// thread has not come to itself, and meets a damaged file as it would have met it reading the file itself.
    /// </summary>
    public static void ReadRigsAhead(IEnumerable<string> paths)
    {
        var ahead = new List<Lazy<SkeletonData?>>();
        foreach (var path in paths)
        {
            if (path.Length == 0 || baked.ContainsKey((typeof(SkeletonData), path)))
                continue;
            var read = new Lazy<SkeletonData?>(() => SkeletonData.ReadApart(path));
            if (rigsAhead.TryAdd(path, read))
                ahead.Add(read);
        }
        Task.Run(() =>
        {
            foreach (var read in ahead)
            {
                try
                {
                    _ = read.Value;
                }
                // The rig keeps what its reading threw, and its load throws it again on the thread that asks.
                catch (Exception) { }
            }
        });
    }

    /// <summary>The text of the data file at a path.</summary>
    public static string? Text(string path)
    {
        if (replacedTexts.TryGetValue(path, out var replaced))
            return replaced;

        return FileOf(DataFolder, path + ".json") is { } file ? File.ReadAllText(file) : null;
    }

    /// <summary>A data file parsed afresh, so that the caller may change it.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public static T? Record<T>(string path)
        where T : class
    {
        try
        {
            return Text(path) is { } text ? RecordJson.Read<T>(text) : null;
        }
        catch (JsonException error)
        {
            throw new ContentException(path + ".json", RecordJson.Describe(error), error);
        }
    }

    /// <summary>
    /// Like <see cref="Record{T}"/>, for a file the game can play on without: a malformed one is logged with its path
    /// and reads as missing.
    /// </summary>
    public static T? RecordOrNone<T>(string path)
        where T : class
    {
        try
        {
            return Record<T>(path);
        }
        catch (ContentException error)
        {
            var file = FileOf(DataFolder, path + ".json") ?? error.File;
            Log.Error($"The data file {file} cannot be read ({error.Problem}); the game goes on without it.");
            Tell(file);
            return null;
        }
    }

    /// <summary>
    /// Tells the player that a data file is damaged, for a caller that leaves what needed it, as a battle that cannot be
    /// set up does; the caller logs it.
    /// </summary>
    public static void TellDamaged(ContentException error) =>
        Tell(
            FileOf(DataFolder, error.File)
                ?? FileOf(DataFolder, error.File + ".json")
                // A data file that is missing: named where it belongs.
                ?? (
                    error.File.EndsWith(".json", StringComparison.Ordinal)
                        ? Path.Join(Root, DataFolder, error.File)
                        : error.File
                )
        );

    // Once a run for each file: a table is read again by every screen that shows it.
    private static void Tell(string file)
    {
        if (toldUnreadable.Add(file))
            StorageNotices.Add(StorageTrouble.GameFile, StorageTexts.GameFile(file));
    }

    /// <summary>A shared asset: one of the baked kinds, or else a record read from its data file.</summary>
    public static T? Load<T>(string path)
        where T : Asset
    {
        var key = (typeof(T), path);
        if (assets.TryGetValue(key, out var asset) || baked.TryGetValue(key, out asset))
            return (T?)Wanted(asset);
        if (bakedKinds.TryGetValue(typeof(T), out var read))
        {
            reading++;
            try
            {
                asset = baked[key] =
                    typeof(T) == typeof(SkeletonData) && rigsAhead.TryRemove(path, out var rig)
                        ? rig.Value
                        : read(path);
            }
            finally
            {
                reading--;
            }
            return (T?)Wanted(asset);
        }

        var record = readers.TryGetValue(typeof(T), out read) ? (T?)read(path) : Record<T>(path);
        record?.Name = path;
        return (T?)(assets[key] = record);
    }

    // Whoever asks for a sprite is about to show it, so its page is read ahead while the scene is being built; but not
    // the sprites that a rig is read with. Rigs are read for their clips' timing too, and are asked for when a view is
    // given one.
    private static Asset? Wanted(Asset? asset)
    {
        if (asset is Sprite sprite && reading == 0)
            Pages.Want(sprite);
        return asset;
    }

    /// <exception cref="ContentException">There is no such asset.</exception>
    public static T Require<T>(string path)
        where T : Asset => Load<T>(path) ?? throw new ContentException(path, $"there is no such {typeof(T).Name}");

    /// <summary>The paths of the data files in a folder and below it.</summary>
    public static IEnumerable<string> List(string folder = "")
    {
        var data = Path.Combine(Root, DataFolder);
        var start = Path.Combine(data, folder);
        var files = Directory.Exists(start) ? Directory.GetFiles(start, "*.json", SearchOption.AllDirectories) : [];
        return files
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(data, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The full name of the data file at a path, whether it is there or not.</summary>
    public static string DataFile(string path) => Path.Join(Root, DataFolder, path + ".json");

    /// <summary>The full name of a content file; null if it is missing or the path leads out of its folder.</summary>
    public static string? FileOf(string folder, string relativePath)
    {
        var file = Path.Join(Root, folder, relativePath);
        return !relativePath.Contains("..") && File.Exists(file) ? file : null;
    }

    /// <summary>Puts an asset made in code at a path.</summary>
    public static T Provide<T>(string path, T asset)
        where T : Asset
    {
        assets[(typeof(T), path)] = asset;
        return asset;
    }

    /// <summary>Has a kind of asset built from its path by a reader of its own, for files written in a shorter form.</summary>
    public static void RegisterReader<T>(Func<string, T?> read)
        where T : Asset => readers[typeof(T)] = read;

    /// <summary>Puts a text in place of a data file until the engine stops. Null hides the file.</summary>
    public static void ProvideText(string path, string? text) => replacedTexts[path] = text;

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        RegisterTemplates(path, rest => rest.Length == 0 ? build() : null);

    /// <summary>Registers a family of templates. The builder gets the rest of the path. Later ones are asked first.</summary>
    public static void RegisterTemplates(string prefix, Func<string, SceneObject?> build) =>
        templateBuilders.Insert(0, (prefix, build));

    /// <summary>The template at a path, built on first use.</summary>
    public static SceneObject? Template(string path)
    {
        if (templates.TryGetValue(path, out var template))
            return template;

        foreach (var (prefix, build) in templateBuilders)
        {
            if (template is null && path.StartsWith(prefix, StringComparison.Ordinal))
                template = SceneObject.Template(() => build(path[prefix.Length..]));
        }
        return templates[path] = template;
    }

    private static void Reset()
    {
        assets.Clear();
        readers.Clear();
        replacedTexts.Clear();
        templateBuilders.Clear();
        templates.Clear();
        toldUnreadable.Clear();
    }
}
