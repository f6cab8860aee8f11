namespace Kolmvara.Menus.Home;

/// <summary>The scene between battles: the camp, the menus over it, and the layers that guide and warn.</summary>
public static class HomeSceneLayout
{
    /// <summary>Over the menus and their particles.</summary>
    private const int SystemOrder = Canvas.DefaultSortingOrder + 500;

    public static void Build()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = Theme.Well });
        camera.Object.Add(new UICamera());
        camera.Object.Add(new CampFraming());

        var canvas = Canvas.Create("Canvas", camera).UiRect;
        MainPanelLayout.Build(canvas, CampLayout.Build());
        var tutorials = canvas.Layer("Tutorials");
        tutorials.Add(
            new TutorialsManager
            {
                mInputMasker = tutorials.FocusMask(),
                mImgBlocker = tutorials.Dim("Blocker").Tinted(Color.Clear).Hidden(),
            }
        );
        EffectsLayout.Particles();
        SystemPanelLayout.Build(Canvas.Create("SystemCanvas", camera, SystemOrder).UiRect);

        var scene = SceneObject.Create(nameof(HomeScene));
        scene.Add(new MainMenuGame());
        scene.Add(new NotificationCenter());
        scene.Add(new HomeScene());
    }
}
