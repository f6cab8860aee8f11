/*
 * Fills the registries through which the battle's scene and templates are found, so Register has
 * to run before any of them is loaded.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>Registers the battle scene and the templates that it loads by path.</summary>
public static class BattleContent
{
    public static void Register()
    {
        SceneDirector.Register(SceneNames.GamePlay, GamePlayLayout.Build);
        // One entry serves all areas: the text "3" builds area 3, and text that is no whole number
        // gives null.
        Resources.RegisterTemplates(
            "Backgrounds/",
            area => int.TryParse(area, out var id) ? BackgroundTemplate.Build(id) : null
        );
        Resources.RegisterTemplate("Pools/GPPool", () => ControlPoolsLayout.Build().Object);
        Resources.RegisterTemplate("Doors/1", PropTemplate.Door);
        Resources.RegisterTemplate(ControlTutorialGP.TalkPath, TutorialTemplate.Talk);
        Resources.RegisterTemplate(ControlTutorialGP.ArrowPath, TutorialTemplate.Arrow);
        UnitTemplate.Register();
        EmailHelper.BattleDetails = BattleReport.Describe;
    }
}
