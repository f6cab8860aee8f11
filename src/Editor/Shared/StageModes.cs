namespace Kolmvara.Editor.Shared;

/// <summary>The modes that a stage can be given, in the order of the dropdowns, and the colour that marks each.</summary>
public static class StageModes
{
    private static readonly (string Name, int Code, Color Color, string Words)[] modes =
    [
        ("SOLO_CLEAR_MAP", Config.TYPE_MODE_SOLO_CLEAR_MAP, Color.Green, "A world-run stage, won by clearing the map."),
        ("MODE_NORMAL", Config.TYPE_MODE_DESTROY_BARRIER, Color.White, "A campaign mission."),
        ("MODE_BONUS", Config.TYPE_MODE_DESTROY_BARRIER_BONUS, Color.Yellow, "A mission with bonus drops."),
        ("MODE_BOSS", Config.TYPE_MODE_BOSS, Color.Red, "A boss fight: whole armies meet."),
        ("MODE_REST", Config.TYPE_MODE_REST, Color.Blue, "A world-run rest stage."),
        (
            "SOLO_CLEAR_MAP_BOSS",
            Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS,
            new Color(1, 0, 1),
            "A world-run boss stage, won by clearing the map."
        ),
        (
            "MODE_BARRIER_PVP",
            Config.TYPE_MODE_DESTROY_BARRIER_PVP,
            new Color(0, 1, 1),
            "A fight against another player's team."
        ),
    ];

    /// <summary>What a mode is, in words; empty for an unknown code.</summary>
    public static string WordsOf(int? code) => IndexOf(code) is >= 0 and var index ? modes[index].Words : "";

    public static string[] Names => Array.ConvertAll(modes, mode => mode.Name);

    /// <summary>The dropdown entry of a code, or -1.</summary>
    public static int IndexOf(int? code) => Array.FindIndex(modes, mode => mode.Code == code);

    /// <summary>The code of a dropdown entry; <paramref name="otherwise"/> when there is no such entry.</summary>
    public static int CodeAt(int index, int otherwise)
    {
        if (index >= 0 && index < modes.Length)
            return modes[index].Code;
        Log.Info("chua co : " + index);
        return otherwise;
    }

    /// <summary>Grey for an unknown code, and for no stage at all.</summary>
    public static Color ColorOf(int? code) => IndexOf(code) is >= 0 and var index ? modes[index].Color : Color.Grey;
}
