/*
 * Checks the reading of texture pages ahead of their drawing, with the tests in the role of the
 * host that would upload them. Pages.Want queues a page, a limited number are read at once,
 * TryTakeRead names one whose reading is under way, and Take hands over its pixels; disposing
 * those makes room for the next. HoldTheReadAhead fills the places to freeze the queue, while
 * TakeAll drains it. The scene tests step the driver to see whose pages are wanted, and in which
 * order, as scenes are made and opened.
 */
using System.Runtime.InteropServices;
using Kolmvara.Engine.Animation.Rigs;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Content;

public sealed class PagesTests : IDisposable
{
    // Bounds only a hang: a page's reading begins within milliseconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Driver driver = new();
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The switch is static and one test turns it off, so it is set anew before each test.
    /// </summary>
    public PagesTests() => Pages.ReadsAhead = true;

    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_page_asked_for_is_read_once_and_not_again_while_the_host_holds_it()
    {
        var page = Page("a", Color.Red);
        Pages.Want(page);
        // Asking through a sprite counts as asking for its texture, so the page is still taken
        // just once below.
        Pages.Want(new Sprite(page));

        Assert.True(Pages.IsComing(page));
        Assert.Equal(Color.Red, TakeAll().Single(taken => taken.Page == page).Pixel);
        Assert.Equal(0, Pages.Waiting);

        // A held page is already with the host, so wanting it does nothing until LetGo.
        Pages.Hold(page);
        Pages.Want(page);
        Assert.False(Pages.IsComing(page));

        Pages.LetGo(page);
        Pages.Want(page);
        Assert.True(Pages.IsComing(page));
    }

    [Fact]
    public void A_page_drawn_before_its_turn_is_read_at_once_and_the_rest_still_come()
    {
        // The three lowest bits of i become red, green and blue, so page 5 is (1, 0, 1). Up to
        // eight pages thus get colours of their own, which shows that each page came with its own
        // pixels.
        var colors = Enumerable.Range(0, Pages.ReadAhead + 3).Select(i => new Color(i & 1, i >> 1 & 1, i >> 2 & 1));
        var pages = colors.Select((color, i) => Page($"p{i}", color)).ToArray();
        foreach (var page in pages)
            Pages.Want(page);
        Assert.Equal(pages.Length, Pages.Waiting);

        // The last page asked for is the furthest from its turn, so taking it has to go past the
        // queue.
        Assert.Equal(colors.Last(), TakeNow(pages[^1]));
        Assert.False(Pages.IsComing(pages[^1]));

        var rest = TakeAll();
        // Pages finish in no fixed order, so they are sorted by file before the comparison.
        Assert.Equal(pages[..^1], rest.Select(taken => taken.Page).Order(Comparer<Texture>.Create(ByFile)));
        Assert.Equal(
            colors.SkipLast(1),
            rest.OrderBy(taken => taken.Page, Comparer<Texture>.Create(ByFile)).Select(taken => taken.Pixel)
        );
    }

    [Fact]
    public void No_more_pages_are_read_than_the_few_that_the_host_has_not_yet_freed()
    {
        var pages = Enumerable.Range(0, Pages.ReadAhead + 1).Select(i => Page($"n{i}", Color.Red)).ToArray();
        foreach (var page in pages)
            Pages.Want(page);
        var held = HoldTheReadAhead();

        // The last waits its turn unread: nothing else is on its way.
        Assert.True(Pages.IsQueued(pages[^1]));
        Assert.False(Pages.TryTakeRead(out _));
        Assert.Equal(1, Pages.Waiting);

        // Freeing one page opens one place, which is enough for the last page to be read while the
        // other is still held.
        held[0].Dispose();
        Assert.Single(TakeAll());
        held[1].Dispose();
    }

    [Fact]
    public void A_damaged_page_read_ahead_fails_where_it_is_drawn_as_one_read_then_would()
    {
        var page = Page("bad", Color.Red);
        // The first 40 bytes keep the PNG's signature and header, 33 bytes in all, but cut its
        // pixel data short.
        File.WriteAllBytes(page.File!, File.ReadAllBytes(page.File!)[..40]);
        Pages.Want(page);

        // A damaged page is announced like a sound one; its error waits for whoever takes the
        // strip. TakeNow disposes the pixels even as it throws, so nothing stays waiting.
        Assert.True(SpinWait.SpinUntil(() => Pages.TryTakeRead(out _), Patience), "The page's reading never began.");
        Assert.Contains(page.File!, Assert.Throws<ContentException>(() => TakeNow(page)).Message);
        Assert.Equal(0, Pages.Waiting);
    }

    [Fact]
    public void A_scene_asks_for_what_its_objects_show_active_or_not_and_a_rig_for_its_skin_alone()
    {
        var (plain, fancy, icon, spark) = (
            Page("plain", Color.Red),
            Page("fancy", Color.Blue),
            Page("icon", Color.Green),
            Page("spark", Color.White)
        );
        var sprites = new Dictionary<string, Sprite> { ["sword"] = new(plain), ["gilded"] = new(fancy) };
        var rig = RigReader.Read(
            "test",
            "skins plain fancy\nbone arm root 0 100 1\nslot held arm normal\nattachment sword sword gilded",
            findSprite: sprites.GetValueOrDefault
        );
        var pooled = SceneObject.Create("Pooled");
        pooled.Add(new SkeletonView { InitialSkin = "fancy", Data = rig });
        pooled.Add(new ParticleEmitter { Sprite = new Sprite(spark) });
        pooled.SetActive(false);
        var canvas = Canvas.Create().UiRect;
        UiRect.Create("Icon", canvas).Object.Add(new Image { Sprite = new Sprite(icon) });
        // Clears whatever building these objects may have asked for, so that the list below comes
        // from the call to Want alone.
        TakeAll();

        Pages.Want([pooled, canvas.Object]);

        // The icon is found through the canvas above it and the spark on an inactive object. Of
        // the rig's two pages only the one for the initial skin, fancy, is asked for.
        Assert.Equal(
            [fancy, icon, spark],
            TakeAll().Select(taken => taken.Page).Order(Comparer<Texture>.Create(ByFile))
        );
        Assert.All([fancy, icon, spark], page => Assert.True(Pages.IsWanted(page)));
        Assert.False(Pages.IsWanted(plain));
    }

    [Fact]
    public void The_host_hears_of_a_new_scene_once_it_is_made_with_what_it_shows_wanted_and_the_last_ones_pages_not()
    {
        var (shared, old, fresh) = (Page("shared", Color.Red), Page("old", Color.Blue), Page("fresh", Color.Green));
        Pages.Want(shared);
        Pages.Want(old);
        var heard = new List<(string, bool, bool)>();
        // The flags are read inside the callback, so they record what was wanted at that moment;
        // the later Want of the shared page cannot alter them.
        Pages.SceneBegun = scene => heard.Add((scene.Name, Pages.IsWanted(shared), Pages.IsWanted(old)));
        SceneDirector.Register(
            "Next",
            () =>
            {
                Pages.Want(fresh);
                SceneObject.Create("Picture").Add(new SpriteView { Sprite = new(shared) });
            }
        );
        SceneDirector.Load("Next");
        driver.Step();
        Pages.Want(shared);

        Assert.Equal([("Next", true, false)], heard);
    }

    [Fact]
    public void A_scene_made_ahead_asks_for_its_pages_only_once_it_opens()
    {
        var page = Page("ahead", Color.Red);
        SceneDirector.Register("Next", () => Pages.Want(page));
        var load = SceneDirector.LoadInBackground("Next");
        // Holding back the opening leaves the scene made but not shown, and its call to Want must
        // have no effect yet.
        load.AllowActivation = false;
        driver.Step(4);
        Assert.Equal((0, false), (Pages.Waiting, Pages.IsWanted(page)));

        load.AllowActivation = true;
        driver.Step();

        Assert.True(Pages.IsWanted(page) && Pages.IsComing(page));
    }

    [Fact]
    public void Pages_of_a_scene_made_ahead_are_asked_for_when_it_opens_and_not_by_another_that_opens_first()
    {
        var (ahead, other) = (Page("ahead", Color.Red), Page("other", Color.Blue));
        SceneDirector.Register("Held", () => Pages.Want(ahead));
        SceneDirector.Register("Other", () => Pages.Want(other));
        var held = SceneDirector.LoadInBackground("Held");
        held.AllowActivation = false;
        driver.Step(4);

        SceneDirector.Load("Other");
        driver.Step();
        // The pages that Held asked for stay with Held, and are not credited to the scene that
        // happens to open first.
        Assert.Equal((true, false), (Pages.IsWanted(other), Pages.IsWanted(ahead)));

        held.AllowActivation = true;
        driver.Step();
        // Opening Held ends the other scene, and its page is no longer wanted.
        Assert.Equal((false, true), (Pages.IsWanted(other), Pages.IsWanted(ahead)));
    }

    /// <summary>
    /// The maker asks for one page, hidden objects show others, and a component asks for the
    /// stage's page only in OnStart. That last request must still be read first.
    /// </summary>
    [Fact]
    public void A_scene_opened_reads_what_its_first_starts_show_before_its_hidden_objects_and_what_it_asked_for_ahead()
    {
        var hidden = Enumerable.Range(0, Pages.ReadAhead + 1).Select(i => Page($"hidden{i}", Color.Red)).ToArray();
        var (ahead, staged) = (Page("ahead", Color.Green), Page("staged", Color.Blue));
        SceneDirector.Register(
            "Battle",
            () =>
            {
                Pages.Want(ahead);
                foreach (var page in hidden)
                    SceneObject.Create("Pooled").Add(new SpriteView { Sprite = new(page) }).Object.SetActive(false);
                SceneObject.Create("Stage").Add(new Stager { Page = staged });
            }
        );
        var load = SceneDirector.LoadInBackground("Battle");
        driver.Step(4);

        // Nothing is taken, so the pages that are read first hold their places and the rest wait their turn.
        var rest = hidden.Append(ahead).ToArray();
        Assert.False(Pages.IsQueued(staged));
        // The staged page has one place, which leaves ReadAhead - 1 for the rest. Those number
        // ReadAhead + 2, so three are queued whatever the limit is.
        Assert.Equal(rest.Length - (Pages.ReadAhead - 1), rest.Count(Pages.IsQueued));
        Assert.True(load.IsDone);
        Assert.All(rest, page => Assert.True(Pages.IsWanted(page)));
        TakeAll();
    }

    // Asks, as it starts, for a page that it is about to show, as a battle's set-up does for its stage.
    private sealed class Stager : Component
    {
        /// <summary>
        /// Set in the initializer before the component is added, so it is there when OnStart runs.
        /// </summary>
        public Texture Page = null!;

        protected internal override void OnStart() => Pages.Want(Page);
    }

    /// <summary>
    /// The pages on screen fill the reading places and leave two queued. The next scene's page goes
    /// ahead of those two only if AsSoonAsItCan is set; otherwise it lines up behind them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_wanted_as_soon_as_it_can_is_made_at_once_and_its_pages_go_before_the_screens_still_waiting(
        bool soon
    )
    {
        var shown = Enumerable.Range(0, Pages.ReadAhead + 2).Select(i => Page($"shown{i}", Color.Red)).ToArray();
        var next = Page("next", Color.Blue);
        foreach (var page in shown)
            Pages.Want(page);
        SceneDirector.Register("Next", () => SceneObject.Create("Picture").Add(new SpriteView { Sprite = new(next) }));
        var load = SceneDirector.LoadInBackground("Next");
        (load.AllowActivation, load.WaitsForPages, load.AsSoonAsItCan) = (false, true, soon);

        // The host holds the pixels of the pages being read, which keeps the rest waiting their turn.
        driver.Step();
        // After one step only the urgent scene has been made and has asked for its page. The two
        // steps that follow let the other one do so too, so that the rest of the test compares
        // places in the queue.
        Assert.Equal(soon, Pages.IsComing(next));
        driver.Step(2);
        var held = HoldTheReadAhead();
        // One freed place lets exactly one page through: next if it is urgent, otherwise the first
        // of the shown pages still queued.
        held[0].Dispose();

        Assert.Equal(soon, !Pages.IsQueued(next));
        Assert.Equal(soon, Pages.IsQueued(shown[Pages.ReadAhead]));
        held[1].Dispose();
        TakeAll();
    }

    /// <summary>
    /// Pages whose reading had begun still arrive, but those only queued are dropped with their
    /// scene. The shared page was dropped too and comes because it is wanted again.
    /// </summary>
    [Fact]
    public void Pages_of_the_last_scene_still_waiting_their_turn_are_not_read_for_the_next()
    {
        var old = Enumerable.Range(0, Pages.ReadAhead + 2).Select(i => Page($"old{i}", Color.Red)).ToArray();
        var (fresh, shared) = (Page("fresh", Color.Blue), Page("shared", Color.Green));
        foreach (var page in old.Append(shared))
            Pages.Want(page);
        SceneDirector.Register("Next", () => SceneObject.Create("Empty"));
        SceneDirector.Load("Next");
        driver.Step();

        Pages.Want(fresh);
        Pages.Want(shared);

        Assert.All(old[Pages.ReadAhead..], page => Assert.False(Pages.IsComing(page)));
        var taken = TakeAll().Select(each => each.Page).ToHashSet();
        Assert.Contains(fresh, taken);
        Assert.Contains(shared, taken);
        Assert.Empty(taken.Intersect(old[Pages.ReadAhead..]));
        // Dropping a page ends only its reading ahead: it can still be taken when it is drawn.
        Assert.Equal(Color.Red, TakeNow(old[^1]));
    }

    [Fact]
    public void Nothing_is_read_ahead_for_a_host_that_does_not_ask()
    {
        Pages.ReadsAhead = false;
        var page = Page("off", Color.Red);

        Pages.Want(page);

        Assert.Equal(0, Pages.Waiting);
        Assert.False(Pages.IsWanted(page));
        // The page can still be read directly, without the queue.
        Assert.Equal(Color.Red, page.ReadBitmap()[0, 0]);
    }

    // As a host that has not yet uploaded the pages being read: their pixels, taken and not freed.
    private static List<PagePixels> HoldTheReadAhead()
    {
        var held = new List<PagePixels>();
        for (var i = 0; i < Pages.ReadAhead; i++)
        {
            Texture read = null!;
            Assert.True(
                SpinWait.SpinUntil(() => Pages.TryTakeRead(out read), Patience),
                "A page's reading never began."
            );
            held.Add(Pages.Take(read));
        }
        return held;
    }

    /// <summary>
    /// The files of a test share one folder, so this orders them by name. Numbered names follow
    /// their index only below ten, as "p10" sorts before "p2".
    /// </summary>
    private static int ByFile(Texture a, Texture b) => string.CompareOrdinal(a.File, b.File);

    /// <summary>
    /// Writes a real PNG of one pixel, so that the colour read back identifies the page.
    /// </summary>
    private Texture Page(string name, Color color)
    {
        var file = Path.Combine(folder, name + ".png");
        Png.Write(file, new Bitmap(1, 1) { [0, 0] = color });
        return Texture.FromFile(file, 1, 1);
    }

    // What the host would upload, in the order that the pages finish: the colour of each one's first pixel.
    private static List<(Texture Page, Color Pixel)> TakeAll()
    {
        var taken = new List<(Texture, Color)>();
        while (Pages.Waiting > 0)
        {
            // Assigned inside the lambda, whose last call is the one that succeeded; the assertion
            // stops the test before an unset page could be used.
            Texture page = null!;
            Assert.True(
                SpinWait.SpinUntil(() => Pages.TryTakeRead(out page), Patience),
                "A page's reading never began."
            );
            // TakeNow frees the pixels at once. Keeping them would use up the reading places, and
            // a longer queue would then wait until Patience runs out.
            taken.Add((page, TakeNow(page)));
        }
        return taken;
    }

    /// <summary>
    /// Works for pages that TryTakeRead has not named as well, since taking a page waits for its
    /// strip.
    /// </summary>
    private static Color TakeNow(Texture page)
    {
        using var pixels = Pages.Take(page);
        var first = new Bitmap(1, 1);
        // Copies the pixel out before the using disposes the strip's memory; the strip starts with
        // the top row, so its first bytes are pixel (0, 0).
        Marshal.Copy(pixels.TakeStrip(wait: true)!.Address, first.Bytes, 0, Bitmap.BytesPerPixel);
        return first[0, 0];
    }
}
