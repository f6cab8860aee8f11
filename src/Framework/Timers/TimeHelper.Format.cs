/*
 * Turns a count of seconds into countdown text by splitting it with a TimeSpan and laying out the
 * parts. A count of zero or less is answered before that split, with an empty text or, in the
 * forms that support it, a row of zeros when showFull is set. Above zero, showFull asks for the
 * longer form even when the hours are zero. The private helpers hold the shared layouts, so a
 * change to one shows in several public methods.
 */
namespace Utilities.Common;

// Countdown texts. Only FormatDayHHMMss shows whole days; the others drop them.
public static partial class TimeHelper
{
    public static string FormatHHMMss(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return showFull ? "00:00:00" : "";
        var span = TimeSpan.FromSeconds(seconds);
        return showFull || span.Hours > 0 ? FromHours(span) : WithoutHours(span);
    }

    public static string FormatMMss(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return showFull ? "00:00" : "";
        var span = TimeSpan.FromSeconds(seconds);
        // Hours are folded into the minutes, so 3725 seconds gives 62:05.
        return showFull || span.Hours > 0
            ? $"{span.Hours * 60 + span.Minutes:D2}:{span.Seconds:D2}"
            : WithoutHours(span);
    }

    public static string FormatHHMMssMs(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return showFull ? "00:00:00:000" : "";
        // The milliseconds follow whichever form the seconds took, so 5.25 without showFull gives
        // 05:250.
        return $"{FormatHHMMss(seconds, showFull)}:{TimeSpan.FromSeconds(seconds).Milliseconds:D3}";
    }

    /// <summary>The form 1h2m5s.</summary>
    public static string FormatHMs(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return "";
        var span = TimeSpan.FromSeconds(seconds);
        if (showFull || span.Hours > 0)
            return $"{span.Hours}h{span.Minutes}m{span.Seconds}s";
        return span.Minutes > 0 ? $"{span.Minutes}m{span.Seconds}s" : $"{span.Seconds}s";
    }

    public static string FormatDayHHMMss(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return "";
        var span = TimeSpan.FromSeconds(seconds);
        if (span.Days > 0)
            return $"{span.Days} {(span.Days == 1 ? "day" : "days")} {FromHours(span)}";
        // Minutes stay even when zero: 5 seconds gives 00:05 here, but 05 in FormatHHMMss.
        return showFull || span.Hours > 0 ? FromHours(span) : FromMinutes(span);
    }

    /// <summary>The form 1 Hour 2 Minutes 5 Seconds.</summary>
    public static string FormatHMsFull(double seconds, bool showFull)
    {
        if (seconds <= 0)
            return "";
        var span = TimeSpan.FromSeconds(seconds);
        // showFull forces only the hours; zero minutes or seconds are still passed as empty texts.
        return MiscHelper.JoinString(
            " ",
            showFull || span.Hours > 0 ? InWords(span.Hours, "Hour") : "",
            span.Minutes > 0 ? InWords(span.Minutes, "Minute") : "",
            span.Seconds > 0 ? InWords(span.Seconds, "Second") : ""
        );
    }

    /// <summary>
    /// Zero takes the singular too, as in 0 Hour.
    /// </summary>
    private static string InWords(int count, string unit) => count < 2 ? $"{count} {unit}" : $"{count} {unit}s";

    private static string FromHours(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    private static string FromMinutes(TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";

    private static string WithoutHours(TimeSpan span) => span.Minutes > 0 ? FromMinutes(span) : $"{span.Seconds:D2}";
}
