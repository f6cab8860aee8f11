namespace Kolmvara.Menus.Camp;

/// <summary>Floats a marker up and down in step with all the others.</summary>
public sealed class Bobbing : Component
{
    private const float Travel = 0.12f;

    private float restY;

    protected override void OnWake() => restY = Transform.LocalPosition.Y;

    protected override void OnFrame() =>
        Transform.SetLocalPosY(
            restY + Travel * Ease.InOutSine.Apply(MainMenuGame.cycleTime / MainMenuGame.SwingSeconds)
        );
}
