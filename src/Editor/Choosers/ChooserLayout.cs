/*
 * Builds each chooser around one shared Window, which makes the frame, a scrolling area of cells
 * and one hidden card. The public methods hand these to the popup type they return, with the card
 * as the single entry of mListUI. Chooser later asks that list for every row it fills, with the
 * cell area as the parent.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>The five choosers: a window of cards each.</summary>
public static class ChooserLayout
{
    private static readonly Vector2 PictureCard = new(164, 172);

    public static PopupChooseUnit Units(UiRect parent)
    {
        // The title given here is a starting text: PopupChooseUnit rewrites it through txtTitle
        // when it is opened with a type, which is why this chooser is handed frame.Title.
        var (frame, cells, row) = Window(parent, "UnitChooser", "CHOOSE A UNIT", new(1440, 940), PictureCard);
        return frame.Holding(
            new PopupChooseUnit
            {
                txtTitle = frame.Title,
                btnBack = frame.Close,
                mRectContainer = cells,
                mListUI = [row],
            }
        );
    }

    public static PopupChoiseBG Backgrounds(UiRect parent)
    {
        var (frame, cells, row) = Window(parent, "BackgroundChooser", "BACKGROUND", new(900, 500), new(220, 92));
        // A background's look holds a label and nothing else, so the label is stretched over the
        // card instead of staying in the strip at the bottom.
        row.txtId.Stretched(8);
        return frame.Holding(
            new PopupChoiseBG
            {
                btnBack = frame.Close,
                mRectContainer = cells,
                mListUI = [row],
            }
        );
    }

    public static PopupChoiseDoor Doors(UiRect parent)
    {
        var (frame, cells, row) = Window(parent, "DoorChooser", "TYPE OF DOOR", new(1000, 470), new(260, 128));
        return frame.Holding(
            new PopupChoiseDoor
            {
                btnBack = frame.Close,
                mRectContainer = cells,
                mListUI = [row],
            }
        );
    }

    public static PopupChoiseSurface Surfaces(UiRect parent)
    {
        var (frame, cells, row) = Window(parent, "SurfaceChooser", "SURFACE", new(720, 560), PictureCard);
        return frame.Holding(
            new PopupChoiseSurface
            {
                btnBack = frame.Close,
                mRectContainer = cells,
                mListUI = [row],
            }
        );
    }

    public static PopupChoiseWeather Weather(UiRect parent)
    {
        var (frame, cells, row) = Window(parent, "WeatherChooser", "WEATHER", new(720, 380), PictureCard);
        return frame.Holding(
            new PopupChoiseWeather
            {
                btnBack = frame.Close,
                mRectContainer = cells,
                mListUI = [row],
            }
        );
    }

    private static (ScreenFrame, UiRect, ChooserRow) Window(
        UiRect parent,
        string name,
        string title,
        Vector2 size,
        Vector2 cell
    )
    {
        var frame = parent.Popup(name, title, size.X, size.Y);
        var cells = frame.Body.ScrollCells("Cards", cell.X, cell.Y).Stretched().Content;
        // Starts hidden, so that no blank card shows before the list is filled.
        var card = cells.Card("Card").UiRect.Hidden();
        // Icon and name take the same area of the card. ChooserRow switches the icon off when a
        // look has none, which leaves the space to the name; the id keeps its own strip below.
        var row = new ChooserRow
        {
            icon = card.Icon("Icon", null).Stretched(14, 12, 14, 44),
            txtName = card.Text("Name", "", Theme.SmallSize).Stretched(14, 12, 14, 44),
            txtId = card.Text("Id", "", Theme.SmallSize).Docked(Anchor.Bottom, 40, 12, 8),
            btn = card.Pressable(),
        };
        return (frame, cells, card.Add(row));
    }
}
