using System.Globalization;

namespace Kolmvara.Services.Cloud.Records;

/// <summary>Reads what comes out of the shared database, where any client may have written anything.</summary>
public static partial class CloudRecords
{
    public const int LongestName = 24;

    private const int LongestId = 128;

    /// <summary>
    /// Many times what this game writes for a profile or a full board. Anything longer is not read, since reading it
    /// would hold up a frame.
    /// </summary>
    private const int LongestText = 64 * 1024;

    /// <summary>The board, with its names made fit to show; null when the text is not a board.</summary>
    public static LeaderboardData? ReadLeaderboard(string? json)
    {
        if (IsTooLong(json) || !RecordJson.TryRead<LeaderboardData>(json, out var board, out _))
            return null;
        board.infos =
        [
            .. board.infos.Where(row => row.facebookId.Length <= LongestId).Take(ZP_GlobalConfig.MAX_LEADERBOARD),
        ];
        foreach (var row in board.infos)
            row.userName = CleanName(row.userName);
        return board;
    }

    private static bool IsTooLong(string? json) => json?.Length > LongestText;

    /// <summary>
    /// A name that is short, on one line and free of text markup, and that neither turns nor hides the text around
    /// it: marks that set the direction of text, and characters of no width, are dropped, while the letters of any
    /// script stay as they were typed. The guest's name when nothing is left.
    /// </summary>
    public static string CleanName(string name)
    {
        var plain = name.EnumerateRunes().Where(rune => rune.Value is not ('<' or '>') && !IsHidden(rune));
        return string.Concat(plain.Take(LongestName)).Trim() is { Length: > 0 } clean ? clean : ZP_UserData.GuestName;
    }

    // Controls, line and paragraph breaks, and the format characters: direction marks, overrides and isolates,
    // joiners, zero-width spaces and the invisible tags.
    private static bool IsHidden(System.Text.Rune rune) =>
        System.Text.Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;
}
