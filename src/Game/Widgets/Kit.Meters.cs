namespace Kolmvara.Widgets;

public static partial class Kit
{
    /// <summary>An amount in a dark pill, 260 x 68, with its icon on the left end.</summary>
    public static ImageWithText Counter(this UiRect parent, string name, Sprite icon, string text = "0")
    {
        var pill = parent.Picture(name, Surfaces.Pill).Sized(260, 68).UiRect;
        var image = pill.Icon("Icon", icon, 84).At(Anchor.Left, -12);
        return pill.Add(
            new ImageWithText { mImg = image, mTxt = pill.Text("Amount", text, 38).Stretched(76, 0, 24, 0) }
        );
    }

    /// <summary>An icon and an amount side by side, without a ground.</summary>
    public static ImageWithText Amount(
        this UiRect parent,
        string name,
        Sprite? icon,
        string text = "0",
        float size = Theme.BodySize,
        Anchor align = Anchor.Center
    )
    {
        var box = parent.Box(name).Sized(size * 6, size * 1.5f);
        var line = box.Add(
            new IconLine
            {
                Icon = box.Icon("Icon", icon, size * 1.5f),
                Label = box.Text("Amount", text, size),
                Alignment = align.Point().X,
            }
        );
        return box.Add(new ImageWithText { mImg = line.Icon, mTxt = line.Label });
    }

    /// <summary>A bar, 420 x 44. Set its Max and Value, or the Fill of its imgProgressValue.</summary>
    public static ProgressBar Bar(this UiRect parent, string name, Tone tone = Tone.Green, bool numbers = false)
    {
        var track = parent.Picture(name, Surfaces.Bar).Sized(420, 44).UiRect;
        var fill = track.Picture("Fill", Surfaces.BarFill).Stretched(5).Tinted(Theme.ColorOf(tone));
        var label = numbers ? track.Text("Value", "", Theme.SmallSize).Stretched() : null;
        return track.Add(new ProgressBar { imgProgressValue = fill, txtValue = label });
    }

    /// <summary>A red, gently beating mark on its parent's top right corner, for something that waits there.</summary>
    public static ImageWithText Badge(this UiRect parent, string name = "Badge", string text = "!")
    {
        var mark = parent.Picture(name, Surfaces.Badge).Sized(52, 52).Astride(Anchor.TopRight, -10, -10);
        mark.BorderScale = 1.2f;
        var label = mark.UiRect.Text("Count", text, Theme.SmallSize).Stretched(7);
        return mark.UiRect.Beating().Add(new ImageWithText { mImg = mark, mTxt = label });
    }

    /// <summary>A row of full stars. Give one <see cref="Icons.StarEmpty"/> to put it out.</summary>
    public static List<Image> Stars(this UiRect row, int count, float size = 56) =>
        [.. Enumerable.Range(1, count).Select(number => row.Icon($"Star{number}", Icons.Star, size))];
}
