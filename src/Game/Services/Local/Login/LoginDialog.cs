namespace Kolmvara.Services.Local.Login;

/// <summary>Asks whether to log in to the local account, and under which name.</summary>
public sealed class LoginDialog : ModalScreen
{
    private Action<string?>? onClosed;

    public required InputField NameField { get; set; }

    public static LoginDialog? Current => Singleton<LoginDialog>.Current;

    /// <param name="name">The name to offer.</param>
    /// <param name="onClosed">Gets the name, or null when the player cancels.</param>
    public static void Open(string name, Action<string?> onClosed)
    {
        var dialog = SceneObject.Assemble(LoginDialogLayout.Build);
        dialog.Object.KeepAcrossScenes();
        Singleton<LoginDialog>.Set(dialog);
        dialog.NameField.Text = name;
        dialog.onClosed = onClosed;
    }

    public void LogIn() => Close(NameField.Text);

    public override void Dismiss() => Close(null);

    private void Close(string? name)
    {
        var answer = onClosed;
        onClosed = null;
        Object.Destroy();
        answer.Raise(name);
    }
}
