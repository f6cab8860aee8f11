namespace Kolmvara.Services.Local;

/// <summary>Asks whether to log in to the local account, and under which name.</summary>
public sealed class LoginDialog : Component
{
    private Action<string?>? onClosed;
    private string accountName = "";

    /// <param name="name">The name to offer.</param>
    /// <param name="onClosed">Gets the name, or null when the player cancels.</param>
    public static void Open(string name, Action<string?> onClosed)
    {
        var dialog = SceneObject.Create("LoginDialog").Add(new LoginDialog());
        dialog.Object.KeepAcrossScenes();
        Singleton<LoginDialog>.Set(dialog);
        dialog.accountName = name;
        dialog.onClosed = onClosed;
    }

    public void LogIn() => Close(accountName);

    public void Cancel() => Close(null);

    private void Close(string? name)
    {
        var answer = onClosed;
        onClosed = null;
        Object.Destroy();
        answer.Raise(name);
    }
}
