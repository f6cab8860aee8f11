/*
 * Plays the game with random input to find states it should not reach. Play runs rounds, each in a
 * fresh game from a save with another number of wins, until the frame budget is spent. In a round
 * PlayUntil notes the screen, sends one random input through Act, steps the game and checks the
 * currencies. A DriverException ends just that round and is kept in Failures, so read Failures
 * after Play returns.
 */
namespace Kolmvara.Playtest.Monkey;

/// <summary>
/// Taps, drags, presses back and restarts at random, from saves at several stages of the game. It fails on a logged
/// exception, a negative currency, or a screen that no input changes.
/// </summary>
public sealed class MonkeyRun(int seed)
{
    private const int FramesPerSave = 6000;
    private const int DeadEndFrames = 3600;
    private const int RichPurse = 50_000;

    /// <summary>
    /// Numbers of wins to start from. The seed picks the first and each round moves one on,
    /// wrapping round: seed 3 begins with 35, then 0.
    /// </summary>
    private static readonly int[] Stages = [1, 12, 3, 35, 0, 5, 21, 2];

    /// <summary>
    /// One generator serves all rounds, so an added or removed draw changes every choice after it.
    /// </summary>
    private readonly Random random = new(seed);

    public int Frames { get; private set; }
    public HashSet<string> Screens { get; } = [];
    public List<string> Failures { get; } = [];

    public MonkeyRun Play(int frames)
    {
        for (var round = 0; Frames < frames; round++)
        {
            var wins = Stages[(Math.Abs(seed) + round) % Stages.Length];
            var end = Math.Min(frames, Frames + FramesPerSave);
            try
            {
                using var game = TestGame.Start(seed + round, wins, prepare: save => Furnish(save, wins));
                PlayUntil(game, end);
            }
            catch (DriverException error)
            {
                Failures.Add($"seed {seed}, frame {Frames}, from {wins} wins: {error.Message}");
                // Counts the rest of the failed round as played. The next round then starts from
                // another save, and the loop still ends if a game fails before its first frame.
                Frames = end;
            }
        }
        return this;
    }

    private static void Furnish(GameData save, int wins)
    {
        // Other win counts keep the save as it is; of those in Stages, only 35 and 21 reach the
        // last case.
        switch (wins)
        {
            case 1:
                save.TutorialsGroup.Reset(TutorialsGroup.UPGRADE_UNIT);
                break;
            case 3:
                save.TutorialsGroup.Reset(TutorialsGroup.PRE_UNIT);
                break;
            case > 20:
                save.UnitsGroup.UnlockAllUnits();
                save.CurrenciesGroup.SetGold(RichPurse);
                save.CurrenciesGroup.SetCash(RichPurse);
                break;
        }
    }

    private void PlayUntil(TestGame game, int end)
    {
        // Holds the last view and the frame at which it appeared. A view is the screen plus the
        // names of its controls, so a changed button counts as a way on.
        var (view, since) = ("", Frames);
        while (Frames < end)
        {
            var controls = game.Pressable();
            var screen = $"{game.Scene}/{MainPanel.Current?.GetHighestPanel().Name}";
            Screens.Add(screen);
            var now = $"{screen} with {string.Join(", ", controls.Select(control => control.Name))}";
            if (now != view)
                (view, since) = (now, Frames);
            if (Frames - since > DeadEndFrames)
                throw new DriverException($"No input leads out of {view}.");

            var before = Clock.Frame;
            Act(game, controls);
            // One time in four the game runs on for 0 to 59 frames, otherwise for one.
            game.Step(random.Next(4) == 0 ? random.Next(60) : 1);
            // At least 1 is added even if the clock stood still or went back, so that the loop
            // must end.
            Frames += (int)Math.Max(Clock.Frame - before, 1);

            if (Math.Min(Math.Min(game.Gold, game.Gems), game.Save.CurrenciesGroup.GetMedal()) < 0)
                throw new DriverException($"A currency went negative on {screen}.");
        }
    }

    private void Act(TestGame game, List<Control> controls)
    {
        // Of 200 rolls, 1 restarts, 19 press back, 15 drag, 20 tap a hero, 25 tap anywhere and 120
        // tap a control, 19 of them twice. Without heroes or controls those rolls become taps
        // anywhere.
        var roll = random.Next(200);
        if (roll == 0 || Runtime.QuitRequested)
            game.Restart();
        else if (roll < 20)
            game.Press(Key.Escape);
        else if (roll < 35)
            game.Drag(Anywhere(), Anywhere());
        else if (roll < 55 && SceneDirector.FindAll<MainMenuButtonCharacter>() is [_, ..] heroes)
            game.TapWorld(Pick(heroes).objectTap.Position.XY);
        else if (roll < 80 || controls.Count == 0)
            game.TapAt(Anywhere());
        else
            Tap(game, game.PointOn(Pick(controls)), twice: roll > 180);
    }

    private static void Tap(TestGame game, Vector2 point, bool twice)
    {
        game.TapAt(point);
        // The point is not looked up again, so the second tap lands on whatever the first has
        // brought there.
        if (twice)
            game.TapAt(point);
    }

    /// <summary>
    /// The list must not be empty; both callers make sure of that first.
    /// </summary>
    private T Pick<T>(List<T> list) => list[random.Next(list.Count)];

    private Vector2 Anywhere() => Device.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
}
