using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Content;

/// <summary>
/// Reads the baked picture pages that a scene is going to draw before it draws them, a few at a time on other threads,
/// for a host that keeps copies of its own (as a graphics card does). The host takes each page once it is read, and
/// says when it lets one go. Until a host switches it on, a page is read when it is first drawn.
/// </summary>
public static class Pages
{
    /// <summary>Pages being read and not yet uploaded whole and freed, a few strips of each in memory at once.</summary>
    public const int ReadAhead = 2;

    private static readonly Lock gate = new();
    private static readonly Queue<Texture> queued = [];
    private static readonly Dictionary<Texture, PagePixels> reading = [];
    private static readonly HashSet<Texture> held = [];
    private static readonly HashSet<Texture> taken = [];
    private static readonly Dictionary<Texture, LoadedScene> wanted = [];
    private static readonly HashSet<Texture> ready = [];
    private static readonly HashSet<LoadedScene> coming = [];
    private static readonly List<Texture> afterStarts = [];
    private static LoadedScene? lastScene;
    private static readonly ConditionalWeakTable<SkeletonData, Texture[]?[]> rigPages = [];

    static Pages() => ProcessState.OnReset(Reset);

    /// <summary>Set by a host that keeps its own copies of the pages, and takes them with <see cref="TryTakeRead"/>.</summary>
    public static bool ReadsAhead { get; set; }

    /// <summary>
    /// Called when a new scene has been made, before it starts, with the pages that its objects show asked for: the
    /// host can let go of the last scene's other pages before the new ones come, instead of holding both, and keep those
    /// that the two share.
    /// </summary>
    public static Action<LoadedScene>? SceneBegun { get; set; }

    /// <summary>Whether a page is being read ahead, or waits its turn.</summary>
    public static bool IsComing(Texture texture)
    {
        lock (gate)
            return reading.ContainsKey(texture) || queued.Contains(texture);
    }

    /// <summary>Whether a page waits its turn, and is not being read.</summary>
    internal static bool IsQueued(Texture texture)
    {
        lock (gate)
            return queued.Contains(texture);
    }

    /// <summary>Pages asked for that are neither held by the host nor taken yet.</summary>
    public static int Waiting
    {
        get
        {
            lock (gate)
                return queued.Count + reading.Count;
        }
    }

    /// <summary>Asks for the page a sprite lies on.</summary>
    public static void Want(Sprite? sprite)
    {
        if (sprite is not null)
            Want(sprite.Texture);
    }

    /// <summary>Asks for the pages that a rig's pictures in a skin lie on, whatever clip shows them.</summary>
    /// <param name="skin">The skin's name; the rig's first skin when it has none of that name.</param>
    public static void Want(SkeletonData? rig, string? skin = null)
    {
        if (rig is null || rig.Skins.Length == 0 || !ReadsAhead)
            return;
        foreach (var page in PagesOf(rig, skin))
            Want(page);
    }

    private static Texture[] PagesOf(SkeletonData rig, string? skin)
    {
        var bySkin = rigPages.GetValue(rig, data => new Texture[]?[data.Skins.Length]);
        var index = (rig.FindSkin(skin) ?? rig.Skins[0]).Index;
        return bySkin[index] ??= PagesOf(rig, index);
    }

    /// <summary>
    /// Asks for a page. Nothing happens to a page made in code or one that the host holds. One asked for by a scene
    /// made ahead of its opening is asked for when it opens: until then the host holds the pages of the scene on the
    /// screen, and needs no more.
    /// </summary>
    public static void Want(Texture texture)
    {
        if (!ReadsAhead || texture.File is null)
            return;
        if (SceneDirector.MakingAhead is { } making)
        {
            making.PagesAskedAhead.Add(texture);
            return;
        }
        var scene = SceneDirector.Current;
        lock (gate)
        {
            if (scene != lastScene)
                ForgetQueuedOfOtherScenes(lastScene = scene);
            Queue(texture, scene);
        }
    }

    /// <summary>
    /// For a scene made ahead of its opening, whose loader waits for its first picture: asks now for the pages that its
    /// active objects show, behind those of the scene on the screen, or ahead of those of them still waiting their turn.
    /// The rest of what it asked for while it was made, the pages of its hidden panels and pools, is asked for when it
    /// opens, so as not to be held beside the last scene.
    /// </summary>
    /// <param name="ahead">Whether its pages go before those that the screen still waits for.</param>
    /// <returns>The pages that its first frame shows, for <see cref="ReadyCount"/>; none for a host that does not read ahead.</returns>
    internal static Texture[] ReadAheadFor(LoadedScene scene, bool ahead = false)
    {
        if (!ReadsAhead)
            return [];
        var first = PagesShownBy(scene.Roots.Where(root => root.ActiveSelf), includeInactive: false);
        lock (gate)
        {
            coming.Add(scene);
            foreach (var page in first)
                Queue(page, scene);
            if (ahead)
                PutFirst(first);
        }
        SceneComing?.Invoke(scene);
        return first;
    }

    /// <summary>
    /// Called when the pages of a scene made ahead begin to be read, before it opens: the host can let go of the pages
    /// that the screen no longer draws, such as those of panels hidden behind the loading screen.
    /// </summary>
    public static Action<LoadedScene>? SceneComing { get; set; }

    /// <summary>
    /// How many of the pages the host can draw as they will stay: uploaded whole, or drawn as nothing for good. All of
    /// them for a host that reads each page as it is first drawn.
    /// </summary>
    public static int ReadyCount(IEnumerable<Texture> pages)
    {
        if (!ReadsAhead)
            return pages.Count();
        lock (gate)
            return pages.Count(page => page.File is null || ready.Contains(page));
    }

    /// <summary>For the host: a page it holds is now drawn as it will stay, whole, or as nothing if it is damaged.</summary>
    public static void Ready(Texture texture)
    {
        lock (gate)
            ready.Add(texture);
    }

    // A page that its scene or a scene on its way asked for, whose reading is not under way, takes its turn.
    private static void Queue(Texture texture, LoadedScene scene)
    {
        wanted[texture] = scene;
        if (!held.Contains(texture) && !reading.ContainsKey(texture) && !queued.Contains(texture))
        {
            queued.Enqueue(texture);
            StartReading();
        }
    }

    /// <summary>
    /// For a scene just made, and opened: asks for what its objects show, and for the pages that it asked for while it
    /// was made ahead of its opening, and tells the host. Those are read after the pages that its starts ask for in
    /// its first frame: most are of hidden panels and pools, and the first frame shows what the starts make, such as a
    /// battle's stage and units.
    /// </summary>
    internal static void SceneOpened(LoadedScene scene)
    {
        lock (gate)
            coming.Remove(scene);
        if (!ReadsAhead)
        {
            scene.PagesAskedAhead.Clear();
            return;
        }
        var shown = scene.PagesAskedAhead.Concat(PagesShownBy(scene.Roots, includeInactive: true));
        lock (gate)
        {
            if (scene != lastScene)
                ForgetQueuedOfOtherScenes(lastScene = scene);
            foreach (var page in shown)
            {
                wanted[page] = scene;
                afterStarts.Add(page);
            }
        }
        scene.PagesAskedAhead.Clear();
        SceneBegun?.Invoke(scene);
    }

    /// <summary>Once a frame's starts have run: the pages of a scene opened in it that wait for them take their turn.</summary>
    internal static void StartsRun()
    {
        lock (gate)
        {
            foreach (var page in afterStarts)
            {
                if (wanted.GetValueOrDefault(page) == SceneDirector.Current)
                    Queue(page, SceneDirector.Current);
            }
            afterStarts.Clear();
        }
    }

    /// <summary>Asks for what the objects and those below them show, whether they are active or not.</summary>
    public static void Want(IEnumerable<SceneObject> roots)
    {
        if (!ReadsAhead)
            return;
        foreach (var page in PagesShownBy(roots, includeInactive: true))
            Want(page);
    }

    // The pages that the objects and those below them show, in the order in which they are met.
    private static Texture[] PagesShownBy(IEnumerable<SceneObject> roots, bool includeInactive)
    {
        var pages = new List<Texture>();
        var components = new List<Component>();
        foreach (var root in roots)
        {
            foreach (var component in root.GetAllInChildren(includeInactive, components))
            {
                switch (component)
                {
                    case SpriteView view:
                        AddPageOf(pages, view.Sprite);
                        break;
                    case Image image:
                        AddPageOf(pages, image.Sprite);
                        break;
                    case ParticleEmitter emitter:
                        AddPageOf(pages, emitter.Sprite);
                        break;
                    case ISkeletonHost { Data: { Skins.Length: > 0 } rig } host:
                        pages.AddRange(PagesOf(rig, host.InitialSkin));
                        break;
                    case Label or WorldText:
                        pages.Add(Typeface.Main.Page);
                        break;
                }
            }
            components.Clear();
        }
        return [.. pages.Where(page => page.File is not null).Distinct()];
    }

    private static void AddPageOf(List<Texture> pages, Sprite? sprite)
    {
        if (sprite is not null)
            pages.Add(sprite.Texture);
    }

    /// <summary>For the host: a page whose reading is under way, whose pixels <see cref="Take"/> now gives at once.</summary>
    public static bool TryTakeRead(out Texture texture)
    {
        lock (gate)
        {
            foreach (var (page, pixels) in reading)
            {
                if (pixels.IsStarted)
                {
                    texture = page;
                    return true;
                }
            }
        }
        texture = null!;
        return false;
    }

    /// <summary>The host holds its own copy of a page, and will not need it read until it lets it go.</summary>
    public static void Hold(Texture texture)
    {
        lock (gate)
            held.Add(texture);
    }

    public static void LetGo(Texture texture)
    {
        lock (gate)
        {
            held.Remove(texture);
            ready.Remove(texture);
        }
    }

    /// <summary>Whether the scene now open, or one on its way whose pages are read ahead, has asked for a page.</summary>
    public static bool IsWanted(Texture texture)
    {
        lock (gate)
        {
            var by = wanted.GetValueOrDefault(texture);
            return by == SceneDirector.Current || by is not null && coming.Contains(by);
        }
    }

    /// <summary>Whether a scene on its way, whose pages are read ahead, has asked for a page.</summary>
    public static bool IsWantedBy(Texture texture, LoadedScene scene)
    {
        lock (gate)
            return wanted.GetValueOrDefault(texture) == scene;
    }

    /// <summary>
    /// For the host: the pixels of a page, those being read ahead, or else started now; its size is known, and its strips
    /// come as they are read. The host disposes of them as soon as it has its copy.
    /// </summary>
    /// <exception cref="ContentException">The file is damaged.</exception>
    public static PagePixels Take(Texture page)
    {
        var file = page.File ?? throw new ArgumentException("A texture made in code is no page.", nameof(page));
        PagePixels? pixels;
        lock (gate)
        {
            if (!reading.TryGetValue(page, out pixels) && queued.Contains(page))
            {
                var rest = queued.Where(other => other != page).ToArray();
                queued.Clear();
                foreach (var other in rest)
                    queued.Enqueue(other);
            }
        }
        pixels ??= PagePixels.Start(file, page.IsDistanceField);
        try
        {
            // A damaged page throws here, or as its strips are taken, on the thread that draws, as it would have
            // without reading ahead.
            pixels.WaitForSize();
        }
        catch
        {
            lock (gate)
            {
                reading.Remove(page);
                StartReading();
            }
            pixels.Dispose();
            throw;
        }
        lock (gate)
        {
            // The next page is read once these pixels are freed, so that no more than a few are ever on their way.
            if (reading.Remove(page))
                taken.Add(page);
            StartReading();
        }
        return pixels;
    }

    // The pages that the last scene asked for and that are still waiting their turn are not read for the new one,
    // which would otherwise wait behind them; those it asks for again join the queue anew. Those of a scene on its way
    // keep their turn.
    private static void ForgetQueuedOfOtherScenes(LoadedScene scene)
    {
        var count = queued.Count;
        for (var i = 0; i < count; i++)
        {
            var page = queued.Dequeue();
            var by = wanted.GetValueOrDefault(page);
            if (by == scene || by is not null && coming.Contains(by))
                queued.Enqueue(page);
        }
    }

    // The pages go to the head of the queue, in their order; those being read go on.
    private static void PutFirst(Texture[] pages)
    {
        var order = queued
            .OrderBy(page => Array.IndexOf(pages, page) is var at && at < 0 ? pages.Length : at)
            .ToArray();
        queued.Clear();
        foreach (var page in order)
            queued.Enqueue(page);
    }

    private static void StartReading()
    {
        while (reading.Count + taken.Count < ReadAhead && queued.TryDequeue(out var page))
        {
            var file = page.File!;
            reading[page] = PagePixels.Start(file, page.IsDistanceField, () => Freed(page));
        }
    }

    private static void Freed(Texture page)
    {
        lock (gate)
        {
            if (taken.Remove(page))
                StartReading();
        }
    }

    private static Texture[] PagesOf(SkeletonData rig, int skin) =>
        [
            .. rig
                .Slots.SelectMany(slot => slot.Attachments)
                .Select(attachment => attachment.BySkin[skin])
                .OfType<Sprite>()
                .Select(sprite => sprite.Texture)
                .Distinct(),
        ];

    private static void Reset()
    {
        PagePixels[] stopped;
        lock (gate)
        {
            // A reading under way waits for its strips to be taken, which no host will do now.
            stopped = [.. reading.Values];
            queued.Clear();
            reading.Clear();
            taken.Clear();
            held.Clear();
            wanted.Clear();
            ready.Clear();
            coming.Clear();
            afterStarts.Clear();
            lastScene = null;
        }
        foreach (var pixels in stopped)
            pixels.Dispose();
        ReadsAhead = false;
        SceneBegun = null;
        SceneComing = null;
    }
}
