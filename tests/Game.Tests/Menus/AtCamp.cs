namespace Kolmvara.Tests.Menus;

/// <summary>Starts a test on the home screen with a given purse, and plays the steps that its screens share.</summary>
internal static class AtCamp
{
    public static MainPanel Root => MainPanel.instance;
    public static UnitsGroup Roster => GameData.Instance.UnitsGroup;

    public static CharacterData Hero(int id) => Roster.GetCharacterData(id)!;

    public static TestGame Start(int gold = 0, int gems = 0, int wins = 2, Action<GameData>? prepare = null)
    {
        var game = TestGame.StartBare(
            wins: wins,
            prepare: save =>
            {
                save.CurrenciesGroup.SetGold(gold);
                save.CurrenciesGroup.SetCash(gems);
                prepare?.Invoke(save);
            }
        );
        game.Open(SceneNames.Home).Run(1);
        return game;
    }

    /// <summary>Takes heroes 2 to <paramref name="count"/> into the company.</summary>
    public static void Recruit(int count)
    {
        for (var id = 2; id <= count; id++)
            Roster.UnlockUnit(false, id);
    }

    extension(Driver game)
    {
        public Driver WatchVideo() => game.Run(0.2).RunUntil(() => AdOverlay.Current is null).Step(3);

        /// <summary>Waits for the rewards popup to have had its say, and closes it.</summary>
        public Driver TakeRewards()
        {
            game.RunUntil(() => Root.TopPanel is RewardsPopup).Step(3).RunUntil(() => !Root.IsBusy());
            return game.Press(Key.Escape).Step(3);
        }

        /// <summary>The back key, and a press beside the popup.</summary>
        public Driver TryToLeave() => game.Press(Key.Escape).TapAt(new(4, 4)).Step(3);

        public Driver TapHero(int slot) =>
            game.TapWorld(Root.MainMenuPanel.btnCharacters[slot].objectTapRenderer.Bounds.Center).Run(0.4);

        /// <summary>Whether a control is within reach and switched on, as "Name" or "Parent/Name".</summary>
        public bool Accepts(string name) =>
            game.Pressable()
                .Exists(control =>
                    name == control.Name || name == $"{control.Transform.Parent?.Object.Name}/{control.Name}"
                );

        public void AssertRefused(string button, string message)
        {
            var purse = GameData.Instance.CurrenciesGroup;
            var before = (purse.GetGold(), purse.GetCash());
            game.Tap(button).Step(2);
            Assert.Equal(message, game.TextOf("Bubble/Text"));
            Assert.Equal(before, (purse.GetGold(), purse.GetCash()));
        }
    }
}
