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
            .UiRect.Icon("Portrait", Resources.Load<Sprite>($"portraits/u{ConfigGP.ID_CB_UNIT_GUARD}"))
            .Stretched(8);

        var prompt = root.Box("Prompt").At(0, -14).Beating();
        prompt.Text("Text", "Click to continue").Tinted(Theme.Cream);

        var talk = root.Add(
            new TalkTutorialGP
            {
                txtTitle = box.Text("Title", "", 56, TextAlign.Left).Stretched(290, 40, 40, 166).Tinted(Theme.Gold),
                txtContent = box.Paragraph("Content", "", 42, TextAlign.TopLeft).Stretched(290, 142, 40, 28),
                icon = box.Icon("Icon", null, 120).Astride(Anchor.TopRight, -40, -20),
            }
        );
        root.Add(new Button()).onClick.Bind(talk, box => box.Hide());
        return root.Object;
    }

    public static SceneObject Arrow()
    {
        var root = UiRect.Create("TutorialArrow", null);
        var bob = root.Box("Bob");
        bob.Icon("Arrow", Icons.Arrow, 110).At(0, 62).UiRect.LocalAngle = -90;
        return root.Add(
            new ArrowTutorialGP { trArrow = bob, txtContent = root.Text("Text", "", 44).At(0, 176).Tinted(Theme.Gold) }
        ).Object;
    }
}
