/*
 * Builds the controls of a PopupEditEnemyStart and hands them over, either in a popup of its own
 * or as a row of a list. Both ways use Plate for the growing background and Controls for what lies
 * on it, so a change there shows in both. All controls are made whatever the setting; the form's
 * Fill later hides those that do not apply.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.SpawnPoints;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of a unit entry: a plate that grows with its conditions, alone in a popup or as a row of a list.</summary>
public static class UnitEntryLayout
{
    /// <summary>Of a popup whose list holds such plates.</summary>
    public const float PopupWidth = 1860;
    /// <summary>
    /// Shared by the value block and the conditions below it, so their edges line up; it leaves 200
    /// of the popup's width free.
    /// </summary>
    private const float InnerWidth = 1660;
    private const float ButtonSize = 60;

    /// <summary>
    /// The plate sits in a scrolling column, because its height grows with the conditions while the
    /// frame stays 760 high. The frame's close button serves as the back button, so closing also
    /// refreshes the marker.
    /// </summary>
    public static PopupEditEnemyStart Popup(UiRect parent)
    {
        var frame = parent.Popup("UnitForm", "START UNIT", PopupWidth, 760);
        var form = Controls(Plate(frame.Body.ScrollColumn("Form").Stretched().Content));
        form.btnBack = frame.Close;
        return frame.Holding(form);
    }

    public static PopupEditEnemyStart Row(UiRect list)
    {
        // The row starts hidden and gets no back button, which EntryPopup allows for when it adds
        // its handlers.
        var plate = Plate(list).Hidden();
        return plate.Add(Controls(plate));
    }

    private static UiRect Plate(UiRect list)
    {
        // Only the height follows the content; the width is left to the list.
        var plate = list.Panel("Entry").Fitted(width: false, height: true);
        plate.Add(
            new LineLayout
            {
                Vertical = true,
                Spacing = 10,
                Padding = new(0, 22),
                Alignment = Anchor.Top.Point(),
            }
        );
        return plate;
    }

    private static PopupEditEnemyStart Controls(UiRect plate)
    {
        // Starts both lines of fields to the right of the avatar, with a gap of 20.
        const float indent = EntryLayout.AvatarSize + 20;
        // Room for two lines of fields and a gap of 8 between them: the basics are held to the top
        // and the bonuses to the bottom.
        var head = plate.Box("Values").Sized(InnerWidth, 2 * Form.LineHeight + 8);
        var (avatar, icon) = EntryLayout.Avatar(head);
        avatar.At(Anchor.Left);
        var basics = head.FormLine("Basics").At(Anchor.TopLeft, indent);
        var bonuses = head.FormLine("Bonuses").At(Anchor.BottomLeft, indent);
        var buttons = head.Column("Buttons", 2).Sized(ButtonSize, head.Height).At(Anchor.TopRight);
        // The height of 0 is only a start; fitting lets the row grow with the longer list of
        // conditions.
        var lists = plate.Row("Conditions", 80, Anchor.Top).Sized(InnerWidth, 0).Fitted(width: false, height: true);
        // The initialisers run in the order written, and each adds its control to a line or
        // column, so moving one changes the order of creation. The order of the names in a choice
        // matters too: the form turns an option's place into a code without looking at its name.
        return new PopupEditEnemyStart
        {
            btnAvatar = avatar,
            iconAvatar = icon,
            typeGroup = basics.Choice("Side", "Side", 222, "ALLY", "ENEMY", "ZOMBIE", "WILD", "SOUL"),
            inputAmount = basics.WholeField("Amount", "Amount", 105),
            inputRank = basics.WholeField("Rank", "Rank", 105),
            inputLevel = basics.WholeField("Level", "Level"),
            idPosSpawn = basics.WholeField("Point", "Spawn point"),
            inputDelaySpawn = basics.RealField("Delay", "Delay (s)"),
            typePos = basics.Choice("Kind", "Position", 300, SpawnPointLayout.Kinds),
            inputSizeRdX = basics.RealField("Width", "Box width"),
            inputSizeRdY = basics.RealField("Height", "Box height"),
            toggleIsBoss = basics.Tick("IsBoss", "Boss"),
            inputAddAtk = bonuses.WholeField("AddAtk", "+ Attack"),
            inputAddHP = bonuses.WholeField("AddHP", "+ Health"),
            inputAddAtkSize = bonuses.RealField("AddAtkSize", "+ Attack share"),
            inputAddHpSize = bonuses.RealField("AddHpSize", "+ Health share"),
            inputAddSpeed = bonuses.RealField("AddSpeed", "+ Speed"),
            inputAddAtkSpeed = bonuses.RealField("AddAtkSpeed", "+ Attack speed"),
            inputAddLuck = bonuses.WholeField("AddLuck", "+ Luck"),
            inputAddSize = bonuses.RealField("AddSize", "+ Size"),
            inputAddKnockback = bonuses.WholeField("AddKnockback", "+ Knockback"),
            btnDelete = buttons.IconButton("Delete", Icons.Bin, Tone.Red, ButtonSize),
            btnLeft = buttons.ShiftButton("Up", up: true),
            btnRight = buttons.ShiftButton("Down", up: false),
            mListDKTriggerWaveUnit = EntryLayout.Conditions<ItemInfoDKTriggerWave>(
                lists,
                "Triggers",
                "Starts a trigger wave on"
            ),
            mListDKTriggerHelpUnit = EntryLayout.Conditions<ItemInfoDKTriggerWave>(lists, "Help", "Calls for help on"),
        };
    }
}
