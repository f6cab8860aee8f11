namespace Kolmvara.Menus.Loading;

/// <summary>Warns, before a battle, that the game is unfinished. Play needs the box to be ticked.</summary>
public sealed class EarlyAccessWarningPopup : MyGamesBasePanel
{
    private const string NotTicked = "Tick \"I understand\" to play";

    public required Toggle mTogIknow;
    public required JustButton mBtnPlay;

    private Action? onPlay;

    public void Init(Action OnBtnPlay_Pressed)
    {
        onPlay = OnBtnPlay_Pressed;
        mTogIknow.isOn = true;
        OnTogIknow_Changed(true);
    }

    public void OnTogIknow_Changed(bool pIsOn) => mBtnPlay.Allow(pIsOn, NotTicked);

    protected override void OnWake()
    {
        base.OnWake();
        mTogIknow.onValueChanged.Add(OnTogIknow_Changed);
        mBtnPlay.onClick.Add(Play);
    }

    private void Play()
    {
        onPlay?.Invoke();
        Back();
    }
}
