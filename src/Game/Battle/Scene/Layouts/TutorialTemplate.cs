namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The talk box and the arrow of the first-battle tutorial.</summary>
public static class TutorialTemplate
{
    /// <summary>The guard speaks. The box lies high, so that both bases stay in view.</summary>
    public static SceneObject Talk()
    {
        var root = ((UiRect?)null).Layer("TutorialTalk");
        root.Add(new Image { Color = Theme.Shade.WithAlpha(0.4f) });
        var box = root.Panel("Box").Sized(1180, 290).At(0, 190).PoppingIn();
        box.Card("Speaker")
            .Sized(220, 220)
            .At(Anchor.Left, 36)
            .UiRect.Icon("Portrait", Resources.Require<Sprite>($"portraits/u{ConfigGP.ID_CB_UNIT_GUARD}"))
            .Stretched(8);

        var prompt = box.Box("Prompt").Astride(Anchor.BottomRight, -190, 50).Beating();
        prompt.Text("Text", "Click to continue", Theme.SmallSize).Tinted(Theme.Muted);

        var talk = root.Add(
            new TalkTutorialGP
            {
                txtTitle = box.Text("Title", "", 56, TextAlign.Left).Stretched(290, 34, 40, 176).Tinted(Theme.Gold),
                txtContent = box.Paragraph("Content", "", 42, TextAlign.TopLeft).Stretched(290, 126, 40, 50),
                icon = box.Icon("Icon", null, 120).Astride(Anchor.TopRight, -40, -20),
            }
        );
        root.Add(new Button()).onClick.Bind(talk, box => box.Hide());
        return root.Object;
    }

    public static SceneObject Arrow()
    {
        var root = UiRect.Create("TutorialArrow", null).Sized(0, 0);
        var bob = root.Box("Bob");
        bob.Icon("Arrow", Icons.Arrow, 96).At(0, 50);
        return root.Add(
            new ArrowTutorialGP
            {
                trArrow = bob,
                // Above the arrow, clear of the notices that rise from the button under it.
                txtContent = root.Text("Text", "", 40).At(0, 156).Tinted(Theme.Gold),
            }
        ).Object;
    }
}
