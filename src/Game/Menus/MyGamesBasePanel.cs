namespace Kolmvara.Menus;

/// <summary>The base of every menu panel: one that sounds as it opens and closes.</summary>
public class MyGamesBasePanel : PanelController
{
    public bool playSound = true;

    public bool IsActiveOrEnable() => !Object.IsTemplate && IsActiveAndEnabled();

    protected override void BeforeShowing()
    {
        base.BeforeShowing();
        if (playSound)
            SoundManager.Instance.PlaySFX(IDs.SOUND_UI_POPUP_OPEN);
    }

    protected override void BeforeHiding()
    {
        base.BeforeHiding();
        if (playSound)
            SoundManager.Instance.PlaySFX(IDs.SOUND_UI_POPUP_CLOSE);
    }
}
