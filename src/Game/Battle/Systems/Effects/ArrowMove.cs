using Kolmvara.Menus.Home;

namespace Kolmvara.Battle.Systems.Effects;

/// <summary>A pointing arrow that bobs between two local positions, in step with all the others.</summary>
public sealed class ArrowMove : Component
{
    public required Vector3 startPos;
    public required Vector3 endPos;

    protected override void OnFrame() =>
        Transform.LocalPosition = Vector3.Lerp(startPos, endPos, MainMenuGame.cycleTime / MainMenuGame.SwingSeconds);
}
