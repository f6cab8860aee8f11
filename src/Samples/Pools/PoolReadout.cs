/*
 * Every frame the active counts of the pools become one line of text on the label found at wake;
 * without a manager, its pools or a label, the old text stays.
 */
namespace Utilities.Demo.Pools;

/// <summary>Says how many of each shape are in play.</summary>
public sealed class PoolReadout : Component
{
    private Label? label;

    protected override void OnWake() => label = Get<Label>();

    protected override void OnFrame()
    {
        if (ExamplePoolsManager.Instance is not { Pools: { } pools } manager || label is null)
            return;
        var counts = manager.Templates.Select(template => pools.Get(template).ActiveList.Count);
        label.Text = "In play: " + string.Join("  ·  ", manager.Templates.Zip(counts, (t, n) => $"{t.Name} {n}"));
    }
}
