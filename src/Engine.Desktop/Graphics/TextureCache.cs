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

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(30);

    // Long enough for a scene's start routines to fill its pools and show its first panels.
    private const int SettlingFrames = 90;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly Stopwatch uploading = new();
    private uint? clear;
    private int frame;
    private bool uploaded;
    private int sceneStart = -1;
    private LoadedScene? scene;

    /// <summary>
    /// Whether a page still being read is drawn as nothing instead of waited for: at start-up, so that the first
    /// picture comes at once and the rest of it joins a few frames later.
    /// </summary>
    public bool ShowsWhatIsReady { get; set; }

    public uint IdOf(Texture texture)
    {
        if (ShowsWhatIsReady && !copies.ContainsKey(texture) && Pages.IsComing(texture))
            return clear ??= Blank();
        if (copies.TryGetValue(texture, out var copy) && copy.Version != texture.Version)
        {
            Drop(texture);
            copy = null;
        }
        copy ??= Add(texture, Upload(texture));
        copy.LastUsed = frame;
        return copy.Id;
    }

    /// <summary>Takes over pages that have been read, as many as fit in a few milliseconds; the rest wait a frame.</summary>
    public void UploadRead()
    {
        uploading.Restart();
        while (uploading.Elapsed < UploadTime && Pages.TryTakeRead(out var texture))
        {
            if (copies.Remove(texture, out var stale))
                Rlgl.UnloadTexture(stale.Id);
            Add(texture, Upload(texture)).LastUsed = frame;
        }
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

    /// <summary>Lets go of the pages that a scene being built has not asked for yet.</summary>
    public void SceneBegun(LoadedScene scene)
    {
        (this.scene, sceneStart) = (scene, frame);
        DropUnwanted();
    }

    public void EndFrame()
    {
        // The pixels read are large and short-lived: they are collected at once, so that the next pages reuse their
        // memory, and once the last page has come it goes back to the system. A game that allocates as little as this
        // one would otherwise leave them for minutes.
        if (uploaded && Pages.Waiting == 0)
            NativeMemory.GiveBack();
        else if (uploaded)
            GC.Collect();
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

    private void DropUnwanted()
    {
        foreach (var (texture, copy) in copies)
        {
            if (texture.IsPage && copy.LastUsed < sceneStart && !Pages.IsWanted(texture))
                Drop(texture);
        }
    }

    public void Dispose()
    {
        foreach (var texture in copies.Keys)
            Drop(texture);
        if (clear is { } id)
            Rlgl.UnloadTexture(id);
    }

    private Copy Add(Texture texture, uint id)
    {
        uploaded |= texture.IsPage;
        Pages.Hold(texture);
        return copies[texture] = new Copy(id, texture.Version);
    }

    private void Drop(Texture texture)
    {
        if (!copies.Remove(texture, out var copy))
            return;
        Rlgl.UnloadTexture(copy.Id);
        Pages.LetGo(texture);
        uploaded |= texture.IsPage;
    }

    private static unsafe uint Blank()
    {
        var pixel = 0u;
        return Rlgl.LoadTexture(&pixel, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
    }

    private static unsafe uint Upload(Texture texture)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var bitmap = Read(texture);
        uint id;
        fixed (byte* bytes = bitmap.Bytes)
            id = Rlgl.LoadTexture(bytes, bitmap.Width, bitmap.Height, Format, 1);

        // Baked pages go without smaller levels, which would add a third to the largest part of the game's memory (on a
        // software renderer a texture is ordinary memory) and take longest to upload. Down to half size, where a
        // 1280 x 720 window draws the design, linear filtering takes in the same texels as the next level would.
        var shrinking = Rlgl.TEXTURE_FILTER_LINEAR;
        if (!texture.IsDistanceField && !texture.IsPage)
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
