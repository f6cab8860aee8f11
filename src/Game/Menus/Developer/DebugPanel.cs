/*
 * Gives developers a hero unlock by id and a place for controls that are added while the game
 * runs. CreateButton and CreateToggle clone a template into its container through Copy, then set
 * the caption and attach the caller's action. The unlock button gets its handler from the layout,
 * not from this class.
 */
using System.Globalization;

namespace Kolmvara.Menus.Developer;

/// <summary>A developer's panel that unlocks any hero, and takes further buttons and toggles at run time.</summary>
public sealed class DebugPanel : MyGamesBasePanel
{
    private const string EventsKey = "Events_Sent";

    public required UiRect mButtonContainer;
    public required UiRect mToggleContainer;
    public required Toggle mToggle;
    public required SimpleTMPButton mButton;
    public required InputField mTxtIdHeroToUnlock;
    public required Button mBtnUnlockHero;

    public string EventsSent
    {
        get => Preferences.GetString(EventsKey);
        set => Preferences.SetString(EventsKey, value);
    }

    public void OnBtnUnlockHero_Pressed()
    {
        // Empty, non-numeric or overflowing text does not parse, and the press then does nothing;
        // "12" claims the unlock reward for id 12.
        if (int.TryParse(mTxtIdHeroToUnlock.Text, CultureInfo.InvariantCulture, out var id))
            LogicAPI.ClaimReward(new RewardInfo(IDs.REWARD_TYPE_UNLOCK_CHARACTER, id, 1));
    }

    public SimpleTMPButton CreateButton(string name, Color pButtonColor, Action pDoSomething)
    {
        var button = Copy(mButton, mButtonContainer, name);
        button.onClick.Add(pDoSomething);
        button.img.Color = pButtonColor;
        // A template without a label is allowed; its copy simply gets no caption.
        if (button.labelTMP is { } label)
            (label.Text, label.Color) = (name, pButtonColor.Invert());
        return button;
    }

    public Toggle CreateToggle(string name, Action<bool> pDoSomething, bool pDefault)
    {
        var toggle = Copy(mToggle, mToggleContainer, name);
        toggle.onValueChanged.Add(pDoSomething);
        toggle.GetInChildren<Label>(includeInactive: true)?.Text = name;
        // Set after the handler is attached, so that a change raised by this assignment reaches
        // it.
        toggle.isOn = pDefault;
        return toggle;
    }

    private static T Copy<T>(T template, UiRect parent, string name)
        where T : Component
    {
        var copy = template.Clone(parent);
        copy.Object.Name = name;
        // The layout hides the templates, so a clone has to be switched on.
        copy.SetActive(true);
        return copy;
    }
}
