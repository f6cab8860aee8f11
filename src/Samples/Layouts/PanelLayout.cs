/*
 * Makes the sample panels from one shared recipe. Sheet builds the rect, band, title and text,
 * attaches the animator and the panel component, and returns the panel hidden; the methods after
 * it choose texts, sizes and places. Panels 1, 3 and 4 are built straight into the given parent,
 * while 2 and 5 are wrapped as templates without a parent, to be copied when opened. Panel 1 also
 * gets two nested sheets and the buttons that open them.
 */
namespace Utilities.Demo.Layouts;

/// <summary>The sample panels: sheets with a title, a coloured band, a line on what they show, and their motion.</summary>
internal static class PanelLayout
{
    /// <summary>
    /// The scale at the hidden end of both motions: a panel 1000 wide grows from 920 to 1000 as it
    /// opens and shrinks back to 920 as it closes.
    /// </summary>
    private const float Lowered = 0.92f;

    /// <summary>Shared by every panel: the graph holds no state of its own.</summary>
    private static readonly AnimatorGraph Motion = new AnimatorGraph(
        new SpriteClip("Idle", 0),
        new SpriteClip("Opening", AnimatedPanel.TransitionSeconds).Scale("", new(0, Lowered), new(1, 1)),
        new SpriteClip("Closing", AnimatedPanel.TransitionSeconds).Scale("", new(0, 1), new(1, Lowered))
    )
        .OnTrigger(AnimatedPanel.OpenTrigger, "Opening")
        .OnTrigger(AnimatedPanel.CloseTrigger, "Closing")
        .AtEnd("Opening", "Idle");

    public static T Sheet<T>(
        UiRect? parent,
        T panel,
        string title,
        string about,
        Tone tone,
        Vector2 size,
        bool small = false
    )
        where T : AnimatedPanel
    {
        // The object takes its name from the panel's runtime type, so a Panel1A passed in yields
        // an object called Panel1A.
        var rect = parent.Panel(panel.GetType().Name).Sized(size.X, size.Y);
        rect.Picture("Band", Surfaces.Rounded).Docked(Anchor.Top, 12, small ? 18 : 22, 40).Tinted(Theme.ColorOf(tone));
        if (small)
        {
            rect.Text("Title", title, 38).Docked(Anchor.Top, 54, 36, 40);
            rect.Paragraph("About", about, 26).Docked(Anchor.Top, 80, 96, 40);
        }
        else
        {
            rect.Text("Title", title, Theme.HeadingSize).Docked(Anchor.Top, 70, 48, 40);
            rect.Paragraph("About", about, 30).Docked(Anchor.Top, 150, 130, 50);
        }
        // The graph can be shared, but each panel needs a SpriteAnimator of its own, since
        // AnimatedPanel sets the Open and Close triggers on it.
        panel.mAnimator = rect.Add(new SpriteAnimator { Graph = Motion });
        panel.enableFXTransition = true;
        rect.Add(panel);
        rect.Hidden();
        return panel;
    }

    public static Panel1 Panel1(UiRect parent)
    {
        // The buttons and inner panels need this panel's rect as their parent, and that exists
        // only once Sheet has run. The required fields therefore start as null! and are filled
        // below, before the panel is returned.
        var panel = Sheet(
            parent,
            new Panel1
            {
                mBtnPanel1A = null!,
                mBtnPanel1B = null!,
                mPanel1A = null!,
                mPanel1B = null!,
            },
            "PANEL 1",
            "Opened in place of the panel on top. It has a stack of its own: 1A and 1B open inside it, and back "
                + "closes the innermost first.",
            Tone.Gold,
            new(1000, 640)
        );
        var rect = panel.UiRect;
        rect.At(330, -20);
        // The nested panels come after the buttons, so that they draw over them.
        var row = rect.Row("Buttons", Theme.Gap).Docked(Anchor.Bottom, 110, 40);
        panel.mBtnPanel1A = row.PlainButton("Open1A", "Open 1A", Tone.Blue, 260);
        panel.mBtnPanel1B = row.PlainButton("Open1B", "Open 1B", Tone.Violet, 260);
        panel.mPanel1A = Sheet(
            rect,
            new Panel1A(),
            "PANEL 1A",
            "Inside Panel 1, keeping what was open in its stack.",
            Tone.Blue,
            new(600, 210),
            small: true
        );
        panel.mPanel1A.UiRect.At(-130, -50);
        panel.mPanel1B = Sheet(
            rect,
            new Panel1B(),
            "PANEL 1B",
            "Also inside Panel 1: back closes it, then 1A, then Panel 1.",
            Tone.Violet,
            new(600, 210),
            small: true
        );
        panel.mPanel1B.UiRect.At(130, -70);
        return panel;
    }

    /// <summary>
    /// The whole sheet, its position included, is built inside the callback, so that all of it
    /// belongs to the template. No parent is passed, as the layer is not known here.
    /// </summary>
    public static Panel2 Panel2Template() =>
        SceneObject.Template(() =>
        {
            var panel = Sheet(
                null,
                new Panel2(),
                "PANEL 2",
                "Made from a template when first opened. It keeps the panel it covers in the stack: back brings "
                    + "that one again.",
                Tone.Green,
                new(900, 460)
            );
            panel.UiRect.At(420, -70);
            return panel;
        });

    public static Panel3 Panel3(UiRect parent)
    {
        var panel = Sheet(
            parent,
            new Panel3(),
            "PANEL 3",
            "Shown on top of whatever is open, which stays on screen below it.",
            Tone.Blue,
            new(760, 420)
        );
        panel.UiRect.At(120, 170);
        return panel;
    }

    public static Panel4 Panel4(UiRect parent)
    {
        var panel = Sheet(
            parent,
            new Panel4(),
            "PANEL 4",
            "Takes the place of the panel on top, which leaves the stack: back does not bring it again.",
            Tone.Red,
            new(900, 460)
        );
        panel.UiRect.At(400, 40);
        return panel;
    }

    /// <summary>
    /// Built as a template like Panel 2, but useOnce marks it as one-time, so the template must
    /// remain to supply the copy for the next opening.
    /// </summary>
    public static Panel5 Panel5Template() =>
        SceneObject.Template(() =>
        {
            var panel = Sheet(
                null,
                new Panel5 { useOnce = true },
                "PANEL 5",
                "A one-time panel: every opening makes a fresh copy, which is destroyed once it has closed.",
                Tone.Violet,
                new(760, 420)
            );
            panel.UiRect.At(560, -200);
            return panel;
        });
}
