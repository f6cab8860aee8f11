using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The graphics card's copies of textures: made on first use, and dropped once they have long gone unused.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFramesKept = 5 * 60 * 60;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly uint[] bound = new uint[DrawList.TextureSlots];
    private uint blank;
    private int frame;

    /// <summary>
    /// Binds a run's textures, each to the unit of its slot, and one blank pixel to each free slot, leaving alone the
    /// units that already hold theirs. Anyone else who binds textures in between calls <see cref="ForgetBindings"/>
    /// first.
    /// </summary>
    public void Bind(ReadOnlySpan<Texture?> slots)
    {
        Span<uint> ids = stackalloc uint[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            ids[i] = slots[i] is { } texture ? IdOf(texture) : Blank();
        for (var i = 0; i < slots.Length; i++)
        {
            if (bound[i] == ids[i])
                continue;
            Rlgl.ActiveTextureSlot(i);
            Rlgl.EnableTexture(ids[i]);
            bound[i] = ids[i];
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
        if (blank != 0)
            Rlgl.UnloadTexture(blank);
    }

    // Always the same, so that a software renderer, which compiles its program for the kinds of texture in the slots,
    // sees no new kind where a slot is free.
    private unsafe uint Blank()
    {
        if (blank != 0)
            return blank;
        ForgetBindings();
        var pixel = stackalloc byte[Bitmap.BytesPerPixel];
        blank = Rlgl.LoadTexture(pixel, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
        return blank;
    }

    private void Drop(Texture texture)
    {
        if (!copies.Remove(texture, out var copy))
            return;
        Rlgl.UnloadTexture(copy.Id);
        ForgetBindings();
    }

    private static unsafe uint Upload(Texture texture)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var bitmap = Read(texture);
        uint id;
        fixed (byte* bytes = bitmap.Bytes)
            id = Rlgl.LoadTexture(bytes, bitmap.Width, bitmap.Height, Format, 1);

        var shrinking = Rlgl.TEXTURE_FILTER_LINEAR;
        if (!texture.IsDistanceField)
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
