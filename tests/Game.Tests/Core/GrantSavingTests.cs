using Kolmvara.Playtest.Fuzz;

namespace Kolmvara.Tests.Core;

/// <summary>What a player would be angry to lose is on disk at the end of the frame that did it.</summary>
public sealed class GrantSavingTests
{
    public static TheoryData<string> Actions => ["unlock a safe", "spin the wheel", "level up a hero"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_is_written_to_disk_at_the_end_of_its_frame(string action)
    {
        using var game = TestGame.Start(wins: 12);
        // Past the window of the saves made at start, so that an unforced save would write too.
        game.Run(1);
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var before = OnDisk(store);

        Do(game.Save, action);
        game.Step();

        Assert.NotEqual(before, OnDisk(store));
    }

    private static string OnDisk(string store) =>
        string.Join('\n', FileDamage.ReadPreferences(store).OrderBy(pair => pair.Key, StringComparer.Ordinal));

    private static void Do(GameData save, string action)
    {
        switch (action)
        {
            case "unlock a safe":
                save.SafeData.UnlockSafe1();
                break;
            case "spin the wheel":
                save.WheelData.SpinFree(out _, out _);
                break;
            case "level up a hero":
                Assert.True(save.UnitsGroup.GetUnitsUnlocked()[0].LevelUp());
                break;
        }
    }
}
