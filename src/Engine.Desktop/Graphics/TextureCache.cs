using System.Diagnostics;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of textures: made when their pages have been read ahead or on first use, and dropped
/// once they have long gone unused, or soon after a new scene has started without them.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesKept = 5 * 60 * 60;

    // On a software renderer the textures are ordinary memory, which a texture let go has to return at once.
    public TextureCache() => NativeMemory.MapLargeBlocks();

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(30);
    private static readonly TimeSpan StripWait = TimeSpan.FromMilliseconds(1);

    // Long enough for a scene's start routines to fill its pools and show its first panels.
    private const int SettlingFrames = 90;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly Stopwatch uploading = new();

    // The kind that each unit is kept for: most for pages, which have no side a power of two, a few for those with
    // one, and the last for the font's distance field. All of these are drawn without smaller levels.
    private static readonly int[] UnitKinds =
    [
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat,
        Flat | Wide,
        Flat | Wide,
        Flat | Tall,
        Flat | Tall,
        Flat | Wide | Tall,
        Flat | Wide | Single,
    ];

    private const int Wide = 1;
    private const int Tall = 2;
    private const int Flat = 4;
    private const int Single = 8;

    private readonly uint[] bound = new uint[DrawList.TextureSlots];
    private readonly Dictionary<int, uint> blanks = [];
    private readonly Dictionary<int, uint> lastOfKind = [];
    private int frame;
    private bool uploaded;
    private int sceneStart = -1;
    private LoadedScene? scene;

    /// <summary>
    /// Whether a page still being read is drawn as nothing instead of waited for: in the first scene, so that its
    /// frames go on while its pages are read on other threads, none of them shown until <see cref="DrewWhole"/>.
    /// </summary>
    public bool ShowsWhatIsReady { get; set; }

    /// <summary>Whether every page drawn since <see cref="BeginFrame"/> showed its pixels, none left out while it was read.</summary>
    public bool DrewWhole { get; private set; } = true;

    public void BeginFrame() => DrewWhole = true;

    /// <summary>
    /// Whether a list would be drawn whole now, no page of it left out while it is read; the pages it shows count as
    /// drawn, whether it is painted or not.
    /// </summary>
    public bool IsWhole(DrawList list)
    {
        var whole = true;
        foreach (var texture in list.Textures)
        {
            if (texture is null)
                continue;
            copies.TryGetValue(texture, out var copy);
            copy?.LastUsed = frame;
            whole &= !IsLeftOut(texture, copy);
        }
        return whole;
    }

    // A page still being read, while such a page is drawn as nothing.
    private bool IsLeftOut(Texture texture, Copy? copy) =>
        ShowsWhatIsReady && (copy is null ? Pages.IsComing(texture) : copy.Filling is not null);

    /// <summary>
    /// Binds a run's textures to texture units, and blank ones to the units left over, leaving alone the units that
    /// already hold theirs; <paramref name="units"/> receives the unit of each slot. Anyone else who binds textures in
    /// between calls <see cref="ForgetBindings"/> first.
    /// </summary>
    /// <returns>
    /// Whether every texture of the run shows its own pixels: false when one is drawn as nothing for now, as a page
    /// still being read, or for good, as a damaged one.
    /// </returns>
    /// <param name="byKind">
    /// Gives each kind of texture units of its own, for a software renderer, which compiles its program afresh for
    /// every new arrangement of kinds over the units: so it meets the same arrangement frame after frame, however the
    /// textures fall into slots. Otherwise each slot has the unit of its number.
    /// </param>
    public bool Bind(ReadOnlySpan<Texture?> slots, Span<int> units, bool byKind)
    {
        Span<uint> ids = stackalloc uint[DrawList.TextureSlots];
        var whole = true;
        for (var slot = 0; slot < DrawList.TextureSlots; slot++)
        {
            if (slots[slot] is not { } texture)
                continue;
            ids[slot] = IdOf(texture);
            whole &= copies.TryGetValue(texture, out var copy) && copy.ShowsPixels;
        }

        Span<uint> shown = stackalloc uint[DrawList.TextureSlots];
        if (byKind)
            PlaceByKind(slots, ids, units, shown);
        else
        {
            for (var slot = 0; slot < DrawList.TextureSlots; slot++)
                (units[slot], shown[slot]) = (slot, ids[slot]);
        }
        // A unit left over shows a texture of its kind that some slot has shown, which to the software renderer looks
        // no different from the texture that may take the unit next time.
        for (var unit = 0; unit < DrawList.TextureSlots; unit++)
        {
            if (shown[unit] != 0)
                continue;
            var kind = byKind ? UnitKinds[unit] : 0;
            shown[unit] = lastOfKind.TryGetValue(kind, out var stand) && IsLoaded(stand) ? stand : Blank(kind);
        }
        for (var unit = 0; unit < DrawList.TextureSlots; unit++)
        {
            if (bound[unit] == shown[unit])
                continue;
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(shown[unit]);
            bound[unit] = shown[unit];
        }
        return whole;
    }

    public void ForgetBindings() => Array.Clear(bound);

    public uint IdOf(Texture texture)
    {
        copies.TryGetValue(texture, out var copy);
        if (IsLeftOut(texture, copy))
        {
            DrewWhole = false;
            copy?.LastUsed = frame;
            return Blank(KindOf(texture));
        }
        if (copy is not null && copy.Version != texture.Version)
        {
            Drop(texture);
            copy = null;
        }
        if (copy is null)
        {
            copy = texture.IsPage ? Begin(texture) : Add(texture, Load(texture.ReadBitmap(), HasLevels(texture)), true);
            // Loading binds the new texture to the active unit.
            ForgetBindings();
        }
        if (copy.Filling is not null)
            FillNow(copy);
        copy.LastUsed = frame;
        return copy.Id;
    }

    /// <summary>Whether some page is still being filled in, strip by strip as it is read.</summary>
    public bool IsFilling
    {
        get
        {
            foreach (var copy in copies.Values)
            {
                if (copy.Filling is not null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Takes over the strips of pages that have been read so far, and begins the pages whose reading is under way, as
    /// many as fit in a few milliseconds; the rest wait a frame.
    /// </summary>
    /// <param name="untilTheTimeIsUp">
    /// Whether the milliseconds are spent waiting for each strip as it is read, while no frame of the scene is on the
    /// screen to be kept moving: a page's reading waits for the strips it has read to be taken, and would otherwise
    /// read a few strips a frame.
    /// </param>
    public void UploadRead(bool untilTheTimeIsUp)
    {
        uploading.Restart();
        while (true)
        {
            var any = FillBegun(budgeted: true) | BeginRead();
            if (!untilTheTimeIsUp || uploading.Elapsed >= UploadTime)
                return;
            if (!any)
            {
                if (FirstFilling() is not { } pixels)
                    return;
                pixels.WaitForStrip(StripWait);
            }
        }
    }

    /// <summary>A scene made ahead whose pages are being read before it opens, until it opens.</summary>
    public bool SceneIsComing { get; private set; }

    private PagePixels? FirstFilling()
    {
        foreach (var copy in copies.Values)
        {
            if (copy.Filling is { } pixels)
                return pixels;
        }
        return null;
    }

    // Begins the pages whose reading is under way while the time for uploads lasts; returns whether it began any.
    private bool BeginRead()
    {
        var any = false;
        while (uploading.Elapsed < UploadTime && Pages.TryTakeRead(out var texture))
        {
            any = true;
            if (copies.Remove(texture, out var stale))
                Unload(stale);
            // A page that the last scene asked for, read only after the next one began, counts as unused, so that it is
            // let go with that scene's other pages once the new one has settled.
            var copy = Begin(texture);
            copy.LastUsed = Pages.IsWanted(texture) ? frame : sceneStart - 1;
            if (copy.Filling is not null)
                Fill(copy, budgeted: true);
            // Loading binds the new texture to the active unit.
            ForgetBindings();
        }
        return any;
    }

    // A page drawn now: its strips are uploaded as they come, and meanwhile those of the other pages begun, whose
    // reading would otherwise stand still until theirs were uploaded. Pages not begun yet wait for the next frames, so
    // that they do not all come at once with what the scene's start leaves to collect.
    private void FillNow(Copy copy)
    {
        while (copy.Filling is { } pixels)
        {
            if (!Fill(copy, budgeted: false) && !FillBegun(budgeted: false))
                pixels.WaitForStrip(StripWait);
        }
    }

    // Uploads what has been read of the pages begun, if budgeted as long as the time for uploads lasts; returns whether
    // it uploaded any, or found one complete or damaged.
    private bool FillBegun(bool budgeted)
    {
        var any = false;
        foreach (var copy in copies.Values)
        {
            if (copy.Filling is not null && (!budgeted || uploading.Elapsed < UploadTime))
                any |= Fill(copy, budgeted);
        }
        return any;
    }

    /// <summary>
    /// Lets go of the pages that a new scene has not asked for, and again, once it has settled, of those that it has
    /// neither asked for nor drawn, instead of holding the pages of both scenes.
    /// </summary>
    public void SceneChanged(LoadedScene scene)
    {
        if (scene != this.scene)
            SceneBegun(scene);
        Pages.Want(scene.Roots);
        DropUnwanted();
    }

    /// <summary>
    /// Lets go of the pages that the last frame did not draw and that a scene on its way has not asked for, before its
    /// pages come: what the loading screen hides is not held beside them.
    /// </summary>
    public void SceneComing(LoadedScene coming)
    {
        SceneIsComing = true;
        var dropped = false;
        foreach (var (texture, copy) in copies)
        {
            if (
                texture.IsPage
                && copy.Filling is null
                && copy.LastUsed < frame - 1
                && !Pages.IsWantedBy(texture, coming)
            )
            {
                Drop(texture);
                dropped = true;
            }
        }
        if (dropped)
            NativeMemory.GiveBack();
    }

    /// <summary>Lets go of the pages that a scene just made has not asked for.</summary>
    public void SceneBegun(LoadedScene scene)
    {
        (this.scene, sceneStart, SceneIsComing) = (scene, frame, false);
        // What the last scene left, its pages and its garbage, goes back to the system before the new pages come.
        if (DropUnwanted())
            NativeMemory.GiveBack();
    }

    public void EndFrame()
    {
        // Once the last page has come, what reading the pages took goes back to the system.
        if (uploaded && Pages.Waiting == 0 && !IsFilling)
            NativeMemory.GiveBack();
        uploaded = false;
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastUsed > IdleFramesKept)
                Drop(texture);
        }
        if (frame == sceneStart + SettlingFrames && scene == SceneDirector.Current)
        {
            Pages.Want(scene.Roots);
            DropUnwanted();
        }
    }

    private bool DropUnwanted()
    {
        var dropped = false;
        foreach (var (texture, copy) in copies)
        {
            if (texture.IsPage && copy.LastUsed < sceneStart && !Pages.IsWanted(texture))
            {
                Drop(texture);
                dropped = true;
            }
        }
        return dropped;
    }

    public void Dispose()
    {
        foreach (var texture in copies.Keys)
            Drop(texture);
        foreach (var id in blanks.Values)
            Rlgl.UnloadTexture(id);
    }

    private void PlaceByKind(ReadOnlySpan<Texture?> slots, ReadOnlySpan<uint> ids, Span<int> units, Span<uint> shown)
    {
        // A texture takes a free unit of its kind, or failing that any free unit.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var slot = 0; slot < DrawList.TextureSlots; slot++)
            {
                if (slots[slot] is not { } texture || pass == 1 && units[slot] >= 0)
                    continue;
                units[slot] = -1;
                var kind = KindOf(texture);
                for (var unit = 0; unit < DrawList.TextureSlots; unit++)
                {
                    if (shown[unit] == 0 && (pass == 1 || UnitKinds[unit] == kind))
                    {
                        (units[slot], shown[unit]) = (unit, ids[slot]);
                        if (UnitKinds[unit] == kind)
                            lastOfKind[kind] = ids[slot];
                        break;
                    }
                }
            }
        }
        for (var slot = 0; slot < DrawList.TextureSlots; slot++)
        {
            if (slots[slot] is null)
                units[slot] = 0;
        }
    }

    // What sets a texture apart for the software renderer's program: its levels, its channels and which of its sides
    // are powers of two, as it is read.
    private static int KindOf(Texture texture) =>
        (HasLevels(texture) ? 0 : Flat)
        | (IsPowerOfTwo(texture.ReadWidth) ? Wide : 0)
        | (IsPowerOfTwo(texture.ReadHeight) ? Tall : 0)
        | (IsRedAlone(texture) ? Single : 0);

    // A distance field read from its page keeps its red channel alone, which is all that it is drawn with.
    private static bool IsRedAlone(Texture texture) => texture.IsDistanceField && texture.IsPage;

    private bool IsLoaded(uint id)
    {
        foreach (var copy in copies.Values)
        {
            if (copy.Id == id)
                return true;
        }
        return false;
    }

    private static bool IsPowerOfTwo(int side) => (side & (side - 1)) == 0;

    // A transparent texture of the given kind, made once.
    private unsafe uint Blank(int kind)
    {
        if (blanks.TryGetValue(kind, out var id))
            return id;
        ForgetBindings();
        var (width, height) = ((kind & Wide) != 0 ? 4 : 3, (kind & Tall) != 0 ? 4 : 3);
        if ((kind & Single) == 0)
            return blanks[kind] = Load(new Bitmap(width, height), (kind & Flat) == 0);
        fixed (byte* red = new byte[width * height])
            return blanks[kind] = Load(red, width, height, PixelFormat.UncompressedGrayscale, (kind & Flat) == 0);
    }

    private Copy Add(Texture texture, uint id, bool showsPixels)
    {
        uploaded |= texture.IsPage;
        Pages.Hold(texture);
        return copies[texture] = new Copy(texture, id, texture.Version, showsPixels);
    }

    private void Drop(Texture texture)
    {
        if (!copies.Remove(texture, out var copy))
            return;
        Unload(copy);
        ForgetBindings();
        Pages.LetGo(texture);
        uploaded |= texture.IsPage;
    }

    // Baked pages go without smaller levels, which would add a third to the largest part of the game's memory (on a
    // software renderer a texture is ordinary memory) and take longest to upload. Down to half size, where a
    // 1280 x 720 window draws the design, linear filtering takes in the same texels as the next level would.
    private static bool HasLevels(Texture texture) => !texture.IsDistanceField && !texture.IsPage;

    private static void Unload(Copy copy)
    {
        copy.Filling?.Dispose();
        copy.Filling = null;
        Rlgl.UnloadTexture(copy.Id);
    }

    // A page's texture is made at its full size as soon as that is known, and filled in a strip at a time as its rows
    // are read; each strip is given back as soon as it is uploaded.
    private unsafe Copy Begin(Texture page)
    {
        var format = IsRedAlone(page) ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        var pixels = Take(page);
        if (pixels is null)
        {
            var damaged = Add(page, Nothing(format), showsPixels: false);
            Pages.Ready(page);
            return damaged;
        }
        var copy = Add(page, Load(null, pixels.Width, pixels.Height, format, HasLevels(page)), showsPixels: false);
        (copy.Filling, copy.Format) = (pixels, format);
        return copy;
    }

    // Uploads the strips read so far, if budgeted as long as the time for uploads lasts; returns whether it uploaded any,
    // or found the page complete or damaged.
    private unsafe bool Fill(Copy copy, bool budgeted)
    {
        var pixels = copy.Filling!;
        var any = false;
        try
        {
            while ((!budgeted || uploading.Elapsed < UploadTime) && pixels.TakeStrip(wait: false) is { } strip)
            {
                Rlgl.UpdateTexture(copy.Id, 0, strip.Top, pixels.Width, strip.Rows, copy.Format, (void*)strip.Address);
                pixels.GiveBack(strip);
                any = true;
            }
            if (pixels.IsComplete)
            {
                pixels.Dispose();
                (copy.Filling, copy.ShowsPixels) = (null, true);
                uploaded = any = true;
                Pages.Ready(copy.Texture);
            }
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            Log.Exception(error);
            pixels.Dispose();
            Rlgl.UnloadTexture(copy.Id);
            (copy.Filling, copy.Id) = (null, Nothing(copy.Format));
            any = true;
            Pages.Ready(copy.Texture);
        }
        // Uploading binds the texture to the active unit.
        if (any)
            ForgetBindings();
        return any;
    }

    // A damaged page's copy is a single clear texel, which shows none of its pixels.
    private static unsafe uint Nothing(PixelFormat format)
    {
        fixed (byte* blank = new byte[Bitmap.BytesPerPixel])
            return Load(blank, 1, 1, format, withLevels: false);
    }

    private static unsafe uint Load(Bitmap bitmap, bool withLevels)
    {
        fixed (byte* bytes = bitmap.Bytes)
            return Load(bytes, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, withLevels);
    }

    // A texture of one channel is read as grey, its red in every colour, by the library's loading.
    private static unsafe uint Load(byte* bytes, int width, int height, PixelFormat format, bool withLevels)
    {
        var id = Rlgl.LoadTexture(bytes, width, height, format, 1);

        var shrinking = Rlgl.TEXTURE_FILTER_LINEAR;
        if (withLevels)
        {
            var levels = 1;
            Rlgl.GenTextureMipmaps(id, width, height, format, &levels);
            shrinking = Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        }
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    // A damaged page is reported once and drawn as nothing, so that the game stays playable and can still save.
    private static PagePixels? Take(Texture page)
    {
        try
        {
            return Pages.Take(page);
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            Log.Exception(error);
            return null;
        }
    }

    private sealed class Copy(Texture texture, uint id, int version, bool showsPixels)
    {
        public Texture Texture => texture;
        public uint Id { get; set; } = id;
        public int Version { get; } = version;

        /// <summary>False while a page is being filled in, and for a damaged one.</summary>
        public bool ShowsPixels { get; set; } = showsPixels;

        /// <summary>The pixels of a page still being read, whose strips are uploaded as they come.</summary>
        public PagePixels? Filling { get; set; }

        public PixelFormat Format { get; set; }
        public int LastUsed { get; set; }
    }
}
