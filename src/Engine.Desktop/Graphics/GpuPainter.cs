using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>Paints draw lists with OpenGL. It needs an open window, and belongs to that window's thread.</summary>
public sealed class GpuPainter : IDisposable
{
    private readonly ShaderProgram program = new();
    private readonly QuadBuffer quads = new();
    private readonly QuadBuffer cores = new();
    private Vertex[] nearestFirst = [];
    private readonly TextureCache textures = new();
    private readonly int[] units = new int[DrawList.TextureSlots];

    internal TextureCache Textures => textures;

    /// <summary>Whether it paints the opaque cores first; without them it shows the same, more slowly.</summary>
    internal bool PaintsCores { get; set; } = true;

    /// <summary>How many times the last <see cref="Paint"/> asked the card to draw.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Paints over the whole of the current target, whose pixels may be finer than the list's.</summary>
    public void Paint(DrawList list, int targetWidth, int targetHeight)
    {
        var background = Rgba.From(list.Background.R, list.Background.G, list.Background.B, 1);
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        Rlgl.ClearColor(background.R, background.G, background.B, background.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        program.SetScreenSize(list.ScreenSize);
        program.Use();
        textures.ForgetBindings();
        textures.BeginFrame();
        DrawCalls = 0;

        // The opaque cores first, nearest first and unblended, each marking its depth; then every quad from the back,
        // blended, leaving out the pixels that a core at its depth or nearer has painted.
        var density = new Vector2(targetWidth, targetHeight) / list.ScreenSize;
        if (list.CoreCount > 0 && PaintsCores)
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
            Rlgl.Scissor(0, 0, targetWidth, targetHeight);
            program.SetCores(true);
            PaintCores(list);
            // A software renderer starts painting the cores now, while this thread hands over the blended quads.
            GlCalls.Flush();
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
        }
        program.SetCores(false);
        PaintBatches(list, density);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        textures.EndFrame();
    }

    /// <summary>The card's copy of a texture, uploaded on first use, for loops that draw without the painter.</summary>
    internal uint TextureIdOf(Texture texture) => textures.IdOf(texture);

    /// <summary>Paints off screen at the list's own size, whatever the window's.</summary>
    public unsafe Bitmap Capture(DrawList list)
    {
        var bitmap = new Bitmap((int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        var target = Raylib.LoadRenderTexture(bitmap.Width, bitmap.Height);
        Rlgl.EnableFramebuffer(target.Id);
        Paint(list, bitmap.Width, bitmap.Height);
        var pixels = Rlgl.ReadScreenPixels(bitmap.Width, bitmap.Height);
        new Span<byte>(pixels, bitmap.Bytes.Length).CopyTo(bitmap.Bytes);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);
        return bitmap;
    }

    public void Dispose()
    {
        program.Dispose();
        quads.Dispose();
        cores.Dispose();
        textures.Dispose();
    }

    // The cores reversed, batch by batch from the last, each batch's from its last quad.
    private void PaintCores(DrawList list)
    {
        var all = list.Cores;
        // Grown by doubling, so that a crowd that grows a little each frame does not make a new buffer each time.
        if (nearestFirst.Length < all.Length)
            nearestFirst = new Vertex[Math.Max(all.Length, nearestFirst.Length * 2)];
        for (var quad = 0; quad < list.CoreCount; quad++)
        {
            all.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad)
                .CopyTo(nearestFirst.AsSpan((list.CoreCount - 1 - quad) * DrawList.VerticesPerQuad));
        }

        var (uploadStart, uploadEnd) = (0, 0);
        var batches = list.Batches;
        for (var i = batches.Length - 1; i >= 0; i--)
        {
            ref readonly var batch = ref batches[i];
            if (batch.CoreCount == 0)
                continue;
            // A texture drawn as nothing has no opaque part: its cores would hide what shows through it.
            if (!textures.Bind(list.TexturesOf(batch), units, program.IsIndexed))
                continue;
            program.SetUnits(units);
            var first = list.CoreCount - batch.FirstCore - batch.CoreCount;
            Draw(
                cores,
                nearestFirst.AsSpan(0, list.CoreCount * DrawList.VerticesPerQuad),
                first,
                first + batch.CoreCount,
                ref uploadStart,
                ref uploadEnd
            );
        }
    }

    // Draws a run of quads from the buffer, uploading as much of the list from the run's start as the buffer holds
    // whenever the run leaves what is there.
    private void Draw(
        QuadBuffer buffer,
        ReadOnlySpan<Vertex> all,
        int start,
        int end,
        ref int uploadStart,
        ref int uploadEnd
    )
    {
        var count = all.Length / DrawList.VerticesPerQuad;
        for (var next = start; next < end; next = Math.Min(end, uploadEnd))
        {
            if (next < uploadStart || next >= uploadEnd)
            {
                (uploadStart, uploadEnd) = (next, Math.Min(count, next + QuadBuffer.Capacity));
                buffer.Upload(all[(uploadStart * DrawList.VerticesPerQuad)..(uploadEnd * DrawList.VerticesPerQuad)]);
            }
            buffer.Draw(next - uploadStart, Math.Min(end, uploadEnd) - next);
            DrawCalls++;
        }
    }

    private void PaintBatches(DrawList list, Vector2 density)
    {
        var (uploadStart, uploadEnd) = (0, 0);
        Rect? scissor = null;
        foreach (ref readonly var batch in list.Batches)
        {
            textures.Bind(list.TexturesOf(batch), units, program.IsIndexed);
            program.SetUnits(units);
            if (scissor != batch.Clip)
            {
                scissor = batch.Clip;
                var min = Vector2.Round(batch.Clip.Min * density);
                var size = Vector2.Round(batch.Clip.Max * density) - min;
                Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            }

            Draw(
                quads,
                list.Vertices,
                batch.FirstQuad,
                batch.FirstQuad + batch.QuadCount,
                ref uploadStart,
                ref uploadEnd
            );
        }
    }
}
