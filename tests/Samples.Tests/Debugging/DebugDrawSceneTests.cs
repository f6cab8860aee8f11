/*
 * Opens the debug drawing scene and counts what it draws, first with the gated drawing on and then
 * after its own button has switched it off. The driver's start-up callback sets the switch and
 * registers the scenes before it loads this one. The counts mirror the contents of the showcase,
 * so a shape added there must be added here.
 */
using Utilities.Demo.Debugging;

namespace Utilities.Demo.Tests.Debugging;

public sealed class DebugDrawSceneTests : IDisposable
{
    private readonly Driver player = new(() =>
    {
        DevSetting.Instance.enableDraw = true;
        SampleScenes.Register();
        SceneDirector.Load(SampleScenes.DebugDrawing);
    });

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_family_draws_and_the_switch_takes_the_gated_ones_away()
    {
        player.Step(3);
        var withGated = DebugLines.Current.Count;
        Assert.True(Gizmos.Lines.Count > 1000, $"{Gizmos.Lines.Count} overlay lines");
        Assert.Equal(4 * 3, Gizmos.Cubes.Count);
        Assert.Equal(["DrawText", "handles label"], DebugLabels.Current.Select(label => label.Text));
        // The view fan reaches the wall: no ray of it goes further.
        var wall = SceneDirector.Find<BoxCollider>()!.Bounds;
        var viewer = SceneDirector.Find<DebugDrawShowcase>()!.viewer.Position;
        var fan = DebugLines.Current.Where(line => line.From == viewer).ToList();
        Assert.Equal(25, fan.Count);
        // A ray counts as stopped when it ends on the wall's near face; each of the others must
        // have the full range of 2.2. With 18 stopped, for example, exactly 7 must be that long.
        var stopped = fan.Count(ray => MathF.Abs(ray.To.X - wall.Min.X) < 1e-3f);
        Assert.InRange(stopped, 15, 21);
        Assert.Equal(25 - stopped, fan.Count(ray => MathF.Abs(Vector3.Distance(ray.From, ray.To) - 2.2f) < 1e-3f));

        player.Tap("EnableDraw").Step(2);

        Assert.False(DevSetting.Instance.enableDraw);
        // Two lines, the edges of five rectangles, two ellipses of 200 segments and the 25 rays of the view.
        Assert.Equal(withGated - (2 + 5 * 4 + 2 * 200 + 25), DebugLines.Current.Count);
    }
}
