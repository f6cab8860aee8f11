using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Kolmvara.Bake;

/// <summary>What the bakers share: the sources, the output folder, a cache and the list of problems.</summary>
internal sealed class Workshop(string sourceFolder, string bakeFolder)
{
    private readonly ConcurrentDictionary<string, bool> kept = new();
    private readonly ConcurrentQueue<string> problems = new();
    private readonly ConcurrentQueue<string> notices = new();
    private readonly string cacheFolder = Path.Combine(bakeFolder, "cache");

    public string SourceFolder => sourceFolder;
    public string OutputFolder { get; } = Path.Combine(bakeFolder, "Content");

    /// <summary>One line for each source that could not be baked, in the form that the build shows as an error.</summary>
    public IReadOnlyCollection<string> Problems => problems;

    /// <summary>What the person who builds should know, though nothing is wrong.</summary>
    public IReadOnlyCollection<string> Notices => notices;

    public void Notice(string text) => notices.Enqueue(text);

    /// <summary>A source's path under content/, with forward slashes.</summary>
    public string NameOf(string source) => Path.GetRelativePath(sourceFolder, source).Replace('\\', '/');

    /// <summary>Works through a folder's sources in parallel. A malformed one is reported and the rest go on.</summary>
    public void ForEach(string folder, string pattern, Action<string> bake) =>
        Parallel.ForEach(
            FilesIn(Path.Combine(sourceFolder, folder), pattern),
            source =>
            {
                try
                {
                    bake(source);
                }
                catch (Exception error)
                    when (error is FormatException or ContentException or IOException or System.Xml.XmlException)
                {
                    problems.Enqueue($"{source} : error BAKE: {error.Message}");
                }
            }
        );

    /// <summary>
    /// The bytes made earlier from the same <paramref name="recipe"/>, or fresh ones. The recipe holds everything
    /// that the result depends on, a revision of the code that makes it included.
    /// </summary>
    public byte[] Cached(string recipe, Func<byte[]> make)
    {
        var path = Keep(Path.Combine(cacheFolder, Digest(recipe)));
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        var bytes = make();
        Save(path, bytes);
        return bytes;
    }

    /// <summary>Ships a file. One that has not changed keeps its date, so that the build does not copy it again.</summary>
    public void Write(string name, byte[] bytes)
    {
        var path = Keep(Path.Combine(OutputFolder, name));
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Save(path, bytes);
    }

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Runs the bakers, then deletes the outputs and cache entries whose sources are gone.</summary>
    public void Run(params IBaker[] bakers)
    {
        Parallel.ForEach(bakers, baker => baker.Bake(this));
        if (!problems.IsEmpty)
            return;
        foreach (var file in FilesIn(OutputFolder, "*").Concat(FilesIn(cacheFolder, "*")))
        {
            if (!kept.ContainsKey(Path.GetFullPath(file)))
                File.Delete(file);
        }
    }

    public static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private static string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];

    private string Keep(string path)
    {
        kept[Path.GetFullPath(path)] = true;
        return path;
    }

    // Through a second name, so that an interrupted bake leaves no half file to be trusted next time.
    private static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
