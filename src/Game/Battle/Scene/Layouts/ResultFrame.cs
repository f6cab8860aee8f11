namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The frame that the win and lose popups share: a window under a ribbon, with an animated crest rising behind it.</summary>
internal static class ResultFrame
{
    public static (ScreenFrame Frame, SkeletonImage Crest) Build(
        string name,
        string title,
        string crestRig,
        float width,
        float height
    )
    {
        var frame = ((UiRect?)null).Popup(name, title, width, height, closable: false);
        frame.Window.At(0, -112);

        // Drawn before the window, so that it stands behind it.
        var holder = frame.Root.Box("Crest").At(0, height / 2 + 30);
        holder.SiblingIndex = frame.Window.SiblingIndex;
        return (frame, Model(holder, "Model", crestRig));
    }

    /// <summary>The glow that sweeps across a button that plays a rewarded video, under its caption.</summary>
    public static T Shining<T>(this T button)
        where T : Button
    {
        var clip = button.UiRect.Box("Shine").Stretched(10, 10, 10, 16).Add(new RectMask()).UiRect;
        clip.MoveToFirstSibling();
        var glow = clip.Picture("Glow", Surfaces.Glow).Sized(90, 260).Tinted(Color.White.WithAlpha(0.7f));
        glow.UiRect.LocalAngle = -20;
        button.Object.Add(new EffectBtnVideo { glow = glow.Transform });
        return button;
    }

    /// <summary>A rig that plays on while the battle is paused.</summary>
    public static SkeletonImage Model(UiRect parent, string name, string rig) =>
        parent.Box(name).Add(new SkeletonImage { Data = Resources.Require<SkeletonData>(rig), UnscaledTime = true });

    /// <summary>A well with an animated icon on its left end and a large amount.</summary>
    public static (SkeletonImage Icon, Label Amount) Prize(UiRect parent, string name, string rig, float width)
    {
        var row = parent.Well(name).Sized(width, 108);
        var icon = Model(row, "Icon", rig).Astride(Anchor.Left, 56, -2);
        return (icon, row.Text("Amount", "0", 68).Stretched(120, 0, 30, 4).Tinted(Theme.Gold));
    }
}
