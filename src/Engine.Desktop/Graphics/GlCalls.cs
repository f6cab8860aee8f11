using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>The few OpenGL entry points that the graphics library does not offer.</summary>
internal static unsafe class GlCalls
{
    private static readonly delegate* unmanaged[Cdecl]<void> flush = Find("glFlush");

    /// <summary>Hands what has been drawn so far to the driver, which may go on painting it while this thread works.</summary>
    public static void Flush()
    {
        if (flush != null)
            flush();
    }

    private static delegate* unmanaged[Cdecl]<void> Find(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var entry)
            ? (delegate* unmanaged[Cdecl]<void>)entry
            : null;
}
