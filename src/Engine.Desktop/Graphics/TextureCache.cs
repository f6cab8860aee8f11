using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The graphics card's copies of textures: made on first use, and dropped once they have long gone unused.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesKept = 5 * 60 * 60;

    private readonly Dictionary<Texture, Copy> copies = [];

    // The kind that each unit is kept for: most for pages with no side a power of two, a few for those with one, and
    // the last for the font's distance field, whose width is one.
    private static readonly int[] UnitKinds =
    [
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        0,
        Wide,
        Wide,
        Tall,
        Tall,
        Wide | Tall,
        Field | Wide,
    ];

    private const int Wide = 1;
    private const int Tall = 2;
    private const int Field = 4;

    private readonly uint[] bound = new uint[DrawList.TextureSlots];
    private readonly Dictionary<int, uint> blanks = [];
    private readonly Dictionary<int, uint> lastOfKind = [];
    private int frame;

    /// <summary>
    /// Binds a run's textures to texture units, and blank ones to the units left over, leaving alone the units that
    /// already hold theirs; <paramref name="units"/> receives the unit of each slot. Anyone else who binds textures in
    /// between calls <see cref="ForgetBindings"/> first.
    /// </summary>
    /// <param name="byKind">
    /// Gives each kind of texture units of its own, for a software renderer, which compiles its program afresh for
    /// every new arrangement of kinds over the units: so it meets the same arrangement frame after frame, however the
    /// textures fall into slots. Otherwise each slot has the unit of its number.
    /// </param>
    public void Bind(ReadOnlySpan<Texture?> slots, Span<int> units, bool byKind)
    {
        Span<uint> ids = stackalloc uint[DrawList.TextureSlots];
        for (var slot = 0; slot < DrawList.TextureSlots; slot++)
            ids[slot] = slots[slot] is { } texture ? IdOf(texture) : 0;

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
    }

    public void ForgetBindings() => Array.Clear(bound);

    public uint IdOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy) && copy.Version != texture.Version)
        {
            Drop(texture);
            copy = null;
        }
        if (copy is null)
        {
            // Loading binds the new texture to the active unit.
            ForgetBindings();
            copy = copies[texture] = new Copy(Upload(texture), texture.Version);
        }
        copy.LastUsed = frame;
        return copy.Id;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastUsed > IdleFramesKept)
                Drop(texture);
        }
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
                        lastOfKind[UnitKinds[unit]] = ids[slot];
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

    // What sets a texture apart for the software renderer's program: its levels and which of its sides are powers of two.
    private static int KindOf(Texture texture) =>
        (texture.IsDistanceField ? Field : 0)
        | (IsPowerOfTwo(texture.Width) ? Wide : 0)
        | (IsPowerOfTwo(texture.Height) ? Tall : 0);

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
    private uint Blank(int kind)
    {
        if (blanks.TryGetValue(kind, out var id))
            return id;
        ForgetBindings();
        var side = new Vector2((kind & Wide) != 0 ? 4 : 3, (kind & Tall) != 0 ? 4 : 3);
        return blanks[kind] = Load(new Bitmap((int)side.X, (int)side.Y), (kind & Field) != 0);
    }

    private void Drop(Texture texture)
    {
        if (!copies.Remove(texture, out var copy))
            return;
        Rlgl.UnloadTexture(copy.Id);
        ForgetBindings();
    }

    private static uint Upload(Texture texture) => Load(Read(texture), texture.IsDistanceField);

    private static unsafe uint Load(Bitmap bitmap, bool isDistanceField)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint id;
        fixed (byte* bytes = bitmap.Bytes)
            id = Rlgl.LoadTexture(bytes, bitmap.Width, bitmap.Height, Format, 1);

        var shrinking = Rlgl.TEXTURE_FILTER_LINEAR;
        if (!isDistanceField)
        {
            var levels = 1;
            Rlgl.GenTextureMipmaps(id, bitmap.Width, bitmap.Height, Format, &levels);
            shrinking = Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        }
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    // A damaged page is reported once and drawn as nothing, so that the game stays playable and can still save.
    private static Bitmap Read(Texture texture)
    {
        try
        {
            return texture.ReadBitmap();
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            Log.Exception(error);
            return new Bitmap(1, 1);
        }
    }

    private sealed record Copy(uint Id, int Version)
    {
        public int LastUsed { get; set; }
    }
}
