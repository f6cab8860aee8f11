/*
 * Builds the controls through which a player sets or types something: switch, checkbox, tabs, text
 * field and dropdown. Each builder lays pictures and labels under a new rect, then puts one
 * component on that rect and hands it references to those children, so the parts must exist before
 * the component does. Nothing is kept here between calls; the returned component is the caller's
 * only handle. Sizes are starting values that Placing can change afterwards.
 */
namespace Kolmvara.Widgets;

public static partial class Kit
{
    private const float FieldHeight = 80;
    private const float FieldTextSize = 32;

    /// <summary>An on/off switch, 150 x 72.</summary>
    public static CustomToggleSlider Switch(this UiRect parent, string name)
    {
        var track = parent.Surface(name, Surfaces.Pill, 150, 72);
        // Made before the knob so that the knob lies over it.
        var lit = track.Picture("On", Surfaces.BarFill).Stretched(6).Tinted(Theme.Green);
        lit.BorderScale = 2;
        // The knob is 76 wide, so at an offset of 39 its outer edge is at 77, which is 2 past the
        // track's end at 75. A new track width or knob size needs new offsets.
        return track.Clicking(
            new CustomToggleSlider
            {
                toggleTransform = track.Icon("Knob", Surfaces.Knob, 76).UiRect,
                onPosition = new(39, 0),
                offPosition = new(-39, 0),
                enableOnOffContent = true,
                onObject = lit.Object,
            }
        );
    }

    /// <summary>A box to tick, with a caption that can be pressed too.</summary>
    public static Toggle Checkbox(this UiRect parent, string name, string text = "")
    {
        // Pictures and labels let the pointer through, so this clear image is what makes the
        // caption pressable. Without a caption the line shrinks to the 64 of the box, leaving no
        // unseen area to press beside it.
        var line = parent.Box(name).Sized(text == "" ? 64 : 360, 64).Add(new Image { Color = Color.Clear }).UiRect;
        var box = line.Picture("Box", Surfaces.Input).Sized(64, 64).At(Anchor.Left);
        line.Text("Label", text, FieldTextSize, TextAlign.Left).Stretched(80, 0, 0, 0);
        return line.Clicking(
            new Toggle { Target = box, Mark = box.UiRect.Icon("Tick", Icons.Check, 60).At(3, 3).Object }
        );
    }

    /// <summary>Shares a row out between tabs, named by their captions. The first is chosen.</summary>
    public static List<CustomToggleTab> Tabs(this UiRect row, params string[] captions)
    {
        var group = row.Add(new ToggleGroup());
        // ToList makes the tabs once, here; a bare Select would build new ones at each
        // enumeration. A caption is also the tab's name, so equal captions give equal names.
        var tabs = captions.Select(caption => row.Tab(caption, caption, group).Flex()).ToList();
        // Needs at least one caption: with none, this index throws.
        tabs[0].isOn = true;
        return tabs;
    }

    /// <summary>
    /// Chooses nothing by itself, so a caller who builds tabs singly must share one group among
    /// them and turn one on.
    /// </summary>
    public static CustomToggleTab Tab(this UiRect parent, string name, string text, ToggleGroup group)
    {
        var rect = parent.Surface(name, Surfaces.Plate, 260, 88);
        return rect.Clicking(
            new CustomToggleTab
            {
                Group = group,
                txtLabel = FaceOf(rect).Text("Label", text, FieldTextSize).Stretched(4, 6, 4, 0),
                sptActiveBackground = Surfaces.Button(Tone.Blue),
                sptInactiveBackground = Surfaces.Plate,
            }
        );
    }

    /// <summary>A box to type in, 480 x 80, with a hint that shows while it is empty.</summary>
    public static InputField Input(
        this UiRect parent,
        string name,
        string hint = "",
        InputContent content = InputContent.Text,
        float size = FieldTextSize
    )
    {
        var rect = parent.Surface(name, Surfaces.Input, 480, FieldHeight);
        var view = rect.Box("View").Stretched(18, 6, 18, 6).Add(new RectMask()).UiRect;
        var wraps = content == InputContent.Lines;
        // Typed text and hint share this style, so they sit in the same place. With RichText off,
        // typed markup stays plain characters.
        var style = Theme.Prose(size, wraps ? TextAlign.TopLeft : TextAlign.Left) with
        {
            Wrap = wraps,
            MinSize = 0,
            RichText = false,
        };
        var label = view.Layer("Text").Add(new Label { Style = style });
        return rect.Add(
            new InputField
            {
                Label = label,
                Caret = label.UiRect.Picture("Caret").Tinted(Theme.Gold),
                Placeholder = view.Layer("Hint")
                    .Add(
                        new Label
                        {
                            Text = hint,
                            Style = style,
                            Color = Theme.Muted.WithAlpha(0.6f),
                        }
                    ),
                Content = content,
            }
        );
    }

    /// <summary>A choice between texts, 480 x 80.</summary>
    public static Dropdown Dropdown(this UiRect parent, string name, params string[] options)
    {
        var rect = parent.Surface(name, Surfaces.Plate, 480, FieldHeight);
        // The right inset of 64 clears the chevron: 44 wide and 16 in from the edge, with 4 to
        // spare.
        var caption = rect.Text("Caption", "", FieldTextSize, TextAlign.Left).Stretched(22, 4, 64, 10);
        rect.Icon("Chevron", Icons.Chevron, 44).At(Anchor.Right, -16, 2);

        // A hidden template, not the live list. Its viewport is 464 high, which shows seven rows
        // of 60 and part of an eighth.
        var list = rect.ScrollColumn("List", spacing: 0).Sized(480, 480).Hidden();
        list.Require<Image>().Sprite = Surfaces.Input;
        // Dropdown is not given this row separately; it is reachable only through ListTemplate.
        // The column stretches it to its own width, so the 480 here does not last.
        var row = list.Content.Surface("Option", Surfaces.Rounded, 480, 60);
        row.Object.Require<Image>().Color = Theme.Well;
        var mark = row.Picture("Chosen", Surfaces.Rounded).Stretched().Tinted(Theme.Rim);
        row.Text("Label", "", Theme.SmallSize, TextAlign.Left).Stretched(14, 0, 8, 0);
        row.Add(new Toggle { Mark = mark.Object });

        var dropdown = rect.Clicking(new Dropdown { Caption = caption, ListTemplate = list });
        dropdown.AddOptions(options);
        return dropdown;
    }
}
