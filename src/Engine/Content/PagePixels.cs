using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Content;

/// <summary>
/// The pixels of a page, read on another thread for a host to upload, a strip of rows at a time, in memory outside
/// the collected heap. A page is some 16 MB (a backdrop's, 2568 texels wide, 17 MB), which the host's own copy holds
/// already; so no more than a few strips of it are ever in memory here: the reading waits for the host to give one
/// back before it reads on.
/// </summary>
public sealed class PagePixels : IDisposable
{
    /// <summary>
    /// About how much a strip holds: whole rows, at least one. Half a megabyte: the strips of the two pages read at once
    /// are on top of every page already uploaded, at the moment a scene's last pages come.
    /// </summary>
    public const int StripBytes = 1 << 19;

    /// <summary>Strips of a page in memory at once, read and not yet given back, or being read.</summary>
    public const int StripsHeld = 2;

    private readonly object gate = new();
    private readonly Queue<Strip> ready = [];
    private readonly Stack<Buffer> free = [];
    private readonly bool redAlone;
    private readonly Action? disposed;
    private int made;
    private bool known;
    private bool finished;
    private bool closed;
    private Exception? failure;
    private bool waitingForRoom;

    private PagePixels(bool redAlone, Action? disposed) => (this.redAlone, this.disposed) = (redAlone, disposed);

    /// <summary>A strip of rows: <see cref="Rows"/> rows from <see cref="Top"/> down, at <see cref="Address"/>.</summary>
    public sealed class Strip
    {
        internal Strip(Buffer buffer) => Buffer = buffer;

        internal Buffer Buffer { get; }

        public int Top { get; internal set; }
        public int Rows { get; internal set; }

        /// <summary>Good until the strip is given back.</summary>
        public nint Address => Buffer.DangerousGetHandle();
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>4 for red, green, blue and alpha; 1 for the red alone.</summary>
    public int BytesPerPixel { get; private set; }

    /// <summary>Whether the size is known, or the reading has failed: either way <see cref="WaitForSize"/> will not wait.</summary>
    public bool IsStarted
    {
        get
        {
            lock (gate)
                return known || failure is not null;
        }
    }

    /// <summary>Whether the reading waits for a strip to be given back.</summary>
    internal bool IsWaitingForRoom
    {
        get
        {
            lock (gate)
                return waitingForRoom;
        }
    }

    /// <summary>Whether every strip has been taken.</summary>
    public bool IsComplete
    {
        get
        {
            lock (gate)
                return finished && ready.Count == 0;
        }
    }

    /// <summary>Starts reading a page on another thread.</summary>
    /// <param name="redAlone">Keeps the red channel alone, a quarter of the memory, as a distance field needs.</param>
    /// <param name="disposed">Called once when the pixels are disposed of.</param>
    public static PagePixels Start(string file, bool redAlone = false, Action? disposed = null)
    {
        var pixels = new PagePixels(redAlone, disposed);
        // A thread of its own: the reading waits for the host, frames at a time, which would keep a thread of the pool
        // from the jobs that the pool is for.
        Task.Factory.StartNew(
            () => pixels.Read(file),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        return pixels;
    }

    /// <summary>Waits until the size is known.</summary>
    /// <exception cref="ContentException">The file is damaged.</exception>
    public void WaitForSize()
    {
        lock (gate)
        {
            while (!known && failure is null)
                Monitor.Wait(gate);
            if (!known)
                Rethrow();
        }
    }

    /// <summary>
    /// The next strip, top first, waited for if <paramref name="wait"/>; null when none has been read yet, or when every
    /// one has been taken. It is given back with <see cref="GiveBack"/> once it has been copied.
    /// </summary>
    /// <exception cref="ContentException">The file is damaged, which shows once the strips before the damage are taken.</exception>
    public Strip? TakeStrip(bool wait)
    {
        lock (gate)
        {
            while (true)
            {
                if (ready.TryDequeue(out var strip))
                    return strip;
                if (failure is not null)
                    Rethrow();
                if (finished || closed || !wait)
                    return null;
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Waits, at most for the time given, until a strip has been read, or the reading has ended.</summary>
    public void WaitForStrip(TimeSpan most)
    {
        lock (gate)
        {
            if (ready.Count == 0 && !finished && !closed && failure is null)
                Monitor.Wait(gate, most);
        }
    }

    /// <summary>Gives back a strip that has been copied, so that the next can be read into it.</summary>
    public void GiveBack(Strip strip)
    {
        lock (gate)
        {
            if (closed)
            {
                strip.Buffer.Dispose();
                return;
            }
            free.Push(strip.Buffer);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Frees the strips and stops the reading, if it still runs.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (closed)
                return;
            closed = true;
            while (free.TryPop(out var buffer))
                buffer.Dispose();
            while (ready.TryDequeue(out var strip))
                strip.Buffer.Dispose();
            Monitor.PulseAll(gate);
        }
        disposed?.Invoke();
    }

    private void Rethrow() => System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure!);

    private void Read(string file)
    {
        Strip? strip = null;
        try
        {
            PageFile.Read(
                file,
                (wide, high) =>
                {
                    var bytesPerPixel = redAlone ? 1 : Bitmap.BytesPerPixel;
                    var stride = wide * bytesPerPixel;
                    var rows = RowsOfStrip(stride, high);
                    lock (gate)
                    {
                        (Width, Height, BytesPerPixel, known) = (wide, high, bytesPerPixel, true);
                        Monitor.PulseAll(gate);
                    }
                    strip = NextStrip(0, rows, stride);
                    var red = redAlone ? new byte[wide] : null;
                    return (y, rgba) =>
                    {
                        var at = (ulong)(y - strip!.Top) * (ulong)stride;
                        if (red is null)
                            strip.Buffer.WriteSpan(at, rgba[..stride]);
                        else
                        {
                            for (var x = 0; x < red.Length; x++)
                                red[x] = rgba[x * Bitmap.BytesPerPixel];
                            strip.Buffer.WriteSpan<byte>(at, red);
                        }
                        if (y + 1 - strip.Top < strip.Rows && y + 1 < high)
                            return;
                        var done = strip;
                        strip = null;
                        Hand(done);
                        strip = y + 1 < high ? NextStrip(y + 1, Math.Min(rows, high - y - 1), stride) : null;
                    };
                }
            );
            lock (gate)
            {
                finished = true;
                Monitor.PulseAll(gate);
            }
        }
        catch (Stopped) { }
        catch (Exception error)
        {
            lock (gate)
            {
                failure = error;
                Monitor.PulseAll(gate);
            }
        }
        finally
        {
            strip?.Buffer.Dispose();
        }
    }

    private void Hand(Strip strip)
    {
        lock (gate)
        {
            if (closed)
            {
                strip.Buffer.Dispose();
                throw new Stopped();
            }
            ready.Enqueue(strip);
            Monitor.PulseAll(gate);
        }
    }

    // A strip given back, or a new one while fewer than the few are in memory; waits for the host otherwise.
    private Strip NextStrip(int top, int rows, int stride)
    {
        Buffer? buffer;
        lock (gate)
        {
            while (!closed && free.Count == 0 && made >= StripsHeld)
            {
                waitingForRoom = true;
                Monitor.Wait(gate);
                waitingForRoom = false;
            }
            if (closed)
                throw new Stopped();
            if (!free.TryPop(out buffer))
            {
                buffer = new Buffer((ulong)RowsOfStrip(stride, Height) * (ulong)stride);
                made++;
            }
        }
        return new Strip(buffer) { Top = top, Rows = rows };
    }

    // At least the bytes of a strip, so that the C library maps each strip on its own and returns it whole when it is
    // freed, rather than keeping it in the reading thread's heap.
    private static int RowsOfStrip(int stride, int height) => Math.Clamp((StripBytes + stride - 1) / stride, 1, height);

    private sealed class Stopped : Exception;

    // Allocated by the C library.
    internal sealed class Buffer : SafeBuffer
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
