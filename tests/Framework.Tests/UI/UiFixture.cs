/*
 * Builds each control as a Box with components added on top, and gathers button clicks as names in
 * Heard, so a test can check both which buttons were clicked and in what order.
 */
using Kolmvara.Tests.UI;

namespace Kolmvara.Framework.Tests.UI;

/// <summary>The canvas, with pictures and the framework's buttons, which note their clicks.</summary>
public abstract class UiFixture : CanvasFixture
{
    protected static Image Picture(UiRect? parent, string name, float width = 100, float height = 100, float x = 0) =>
        Box(parent, name, width, height, x).Object.Add<Image>();

    /// <summary>
    /// Positions that went through tweens or scaling carry rounding errors, so points less than
    /// 0.01 apart count as equal.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    protected JustButton Button(UiRect parent, string name, float x = 0)
    {
        var button = Picture(parent, name, 200, 100, x).Object.Add<JustButton>();
        button.onClick.Add(() => Heard.Add(name));
        return button;
    }
}
