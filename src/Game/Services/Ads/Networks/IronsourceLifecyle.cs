namespace Kolmvara.Services.Ads.Networks;

/// <summary>Tells the second ad network when the app pauses and resumes.</summary>
public sealed class IronsourceLifecyle : Component
{
    protected override void OnPause(bool paused) => OnlineServices.AdMediation.SetPaused(paused);
}
