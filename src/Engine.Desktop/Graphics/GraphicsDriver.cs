using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>What the OpenGL driver of the current window says of itself.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// True for Mesa's software renderer, which shades pixels in blocks that each lie within one triangle, and pays
    /// for every branch of a test that is not taken.
    /// </summary>
    public static bool IsSoftware => Renderer()?.Contains("llvmpipe", StringComparison.Ordinal) ?? false;

    private static string? Renderer()
    {
        if (
            !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glGetString", out var getString)
        )
            return null;
        var name = ((delegate* unmanaged[Cdecl]<uint, byte*>)getString)(RendererName);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }
}
