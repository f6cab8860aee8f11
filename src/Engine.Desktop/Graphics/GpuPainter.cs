using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>Paints draw lists with OpenGL. It needs an open window, and belongs to that window's thread.</summary>
public sealed class GpuPainter : IDisposable
{
    private readonly ShaderProgram program = new();
    private readonly QuadBuffer quads = new();
    private readonly TextureCache textures = new();
    private readonly int[] units = new int[DrawList.TextureSlots];

    internal TextureCache Textures => textures;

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

        PaintBatches(list, new Vector2(targetWidth, targetHeight) / list.ScreenSize);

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
        textures.Dispose();
    }

    private void PaintBatches(DrawList list, Vector2 density)
    {
        var (uploadStart, uploadEnd) = (0, 0);
        Rect? scissor = null;
        DrawCalls = 0;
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

            var end = batch.FirstQuad + batch.QuadCount;
            for (var next = batch.FirstQuad; next < end; next = Math.Min(end, uploadEnd))
            {
                if (next == uploadEnd)
                {
                    (uploadStart, uploadEnd) = (next, Math.Min(list.QuadCount, next + QuadBuffer.Capacity));
                    quads.Upload(
                        list.Vertices[(uploadStart * DrawList.VerticesPerQuad)..(uploadEnd * DrawList.VerticesPerQuad)]
                    );
                }
                quads.Draw(next - uploadStart, Math.Min(end, uploadEnd) - next);
                DrawCalls++;
            }
        }
    }
}
