namespace Kolmvara.Engine.Rendering;

/// <summary>Lines that a developer draws over the picture from anywhere in the code, seen through the main camera.</summary>
public static class DebugLines
{
    internal const float Width = 1.5f;

    private static readonly List<(Line Line, int Frame, float Until)> Shown = [];
    private static int sweptFrame;

    static DebugLines() => ProcessState.OnReset(Shown.Clear);

    /// <summary>The lines on show, oldest first.</summary>
    public static IReadOnlyList<Line> Current
    {
        get
        {
            Sweep();
            return [.. Shown.Select(shown => shown.Line)];
        }
    }

    /// <summary>Shows a line for some seconds; 0 means this frame only.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color color, float duration = 0, bool depthTest = true)
    {
        Sweep();
        Shown.Add((new Line(from, to, color, duration, depthTest), Clock.Frame, Clock.Time + duration));
    }

    public static void DrawRay(Vector3 from, Vector3 along, Color color, float duration = 0, bool depthTest = true) =>
        DrawLine(from, from + along, color, duration, depthTest);

    internal static void Paint(DrawList list)
    {
        Sweep();
        foreach (var (line, _, _) in Shown)
            list.DrawLine(line.From.XY, line.To.XY, line.Color, Width);
    }

    private static void Sweep()
    {
        if (sweptFrame == Clock.Frame)
            return;
        sweptFrame = Clock.Frame;
        Shown.RemoveAll(static shown => shown.Frame != Clock.Frame && shown.Until <= Clock.Time);
    }

    /// <summary>One line as it was asked for. The picture has no depth buffer, so every line is drawn on top.</summary>
    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Duration, bool DepthTest);
}
