/*
 * Builds each form as a popup that starts switched off: a frame, the avatar in its corner and a
 * line of fields beside it, all handed to the component that works them. Holding adds that
 * component last, when its controls exist. The door form also has three scrolled columns, one of
 * target stages and two of conditions. Each of these lists begins with a single hidden row, and
 * its add button comes after that row.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.SpawnPoints;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The forms of doors, surfaces and weather, and the pieces that they share with the form of a unit.</summary>
public static class EntryLayout
{
    public const float AvatarSize = 150;
    /// <summary>
    /// Exactly the width of a condition row: its controls take 244 + 120 + 176 + 56 and the three
    /// gaps of 8 add 24, which makes 620. A wider control needs a wider column.
    /// </summary>
    public const float ConditionsWidth = 620;
    private const float BinSize = 56;

    public static PopupEditWeather Weather(UiRect parent)
    {
        var frame = parent.Popup("WeatherForm", "WEATHER", 1180, 400);
        var (avatar, icon) = Avatar(frame.Body);
        var line = BesideAvatar(frame.Body);
        return frame.Holding(
            new PopupEditWeather
            {
                btnAvatar = avatar,
                iconAvatar = icon,
                inputMinTime = line.RealField("MinTime", "Least wait (s)", 180),
                inputMaxTime = line.RealField("MaxTime", "Most wait (s)", 180),
                inputSizeX = line.RealField("Width", "Width", 160),
                inputSizeY = line.RealField("Height", "Height", 160),
                inputLevel = line.WholeField("Level", "Level", 160),
                btnDelete = frame.DeleteButton(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }

    public static PopupEditSurfaceStart Surface(UiRect parent)
    {
        var frame = parent.Popup("SurfaceForm", "SURFACE", 1180, 400);
        var (avatar, icon) = Avatar(frame.Body);
        var line = BesideAvatar(frame.Body);
        return frame.Holding(
            new PopupEditSurfaceStart
            {
                btnAvatar = avatar,
                iconAvatar = icon,
                typePos = line.Choice("Kind", "Position", 320, SpawnPointLayout.Kinds),
                inputSizeRdX = line.RealField("Width", "Box width", 160),
                inputSizeRdY = line.RealField("Height", "Box height", 160),
                inputTimeHide = line.RealField("Time", "Extra life (s)", 212),
                btnDelete = frame.DeleteButton(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }

    public static PopupEdotDoor Door(UiRect parent)
    {
        var frame = parent.Popup("DoorForm", "DOOR", 1780, 760);
        var (avatar, icon) = Avatar(frame.Body);
        var line = BesideAvatar(frame.Body);
        // Starts 16 below the avatar and ends 92 above the bottom, which leaves 16 over the delete
        // button's height of 76.
        var content = frame.Body.ScrollColumn("Lists").Stretched(0, AvatarSize + 16, 0, 92).Content;
        // The columns take 260 + 620 + 620 and the two gaps of 40 bring that to 1580, which has to
        // fit the window's 1780. The height follows the contents, so that the view can scroll to
        // rows added later.
        var lists = content.Row("Columns", 40, Anchor.Top).Fitted(width: false, height: true);
        var targets = Titled(lists, "Targets", "Leads to one of", 260);
        // The stage field has an empty caption, so Captioned adds none and the row needs only
        // ControlHeight, not LineHeight. Its parts, 18 + 168 + 56 with two gaps of 8, come to 258
        // of the 260.
        var target = targets.Row("Target", 8, Anchor.Left).Sized(260, Form.ControlHeight + 4).Hidden();
        var row = new ItemDoorStageMoveTo
        {
            bg = target.Picture("Mode", Surfaces.Capsule).Sized(18, 52),
            inputStage = target.WholeField("Stage", "", 168),
            btnDel = target.IconButton("Remove", Icons.Bin, Tone.Red, BinSize),
        };
        return frame.Holding(
            new PopupEdotDoor
            {
                txtTitle = frame.Title,
                btnAvatar = avatar,
                iconAvatar = icon,
                inputSizeRdX = line.RealField("Width", "Width"),
                inputSizeRdY = line.RealField("Height", "Height"),
                toggleIsOpen = line.Checkbox("IsOpen", "Starts open"),
                mRectListStageMoveContainer = targets,
                mListStageMove = [target.Add(row)],
                btnAddListStageMove = AddButton(targets),
                mListDKTriggerOpen = Conditions<ItemDKDoorUITool>(lists, "Opens", "Opens on"),
                mListDKTriggerClose = Conditions<ItemDKDoorUITool>(lists, "Closes", "Closes on"),
                btnDelete = frame.DeleteButton(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }

    /// <summary>The entry's picture, in the top left corner; pressing it changes what the entry is.</summary>
    public static (Button Button, Image Icon) Avatar(UiRect parent)
    {
        var card = parent.Card("Avatar").Sized(AvatarSize, AvatarSize).At(Anchor.TopLeft).UiRect;
        var icon = card.Icon("Icon", null).Stretched(12);
        card.Icon("Change", Icons.Refresh, 44).At(Anchor.BottomRight, 4, -4);
        // The whole card takes the press; the refresh icon is only a mark on it.
        return (card.Pressable(), icon);
    }

    /// <summary>
    /// TRow decides which types of condition the dropdown offers, through its Types; the controls
    /// are the same for every TRow.
    /// </summary>
    public static ConditionList Conditions<TRow>(UiRect parent, string name, string title)
        where TRow : ConditionRow, new()
    {
        var column = Titled(parent, name, title, ConditionsWidth);
        var line = column.FormLine("Condition", 8).Hidden();
        var row = new TRow
        {
            typeDKGroup = line.Choice("Type", "Condition", 244),
            inputValue = line.RealField("Value", "Value", 120),
            inputWaveTrigger = line.WholeField("Wave", "Nth trigger wave", 176),
            btnDel = line.IconButton("Remove", Icons.Bin, Tone.Red, BinSize),
        };
        // The button is created after the pattern row, so it starts below it; ConditionList moves
        // it to the end again after each row that it adds.
        return column.Add(new ConditionList { rows = [line.Add(row)], btnAdd = AddButton(column) });
    }

    private static UiRect Titled(UiRect parent, string name, string title, float width)
    {
        // The width is fixed here because FormLine reads it from the column to size a row; the
        // height starts at 0 and follows the contents.
        var column = parent.Column(name, 6, Anchor.TopLeft).Sized(width, 0).Fitted(width: false, height: true);
        column.Text("Title", title, 26, TextAlign.Left).Sized(width, 40).Tinted(Theme.Gold);
        return column;
    }

    private static JustButton AddButton(UiRect list) => list.IconButton("Add", Icons.Plus, Tone.Green, BinSize);

    private static UiRect BesideAvatar(UiRect body) =>
        body.FormLine("Fields").At(Anchor.TopLeft, AvatarSize + Theme.Gap, -12);
}
