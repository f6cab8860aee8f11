using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.UI;

/// <summary>A running engine with an empty canvas, and a record of what was clicked on it.</summary>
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

    protected static UiRect Box(UiRect parent, string name, float width = 100, float height = 100)
    {
        var rect = UiRect.Create(name, parent);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    protected Button Button(UiRect parent, string name, float width = 100, float height = 100)
    {
        var owner = Box(parent, name, width, height).Object;
        owner.Add<Image>();
        var button = owner.Add<Button>();
        button.onClick.Add(() => Heard.Add(name));
        return button;
    }
}
