/*
 * Builds the controls of the wave editor and wires them into their components. Build makes the
 * list popup and, under the same parent, the popups for a single wave, a new trigger wave and the
 * units of a wave, then hands these to PopupAllWave, which opens them. Each list gets one first
 * row built here, which seeds the pool that the components draw from with Free and Next. The
 * behaviour lives in the components; the links made here are the required members they need before
 * use.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Entries;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>The wave list and the three popups that open over it.</summary>
public static class WaveLayout
{
    private const float FooterHeight = 92;
    /// <summary>
    /// The order matters: the handlers receive an option's index and turn it into a wave type with
    /// NumberText.CodeOf. The shorter names in Row must keep the same order.
    /// </summary>
    private static readonly string[] types = ["WAVE_DELAY", "WAVE_CLEAR"];

    public static PopupAllWave Build(UiRect parent)
    {
        var frame = parent.Popup("WaveList", "WAVES", 1780, 940);
        // The names are in the order in which the toggles are taken below, so tabs[0] must stay
        // Normal, tabs[1] Event and tabs[2] Trigger.
        var tabs = frame.Body.Row("Tabs", Form.Spacing).Docked(Anchor.Top, 88).Tabs("Normal", "Event", "Trigger");
        // The inset of 100 clears the tab row, which is 88 high, with 12 to spare; FooterHeight
        // leaves room below for the note and the add button.
        var list = frame.Body.ScrollColumn("Waves").Stretched(0, 100, 0, FooterHeight).Content;
        Note(
            frame,
            "Normal waves follow one another. An event wave fires at its time in the battle. "
                + "A unit's condition starts a trigger wave by its place in the list, counted from 1."
        );
        return frame.Holding(
            new PopupAllWave
            {
                toggleWaveNormal = tabs[0],
                toggleWaveEvent = tabs[1],
                toggleWaveTrigger = tabs[2],
                btnBack = frame.Close,
                btnAdd = frame.AddButton("New wave"),
                mRectWaveContainer = list,
                mListWaveInAllWave = [Row(list)],
                popupEditWave = Single(parent),
                PopupCreateTypeWave = NewTrigger(parent),
                popupEditUnitInWave = Units(parent),
            }
        );
    }

    private static InfoWaveInAllWaveUI Row(UiRect list)
    {
        // The plate starts hidden because it belongs to no wave yet; AddWaveIntoList takes rows
        // from the list that this one seeds.
        var plate = list.Panel("Wave").Sized(0, 136).Hidden();
        // The fields start at 200 and are 560 wide, so they end at 760, where the unit strip
        // begins; widening one means moving the other. The title ends at 188, just before them.
        var line = plate.FormLine("Fields").Sized(560, Form.LineHeight).At(Anchor.Left, 200, 4);
        var strip = plate.ScrollRow("Units", 4).Stretched(760, 20, 340, 20).Content;
        // This box seeds the unit strip in the same way as the plate seeds the wave list, and
        // starts hidden for the same reason.
        var count = strip.Box("Count").Sized(88, 88).Hidden();
        var item = new ItemViewAmountUnit
        {
            imgIcon = count.Icon("Icon", null).Stretched(4),
            txtAmount = count.Text("Amount", "", Theme.SmallSize, TextAlign.Right).Docked(Anchor.Bottom, 34),
        };
        var buttons = plate.Row("Buttons", 8, Anchor.Right).Sized(320, 80).At(Anchor.Right, -24);
        return plate.Add(
            new InfoWaveInAllWaveUI
            {
                txtTitle = plate.Text("Title", "", 34, TextAlign.Left).Sized(160, 60).At(Anchor.Left, 28),
                typeWave = line.Choice("Type", "Type", 200, "DELAY", "CLEAR"),
                inputDelayWave = line.RealField("WaveDelay", "Wave delay (s)", 160),
                inputDelaySpawn = line.RealField("SpawnDelay", "Entry delay (s)", 160),
                mRectInfoUnitContainer = strip,
                mListInfoUnitUnit = [count.Add(item)],
                btnUp = buttons.ShiftButton("Up", up: true),
                btnDown = buttons.ShiftButton("Down", up: false),
                btnEdit = buttons.SmallButton("Edit", "Edit", Tone.Gold, width: 160),
            }
        );
    }

    private static PopupEditWave Single(UiRect parent)
    {
        // The frame's own title is passed on as txtTitle, so "WAVE" is replaced by text such as
        // "Event - W3" when a wave is opened.
        var frame = parent.Popup("WaveForm", "WAVE", 820, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupEditWave
            {
                txtTitle = frame.Title,
                typeWave = line.Choice("Type", "Type", 324, types),
                inputDelayWave = line.RealField("WaveDelay", "Wave delay (s)", 180),
                inputDelaySpawn = line.RealField("SpawnDelay", "Entry delay (s)", 180),
                btnDelete = frame.DeleteButton(),
                btnEditUnit = frame.Body.SmallButton("EditUnits", "Edit units", Tone.Gold).At(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }

    private static PopupCreateTypeWave NewTrigger(UiRect parent)
    {
        // The error text below states the rule that BtnOk_click checks, so the two must change
        // together. The label is built visible and hidden by the component's OnWake.
        var frame = parent.Popup("NewTrigger", "TRIGGER WAVE", 760, 420);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupCreateTypeWave
            {
                idInput = line.WholeField("Id", "Id", 236),
                typeDropDown = line.Choice("Type", "Type", 400, types),
                txtError = frame
                    .Body.Text("Error", "The id must be above 0 and not in use.", Theme.SmallSize)
                    .At(0, -4)
                    .Tinted(Theme.Red),
                btnOk = frame.CreateButton(),
                btnCancel = frame.Close,
            }
        );
    }

    private static PopupEditUnitInWave Units(UiRect parent)
    {
        // The width comes from UnitEntryLayout because that class also builds the rows, so both
        // follow one figure.
        var frame = parent.Popup("WaveUnits", "UNITS OF THE WAVE", UnitEntryLayout.PopupWidth, 940);
        var list = frame.Body.ScrollColumn("Entries").Stretched(0, 0, 0, FooterHeight).Content;
        Note(frame, "Entries spawn from the top down. Press a picture to choose another unit.");
        return frame.Holding(
            new PopupEditUnitInWave
            {
                btnBack = frame.Close,
                btnAdd = frame.AddButton("New entry"),
                mRectUnitContainer = list,
                mListUnitInWave = [UnitEntryLayout.Row(list)],
            }
        );
    }

    private static void Note(ScreenFrame frame, string text) => frame.FooterNote("Note", text, 1300);
}
