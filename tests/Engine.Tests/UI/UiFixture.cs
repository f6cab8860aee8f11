/*
 * Supplies UI tests with clickable buttons; the name is subscribed at creation, so it reaches
 * Heard before anything from listeners a test adds later.
 */
using Kolmvara.Tests.UI;

namespace Kolmvara.Engine.Tests.UI;

/// <summary>The canvas, with engine buttons that note their clicks.</summary>
public abstract class UiFixture : CanvasFixture
{
    protected Button Button(UiRect parent, string name, float width = 100, float height = 100)
    {
        var owner = Box(parent, name, width, height).Object;
        owner.Add<Image>();
        var button = owner.Add<Button>();
        button.onClick.Add(() => Heard.Add(name));
        return button;
    }
}
