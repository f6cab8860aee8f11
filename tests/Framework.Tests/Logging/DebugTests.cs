/*
 * Sends a fixed set of messages through Debug twice, with enableLog on and then off, and compares
 * the exact text gathered in Logged.
 */
namespace Kolmvara.Framework.Tests.Logging;

public sealed class DebugTests : EngineTest
{
    private static void LogOneOfEach()
    {
        Debug.Log("plain", default(Color));
        Debug.Log("title", "text", Color.Red);
        Debug.LogArray(["a", null], "array");
        Debug.LogList([1.5f, 2]);
        Debug.LogDictionary(new Dictionary<int, string> { [1] = "x" }, "map");
        Debug.LogNull(null, "");
        Debug.LogJson(new object());
        Debug.LogError("error");
    }

    [Fact]
    public void Entries_are_marked_up_and_written_only_while_the_setting_is_on()
    {
        var notices = 0;
        DevSetting.Instance.onSettingsChanged += () => notices++;
        LogOneOfEach();
        DevSetting.Instance.enableLog = false;
        LogOneOfEach();

        // Eight calls leave seven entries, as LogJson of a bare object adds none here, and the
        // second round, errors included, adds nothing. A default Color comes out as FFEB04FF.
        Assert.Equal(
            [
                "<color=\"#FFEB04FF\">plain</color>",
                "<b><color=\"#FF0000FF\">title</color></b> text",
                "array[a, null]",
                "{1.5| 2| }",
                "map[1: x]",
                "0 is NULL, 1 is NOT NULL",
                "error",
            ],
            Logged
        );
        Assert.Equal(1, notices);
    }
}
