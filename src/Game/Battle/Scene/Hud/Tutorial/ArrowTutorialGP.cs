/*
 * Gives the shared tutorial arrow a Label for its caption and a bob of 20 units, for the HUD.
 */
namespace Kolmvara.Battle.Scene.Hud.Tutorial;

/// <summary>The tutorial arrow on the HUD.</summary>
public sealed class ArrowTutorialGP : TutorialArrow
{
    public required Label txtContent;

    protected override float kcMove => 20;

    protected override Transform Caption => txtContent.Transform;

    protected override void SetText(string text) => txtContent.Text = text;
}
