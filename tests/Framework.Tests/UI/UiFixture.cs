using Kolmvara.Engine.Headless;

namespace Kolmvara.Framework.Tests.UI;

/// <summary>A running engine with an empty canvas, and a record of what happened on it.</summary>
public abstract class UiFixture : IDisposable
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

    protected static Image Picture(UiRect? parent, string name, float width = 100, float height = 100, float x = 0) =>
        Box(parent, name, width, height, x).Object.Add<Image>();

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    protected JustButton Button(UiRect parent, string name, float x = 0)
    {
        var button = Picture(parent, name, 200, 100, x).Object.Add<JustButton>();
        button.onClick.Add(() => Heard.Add(name));
        return button;
    }
}
