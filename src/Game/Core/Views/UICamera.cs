namespace Kolmvara.Core.Views;

/// <summary>Marks the camera of the menus, through which screen and UI positions are converted.</summary>
public sealed class UICamera : Component
{
    public static UICamera? Instance => Singleton<UICamera>.Current;

    public Camera Camera => field ??= Require<Camera>();

    protected override void OnWake() => Singleton<UICamera>.Claim(this);
}
