/*
 * Builds the settings popup and, under the same parent, the debug, gift code, cloud and credits
 * panels that go with it. The switches and the policy button are handed to SettingPanel, which
 * wires them itself. The other three links are wired here, because their action needs both the
 * finished settings panel and the panel to open.
 */
namespace Kolmvara.Menus.Settings;

/// <summary>The settings: switches above, and below them the buttons of the three panels that open from here.</summary>
public static class SettingPanelLayout
{
    public static SettingPanel Build(UiRect parent)
    {
        var popup = parent.Popup("SettingPanel", "SETTINGS", 1240, 760);
        // Four switches in two columns make two rows of 132, which is 264 of the 288 docked here.
        var switches = popup.Body.Cells("Switches", 552, 132, columns: 2).Docked(Anchor.Top, 288);
        // Two rows of 108 with a gap of 24 fill the 240 exactly, so a fifth link would need a
        // taller block.
        var links = popup.Body.Cells("Links", 552, 108, spacing: 24, columns: 2).Docked(Anchor.Bottom, 240, 56);
        popup
            .Body.Text("Version", "KOLMVARA " + QNative.getVersionName(), Theme.SmallSize)
            .At(Anchor.Bottom, 0, -6)
            .Tinted(Theme.Muted);

        // Buttons are created in the order gift, cloud, credits and, inside the initializer below,
        // policy; moving a creation changes its order in the grid.
        var gift = links.Button("GiftCode", "GIFT CODE", Tone.Green, Icons.Gift);
        var cloud = links.Button("Cloud", "CLOUD BACKUP", Tone.Blue, Icons.Cloud);
        // Its backup and restore are those of the file backup; while that is off it could only send the player away.
        cloud.SetActive(GameInitializer.ENABLE_CLOUD);
        var credits = links.Button("Credits", "CREDITS", Tone.Blue, Icons.Book);
        var panel = popup.Attach(
            new SettingPanel
            {
                mTogMusic = Switch(switches, "Music", "MUSIC", Icons.Music),
                mTogSFX = Switch(switches, "Sound", "SOUND", Icons.Sound),
                mTogVibration = Switch(switches, "Vibration", "VIBRATION", Icons.Vibrate),
                mTogNotification = Switch(switches, "Reminders", "REMINDERS", Icons.Bell),
                mBtnPolicy = links.Button("Policy", "PRIVACY POLICY", Tone.Blue, Icons.Shield),
                mDebugPanel = DebugPanelLayout.Build(parent),
                mBtnDebugPanel = popup.Body.IconButton("Debug", Icons.Gear, Tone.Grey, 56).At(Anchor.BottomRight),
            }
        );
        // Links come after the attach because the local function captures the panel, which must be
        // assigned before the first call.
        Link(gift, GiftCodePanelLayout.Build(parent));
        Link(cloud, CloudPanelLayout.Build(parent));
        Link(credits, CreditPanelLayout.Build(parent));
        return panel;

        void Link(JustButton button, PanelController target) =>
            button.onClick.Bind(panel, settings => settings.Open(target));
    }

    /// <summary>
    /// The plate takes the name with "Row" added, and the bare name is left for the switch that is
    /// returned.
    /// </summary>
    private static CustomToggleSlider Switch(UiRect grid, string name, string caption, Sprite icon)
    {
        var row = grid.Plate(name + "Row");
        row.Icon("Icon", icon, 76).At(Anchor.Left, 24, 4);
        // The icon ends at 24 + 76 = 100, so the left inset of 116 leaves 16 before the caption;
        // the 186 on the right keeps it off the switch.
        row.Text("Caption", caption, Theme.BodySize, TextAlign.Left).Stretched(116, 0, 186, 8);
        return row.Switch(name).At(Anchor.Right, -26, 4);
    }
}
