/*
 * Checks that PlayerPrefsSaver keeps its values in memory until SaveAll writes them, and reads
 * them back after an engine restart. A value can be set by name or by the index found for that
 * name, and a getter's second argument is its fallback.
 */
using Utilities.Pattern.DataBasic;

namespace Kolmvara.Framework.Tests.Data;

public sealed class PlayerPrefsSaverTests : EngineTest
{
    [Fact]
    public void Values_are_stored_scrambled_and_survive_a_restart()
    {
        PlayerPrefsSaver.Set("speed", 1f);
        PlayerPrefsSaver.Set(PlayerPrefsSaver.FindIndex("speed"), 2.5f);
        PlayerPrefsSaver.Set("place", 1, 2);
        PlayerPrefsSaver.SaveAll();

        Engine.Restart();

        Assert.DoesNotContain("speed", Preferences.GetString("mafhmoadq"));
        Assert.Equal((2.5f, true), (PlayerPrefsSaver.GetNumber("speed"), PlayerPrefsSaver.GetBoolean("speed", true)));
        // Only two components were given, so the third reads as 0.
        Assert.Equal(new Vector3(1, 2, 0), PlayerPrefsSaver.GetVector3("place"));
    }

    [Fact]
    public void Deleted_values_do_not_come_back_with_the_next_save()
    {
        PlayerPrefsSaver.Set("old", "value");
        PlayerPrefsSaver.DeleteAll();
        PlayerPrefsSaver.Set("new", true);
        // Writes out what is in memory, so "old" stays away only if DeleteAll cleared that as
        // well.
        PlayerPrefsSaver.SaveAll();

        Engine.Restart();

        Assert.Equal(("gone", true), (PlayerPrefsSaver.GetString("old", "gone"), PlayerPrefsSaver.GetBoolean("new")));
    }
}
