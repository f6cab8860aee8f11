using Kolmvara.Menus.Offers;

namespace Kolmvara.Playtest.Campaign;

/// <summary>Finds its way round the home screen with the pointer. It reads the saved game, and never writes to it.</summary>
public sealed partial class CampBot(TestGame game)
{
    private const double Glance = 0.4;
    private const int MostGlances = 200;

    private static MainPanel Root => MainPanel.instance;
    private static MainMenuPanel Hub => Root.MainMenuPanel;
    private static bool IsLed => TutorialsManager.Instance.InputMasker.Object.ActiveSelf;

    private UnitsGroup Roster => game.Save.UnitsGroup;

    /// <summary>Raised with the button's path whenever the bot closes a panel or takes what it offers.</summary>
    public event Action<string>? Tapped;

    /// <summary>Takes whatever greets the player, and follows the tutorial on upgrades.</summary>
    public void Arrive()
    {
        game.RunUntil(() => game.Scene == SceneNames.Home).Run(1);
        if (game.Wins > 0 && !game.Save.TutorialsGroup.IsFinished(TutorialsGroup.UPGRADE_UNIT))
        {
            game.RunUntil(() => IsLed);
            TapHero(Team[0]);
            game.Tap("Upgrade").Run(Glance).Tap("Upgrade").Run(2).Tap("UpgradeHeroPanel/Close").Run(1);
        }
        ReturnTo(Hub);
    }

    /// <summary>The free spin and the safes.</summary>
    public void CollectGifts()
    {
        if (IsLed)
            return;
        if (LogicAPI.CanShowWheelPanel() && game.Save.WheelData.FreeSpin)
        {
            game.Tap("Wheel").Run(Glance).Tap("Spin").RunUntil(() => Root.TopPanel is RewardsPopup);
            ReturnTo(Hub);
        }
        for (var index = 0; index < SafeData.Count; index++)
        {
            var safe = game.Save.SafeData[index];
            if (!safe.IsOffered || (safe.Unlocked && !safe.CanClaim))
                continue;
            game.Tap("Safes").Run(Glance).Tap($"Safe{index + 1}/{(safe.Unlocked ? "Claim" : "Unlock")}");
            ReturnTo(Hub);
        }
    }

    /// <summary>Goes as far as the mission's Play button, opening the box on the way.</summary>
    public void OpenMission()
    {
        game.Tap("Fight").Run(1);
        if (Root.MissionDetailPanel.btnGet.AcceptsInput)
        {
            game.Tap("Box");
            ReturnTo(Root.MissionDetailPanel);
        }
    }

    /// <summary>Attacks the first opponent with the best five heroes. False when the lobby has nobody.</summary>
    public bool StartDuel()
    {
        game.Tap("PVP").Run(3);
        if (!game.CanTap("Opponent0/Attack"))
        {
            ReturnTo(Hub);
            return false;
        }
        game.Tap("Opponent0/Attack").Run(Glance);

        // A tap on a hero of the strip puts it in or takes it out, so those who leave go first.
        var best = Roster.GetUnitsUnlocked().OrderByDescending(LevelOf).Take(ZP_GlobalConfig.MAX_PVP_SLOT);
        var wanted = best.Select(hero => hero.Id).ToList();
        var chosen = game.Save.GameConfigGroup.PVPSlotChoosing.FindAll(id => id > 0);
        foreach (var id in chosen.Except(wanted).Concat(wanted.Except(chosen)))
        {
            var entry = Root.UIPVP.m_HeroSlots.First(slot => slot.info?.Id == id);
            game.Reveal(entry.UiRect).Tap(entry);
        }
        game.Tap("UIPVP/Battle");
        return true;
    }

    /// <summary>Works down the stack of panels: takes each prize, watches each video and closes the rest.</summary>
    private void ReturnTo(PanelController goal)
    {
        for (var glances = 0; glances < MostGlances; glances++)
        {
            game.Run(Glance);
            if (AdOverlay.Current is not null)
                continue;
            if (Root.TopPanel is not { } top || top == goal)
                return;

            var button = top switch
            {
                RewardsPopup => "Collect",
                RescueHeroPanel => "Rescue",
                OpenChestPanel => "Open",
                _ => game.CanTap($"{top.Name}/Back") ? $"{top.Name}/Back" : $"{top.Name}/Close",
            };
            if (game.CanTap(button))
            {
                Tapped?.Invoke($"{top.Name}: {button}");
                game.Tap(button);
            }
        }
        throw new DriverException($"There is no way from {Root.TopPanel?.Name} back to {goal.Name}.");
    }

    private void TapHero(CharacterData hero)
    {
        var model = Hub.btnCharacters.First(each => each.IsRunning && each.characterData == hero);
        game.TapWorld(model.objectTapRenderer.Bounds.Center).Run(Glance);
    }
}
