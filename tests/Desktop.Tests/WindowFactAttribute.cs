/*
 * Decides whether tests that open windows can run on this machine. Both attributes set Skip from
 * the one ReasonToSkip, which searches PATH for the tools and tries to load OpenGL; null lets the
 * test run.
 */
using System.Runtime.InteropServices;

namespace Kolmvara.Desktop.Tests;

/// <summary>A test that opens a real window. Without the tools it is skipped, except on CI, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = ReasonToSkip();

    internal static string? ReasonToSkip()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] tools = ["Xvfb", "xdotool"];
        var missing = tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (!HasOpenGl())
            missing.Add("an OpenGL library such as Mesa");
        // Only the exact value "true" counts as CI; there a missing tool shows up as failing tests
        // and not as quiet skips.
        return missing.Count == 0 || Environment.GetEnvironmentVariable("CI") == "true"
            ? null
            : $"Needs {string.Join(" and ", missing)} to open and click a window.";
    }

    private static bool HasOpenGl()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library))
            return false;
        // Loaded only to learn that it can be, so the handle is given back.
        NativeLibrary.Free(library);
        return true;
    }
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.ReasonToSkip();
}
