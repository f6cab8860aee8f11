namespace Kolmvara.Tests.Core;

/// <summary>What a player would be angry to lose is on disk at the end of the frame that did it.</summary>
public sealed class GrantSavingTests
{
    public static TheoryData<string> Actions => ["unlock a safe", "spin the wheel", "level up a hero"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_is_written_to_disk_at_the_end_of_its_frame(string action)
    {
        var game = TestGame.Start(wins: 12);
        string copy;
        object done;
        try
        {
            // Past the window of the saves made at start, so that an unforced save would write too.
            game.Run(1);
            var before = Effect(game.Save, action);

            Do(game.Save, action);
            game.Step();
            done = Effect(game.Save, action);
            Assert.NotEqual(before, done);
            // What the disk holds now: what a start after a kill at this point finds.
            copy = Directory.CreateTempSubdirectory("kolmvara-").FullName;
            foreach (var file in Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + "*"))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        finally
        {
            game.Dispose();
        }

        using var next = TestGame.Start(host: new HeadlessHost { DataFolder = copy });
        Assert.Equal(done, Effect(next.Save, action));
    }

    private static object Effect(GameData save, string action) =>
        action switch
        {
            "unlock a safe" => save.SafeData.Unlock1,
            "spin the wheel" => save.WheelData.SpinCount,
            _ => save.UnitsGroup.GetUnitsUnlocked().Select(hero => (hero.Id, hero.Level)).First(),
        };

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
