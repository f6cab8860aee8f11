namespace Kolmvara.Widgets;

public static partial class Kit
{
    /// <summary>An arrow that points to the right, from how a thing is to how it will be.</summary>
    public static Image NextArrow(this UiRect parent, float size)
    {
        var arrow = parent.Icon("Arrow", Icons.Arrow, size);
        arrow.Transform.LocalAngle = 90;
        return arrow;
    }

    /// <summary>A slab, 760 x 92, that names a stat and shows it before and after an upgrade.</summary>
    public static (Label Now, Label Next) StatRow(this UiRect column, string name, string caption, Sprite icon)
    {
        var row = column.Plate(name).Sized(760, 92);
        row.Icon("Icon", icon, 64).At(Anchor.Left, 18, 3);
        row.Text("Caption", caption, 30, TextAlign.Left).Sized(220, 60).At(Anchor.Left, 94, 3).Tinted(Theme.Cream);
        row.NextArrow(44).Astride(Anchor.Right, -226, 3);
        return (
            row.Text("Now", "", Theme.BodySize, TextAlign.Right).Sized(180, 60).At(Anchor.Right, -260, 3),
            row.Text("Next", "", Theme.BodySize, TextAlign.Left)
                .Sized(175, 60)
                .At(Anchor.Right, -18, 3)
                .Tinted(Theme.Green)
        );
    }

    /// <summary>
    /// Colours the "after" texts of stat rows green where the upgrade raises the stat, and plain where it leaves it
    /// as it is, so that only a real gain looks like one.
    /// </summary>
    public static void MarkGains(params ReadOnlySpan<(Label Now, Label Next)> rows)
    {
        foreach (var (now, next) in rows)
            next.Color = next.Text.Length > 0 && next.Text != now.Text ? Theme.Green : now.Color;
    }
}
