namespace Utilities.Demo.Debugging;

/// <summary>
/// Texts that a developer puts at world positions, each shown for the frame it was asked for. They are drawn by world
/// texts under one object that is made when first needed.
/// </summary>
public static class DebugLabels
{
    private static readonly List<Label> Asked = [];
    private static int frame = -1;
    private static Painter? painter;

    static DebugLabels() => ProcessState.OnReset(Reset);

    /// <summary>The labels asked for in this frame, in order.</summary>
    public static IReadOnlyList<Label> Current => OfThisFrame();

    public static void Show(string text, Vector3 worldPos, Color colour)
    {
        OfThisFrame().Add(new Label(text, worldPos, colour));
        if (!painter.IsAlive())
            painter = SceneObject.Create("DebugLabels").Add(new Painter());
    }

    private static List<Label> OfThisFrame()
    {
        if (frame != Clock.Frame)
        {
            frame = Clock.Frame;
            Asked.Clear();
        }
        return Asked;
    }

    private static void Reset()
    {
        Asked.Clear();
        frame = -1;
        painter = null;
    }

    public readonly record struct Label(string Text, Vector3 Position, Color Colour);

    /// <summary>Keeps one world text for each label of the frame, and hides the rest.</summary>
    private sealed class Painter : Component
    {
        private const float TextSize = 0.3f;
        private readonly List<WorldText> texts = [];

        protected override void OnLateFrame()
        {
            var labels = Current;
            while (texts.Count < labels.Count)
            {
                var holder = SceneObject.Create($"Label{texts.Count + 1}", Object);
                texts.Add(
                    holder.Add(
                        new WorldText
                        {
                            Style = new() { Size = TextSize, Outline = 0.12f },
                            SortingOrder = short.MaxValue,
                        }
                    )
                );
            }
            for (var i = 0; i < texts.Count; i++)
            {
                var shown = i < labels.Count;
                texts[i].Object.SetActive(shown);
                if (!shown)
                    continue;
                texts[i].Text = labels[i].Text;
                texts[i].Color = labels[i].Colour;
                texts[i].Transform.Position = labels[i].Position;
            }
        }
    }
}
