/*
 * Gives the shared tutorial arrow a WorldText for its caption and a bob of 0.2, a hundredth of the
 * HUD's.
 */
namespace Kolmvara.Battle.Scene.Hud.Tutorial;

/// <summary>The tutorial arrow in the game world.</summary>
public sealed class ArrowTutorialGPGame : TutorialArrow
{
    public required WorldText txtContent;

    protected override float kcMove => 0.2f;

    protected override Transform Caption => txtContent.Transform;

    protected override void SetText(string text) => txtContent.Text = text;
}
