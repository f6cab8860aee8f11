namespace Kolmvara.Menus.Home;

/// <summary>The scene between battles: the camp, the menus over it, and the layers that guide and warn.</summary>
public static class HomeSceneLayout
{
    public static void Build()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = Theme.Well });
        camera.Object.Add(new UICamera());
        camera.Object.Add(new CampFraming());

        var canvas = Canvas.Create("Canvas", camera).UiRect;
        MainPanelLayout.Build(canvas, CampLayout.Build());
        EffectsLayout.Particles();

        var scene = SceneObject.Create(nameof(HomeScene));
        scene.Add(new MainMenuGame());
        scene.Add(new NotificationCenter());
        scene.Add(new HomeScene());
    }
}
