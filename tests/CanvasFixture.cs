using Kolmvara.Engine.Headless;

namespace Kolmvara.Tests.UI;

/// <summary>A running engine with an empty canvas, and a record of what was clicked on it.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected Driver Player { get; } = new() { Patience = 0 };

    protected UiRect Root { get; } = Canvas.Create().UiRect;

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    protected static UiRect Box(UiRect? parent, string name, float width = 100, float height = 100, float x = 0)
    {
        var rect = UiRect.Create(name, parent);
        (rect.Size, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, 0));
        return rect;
    }
}
