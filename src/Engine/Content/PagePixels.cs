using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Content;

/// <summary>
/// The pixels of a page, read for a host to upload, in memory outside the collected heap: the host frees them as soon
/// as it has its copy. A page is some 16 MB (a backdrop's, 2568 texels wide, 17 MB), and the pages of a scene come in
/// a burst, each of which would otherwise wait for a collection, and then stay with the process for the next.
/// </summary>
public sealed class PagePixels : IDisposable
{
    private readonly Buffer buffer;
    private readonly Action? disposed;

    private PagePixels(Buffer buffer, int width, int height, int bytesPerPixel, Action? disposed)
    {
        (this.buffer, Width, Height, BytesPerPixel) = (buffer, width, height, bytesPerPixel);
        this.disposed = disposed;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>4 for red, green, blue and alpha; 1 for the red alone.</summary>
    public int BytesPerPixel { get; }

    /// <summary>Where the first of the rows lies, top row first; good until <see cref="Dispose"/>.</summary>
    public nint Address => buffer.DangerousGetHandle();

    /// <param name="redAlone">Keeps the red channel alone, a quarter of the memory, as a distance field needs.</param>
    /// <param name="disposed">Called once when pixels read are freed.</param>
    /// <exception cref="ContentException">The file is damaged.</exception>
    public static PagePixels Read(string file, bool redAlone = false, Action? disposed = null)
    {
        var bytesPerPixel = redAlone ? 1 : Bitmap.BytesPerPixel;
        Buffer? buffer = null;
        int width = 0,
            height = 0;
        try
        {
            Png.Read(
                file,
                (wide, high) =>
                {
                    (width, height) = (wide, high);
                    var made = buffer = new Buffer((ulong)wide * (ulong)high * (ulong)bytesPerPixel);
                    var stride = (ulong)wide * (ulong)bytesPerPixel;
                    if (!redAlone)
                        return (y, rgba) => made.WriteSpan((ulong)y * stride, rgba);
                    var red = new byte[wide];
                    return (y, rgba) =>
                    {
                        for (var x = 0; x < red.Length; x++)
                            red[x] = rgba[x * Bitmap.BytesPerPixel];
                        made.WriteSpan<byte>((ulong)y * stride, red);
                    };
                }
            );
        }
        catch
        {
            buffer?.Dispose();
            throw;
        }
        return new PagePixels(buffer!, width, height, bytesPerPixel, disposed);
    }

    public void Dispose()
    {
        if (buffer.IsClosed)
            return;
        buffer.Dispose();
        disposed?.Invoke();
    }

    // Allocated by the C library, which maps a block this large on its own and so returns it whole when it is freed.
    private sealed class Buffer : SafeBuffer
    {
        public Buffer(ulong bytes)
            : base(ownsHandle: true)
        {
            SetHandle(Marshal.AllocHGlobal(checked((nint)bytes)));
            Initialize(bytes);
        }

        protected override bool ReleaseHandle()
        {
            Marshal.FreeHGlobal(handle);
            return true;
        }
    }
}
