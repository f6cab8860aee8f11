namespace Kolmvara.Core.Startup;

/// <summary>The first scene: the objects that last the whole run, and the splash that leads on from them.</summary>
public static class StartSceneLayout
{
    public static void Build()
    {
        BuildLastingObjects();

        var intro = Canvas.Create().UiRect.Layer("IntroPanel");
        var title = intro.Layer("Title");
        TitleLayout.Build(title);
        var skip = title.Layer("Skip").Pressable();
        var introPanel = intro.Add(new IntroPanel { loadingPanel = LoadingPanelLayout.Build(intro) });
        // The loading panel shows the same picture, which need not be drawn twice.
        introPanel.loadingPanel.onDidShow += () => title.Hidden();
        skip.onClick.Bind(introPanel, panel => panel.BtnSkip_Pressed());
        SceneObject.Create(nameof(SplashScene)).Add(new SplashScene { introPanel = introPanel });
    }

    /// <summary>What every other scene counts on. The saved game comes first, since the rest read it.</summary>
    public static void BuildLastingObjects()
    {
        // Each settings file is read now, so that a fault in one is logged at the start and not when it is first used.
        _ = (DevSetting.Instance, DeploymentSetting.Instance, ServiceSetting.Instance);
        var sounds = SoundCollection.Load();
        Keep(new GameData());
        Keep(new GameInitializer());
        Keep(new SoundManager { SFXClips = sounds.SFXClips, musicClips = sounds.musicClips });
        Keep(new VibrationManager());
        Keep(new SimpleLeanFX());
        Keep(new AdManager());
        Keep(CloudInfoTemplate.Create());
    }

    private static void Keep(Component component)
    {
        var holder = SceneObject.Create(component.GetType().Name);
        holder.Add(component);
        holder.KeepAcrossScenes();
    }
}
