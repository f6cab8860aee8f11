/*
 * Builds the login dialog for LoginDialog.Open, which then fills in the offered name; its two
 * buttons end in LogIn or Dismiss, and both close it.
 */
namespace Kolmvara.Services.Local.Login;

/// <summary>The look of the <see cref="LoginDialog"/>.</summary>
public static class LoginDialogLayout
{
    private const string Explanation =
        "Pick a name for the leaderboard. This account lives on this computer; nothing is sent anywhere.";

    public static LoginDialog Build()
    {
        var screen = Canvas.Create("LoginDialog", null, ModalScreen.SortingOrder).UiRect;
        var body = screen.Popup("Login", "LOCAL ACCOUNT", 1000, 640, closable: false).Body;
        body.Paragraph("Explanation", Explanation).Docked(Anchor.Top, 120, 8);

        var account = body.Well("Account").Sized(840, 170).At(0, 6);
        account.Icon("Portrait", Icons.Person, 116).At(Anchor.Left, 32);
        var name = account.Input("AccountName", "Your name").Sized(630, 88).At(Anchor.Right, -32);
        name.CharacterLimit = CloudRecords.LongestName;

        // The input must exist before the dialog, whose NameField is required, and the dialog
        // before the buttons, whose handlers are bound to it.
        var dialog = screen.Add(new LoginDialog { NameField = name });
        body.Button("CancelLogin", "Cancel", Tone.Blue)
            .At(Anchor.Bottom, -190)
            .onClick.Bind(dialog, self => self.Dismiss());
        // A blank field still logs in: LocalSocialNetwork then keeps the account's present name.
        body.Button("ConfirmLogin", "Log in").At(Anchor.Bottom, 190).onClick.Bind(dialog, self => self.LogIn());
        return dialog;
    }
}
