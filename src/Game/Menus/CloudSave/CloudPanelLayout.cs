/*
 * Builds the cloud popup and hands its labels and buttons to a new CloudPanel. The notice and the
 * button row are docked in the same bottom strip, and CloudPanel.Refresh shows one and hides the
 * other according to the sign-in. No click handlers are bound here, because the panel adds them
 * itself in OnStart.
 */
namespace Kolmvara.Menus.CloudSave;

/// <summary>What is known of the backup, above either its two buttons or the sign-in notice.</summary>
public static class CloudPanelLayout
{
    private const string Notice =
        "You are not signed in for backups. Log in from the PVP lobby to take your progress to another device.";

    public static CloudPanel Build(UiRect parent)
    {
        var popup = parent.Popup("CloudPanel", "CLOUD BACKUP", 1240, 800);
        // Five fact rows of 88 with four gaps of 10 make 5 * 88 + 4 * 10 = 480, the docked height,
        // so a sixth row would need more room.
        var facts = popup.Body.Column("Facts", 10, stretch: true).Docked(Anchor.Top, 480);
        var notice = popup.Body.Well("Notice").Docked(Anchor.Bottom, 156);
        // The wide margin of 370 keeps the text clear of the sign-in button on the right.
        notice.Paragraph("Text", Notice, 30, TextAlign.Left).Stretched(28, 10, 370, 10);
        var buttons = popup.Body.Row("Buttons").Docked(Anchor.Bottom, 156);
        return popup.Attach(
            new CloudPanel
            {
                mTxtUserName = Fact(facts, "UserName", "PLAYER", Icons.Person),
                mTxtUserId = Fact(facts, "UserId", "ACCOUNT", Icons.Globe),
                mTxtLastBackup = Fact(facts, "LastBackup", "LAST BACKUP", Icons.Clock),
                mTxtMissionCleared = Fact(facts, "Missions", "MISSIONS CLEARED", Icons.Sword),
                mTxtTotalGold = Fact(facts, "Gold", "GOLD", Icons.Gold),
                mMessageBox = notice.Object,
                mBtnLogin = notice.Button("SignIn", "SIGN IN", Tone.Gold, Icons.Cloud).At(Anchor.Right, -22),
                mFunctionButtons = buttons.Object,
                mBtnBackup = buttons.Button("Backup", "BACK UP", Tone.Green, Icons.Cloud).Sized(420, 110),
                mBtnRestore = buttons.Button("Restore", "RESTORE", Tone.Red, Icons.Refresh).Sized(420, 110),
            }
        );
    }

    private static Label Fact(UiRect list, string name, string caption, Sprite icon)
    {
        var row = list.Plate(name + "Row").Sized(0, 88);
        row.Icon("Icon", icon, 58).At(Anchor.Left, 22, 3);
        row.Text("Caption", caption, 32, TextAlign.Left).Sized(400, 60).At(Anchor.Left, 98, 3).Tinted(Theme.Muted);
        // The value starts at 500, just past the caption, which ends at 98 + 400 = 498. It stays
        // empty until Refresh fills it.
        return row.Text(name, "", Theme.BodySize, TextAlign.Right).Stretched(500, 0, 28, 6);
    }
}
