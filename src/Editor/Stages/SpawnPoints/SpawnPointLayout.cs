/*
 * Builds the popups for spawn points. List makes the list with a hidden first row, and adds the
 * create and actions popups on the same parent, storing their components in the list's fields.
 * Shape makes the separate form for a point's kind and box. The components receive their controls
 * here and subscribe to them in their own OnWake.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>The list of spawn points with its two small popups, and the form of one point.</summary>
public static class SpawnPointLayout
{
    /// <summary>
    /// The popups turn the picked option into a type code with NumberText.CodeOf, so the position
    /// of a name matters and reordering them would change what is saved.
    /// </summary>
    public static string[] Kinds => ["POS_SINGLE", "POS_RANDOM", "POS_CUSTOM"];

    public static PopupCreatePosSpawn List(UiRect parent)
    {
        var frame = parent.Popup("PointList", "SPAWN POINTS", 1060, 680);
        var cells = frame.ListCells("Points", 160);
        // The hidden card carries the first row, the one entry that mListPosSpawn starts with.
        var card = cells.Plate("Point").Hidden();
        var row = new PosSpawnUITool { txtId = card.Text("Id").Stretched(10, 4, 10, 10), btnMain = card.Pressable() };
        frame.FooterNote("Hint", "Boss armies enter at 17; PVP teams at 101-105 and 201-205.", 640);
        return frame.Holding(
            new PopupCreatePosSpawn
            {
                btnBack = frame.Close,
                btnAddPosSpawn = frame.AddButton("New point"),
                mRectPosContainer = cells,
                mListPosSpawn = [card.Add(row)],
                popupCreatePosSpawnType = NewPoint(parent),
                popupEditPosSpawnUI = Actions(parent),
            }
        );
    }

    /// <summary>
    /// Kinds[..2] offers just POS_SINGLE and POS_RANDOM here, while the popup for a new point
    /// offers all three. The width and height fields count only for a random point.
    /// </summary>
    public static PopupEditInfoPosSpawn Shape(UiRect parent)
    {
        // The title "ID" lasts only until SetInfo writes the point's id, such as "ID: 17".
        var frame = parent.Popup("PointForm", "ID", 740, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupEditInfoPosSpawn
            {
                txtTitle = frame.Title,
                typeType = line.Choice("Kind", "Kind", 316, Kinds[..2]),
                sizeXInput = line.RealField("Width", "Box width"),
                sizeYInput = line.RealField("Height", "Box height"),
                btnOK = frame.Body.SmallButton("Ok", "OK", Tone.Green).At(Anchor.Bottom),
                btnCancel = frame.Close,
            }
        );
    }

    /// <summary>
    /// The hint in the id field states the rule that BtnOk_click enforces, so the two should change
    /// together.
    /// </summary>
    private static PopupCreatePosSpawnType NewPoint(UiRect parent)
    {
        var frame = parent.Popup("NewPoint", "NEW POINT", 700, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupCreatePosSpawnType
            {
                idInput = line.WholeField("Id", "Unused id, above 0", 236),
                typePosSpawn = line.Choice("Kind", "Kind", 340, Kinds),
                btnOk = frame.CreateButton(),
                btnCancel = frame.Close,
            }
        );
    }

    /// <summary>
    /// The frame's title label becomes txtTitle, so SetInfo replaces "POINT" with, say, "POINT 17".
    /// </summary>
    private static PopupEditPosSpawnUI Actions(UiRect parent)
    {
        var frame = parent.Popup("PointActions", "POINT", 660, 240);
        return frame.Holding(
            new PopupEditPosSpawnUI
            {
                txtTitle = frame.Title,
                btnDelete = frame.DeleteButton(),
                btnSelect = frame
                    .Body.SmallButton("Select", "Go to it", Tone.Gold, Icons.Target)
                    .At(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }
}
