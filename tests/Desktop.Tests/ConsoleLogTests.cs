/*
 * Checks how ConsoleLog copes when its output or error stream refuses a line. Infos go to the
 * first stream, warnings and errors to the second, and a failure of one is announced on the other.
 * Disk plays a stream that can be filled and given room during a test, and it counts refusals, so
 * attempts show even though the log swallows the exceptions.
 */
using System.Text;
using Kolmvara.Engine.Desktop;

namespace Kolmvara.Desktop.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>A stream sent to a file on a disk that is full until it is given room.</summary>
    private sealed class Disk : TextWriter
    {
        public bool Full { get; set; } = true;

        public int Refused { get; private set; }

        public List<string> Lines { get; } = [];

        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => WriteLine(value.ToString());

        public override void WriteLine(string? value)
        {
            if (Full)
            {
                // Counted before the throw, since the caller may catch the exception and leave no
                // other trace.
                Refused++;
                throw new IOException("No space left on device");
            }
            Lines.Add(value ?? "");
        }
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_dropped_the_other_stream_says_so_once_and_the_game_goes_on()
    {
        var errors = new StringWriter();
        var log = new ConsoleLog(new Disk(), errors);
        log.Write(new(LogKind.Info, "Scene: Home", ""));
        log.Write(new(LogKind.Info, "Scene: Start", ""));
        log.Write(new(LogKind.Warning, "heard", ""));
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The first info brings the warning, the second is dropped silently, and the last line is
        // the log's own warning.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("Warning: The log cannot be written to standard output", lines[0]);
        // Trim removes the carriage return that splitting on the line feed leaves behind on
        // Windows.
        Assert.Equal("Warning: heard", lines[1].Trim());
    }

    [Fact]
    public void With_both_streams_full_each_line_is_tried_once_and_nothing_escapes_and_room_again_brings_the_lines_back()
    {
        var (output, errors) = (new Disk(), new Disk());
        var log = new ConsoleLog(output, errors);

        // "broken" fails on errors and its notice fails on output; "Scene: Home" fails on output
        // and its notice on errors. The last two lines fail once each without a notice, which
        // makes three refusals per stream.
        Assert.Null(
            Record.Exception(() =>
            {
                log.Write(new(LogKind.Error, "broken", ""));
                log.Write(new(LogKind.Info, "Scene: Home", ""));
                log.Write(new(LogKind.Error, "broken again", ""));
                log.Write(new(LogKind.Info, "Scene: Start", ""));
            })
        );
        // Each stream: its own two lines, and the other's warning once.
        Assert.Equal((3, 3), (output.Refused, errors.Refused));

        output.Full = false;
        log.Write(new(LogKind.Info, "Scene: Battle", ""));
        log.Write(new(LogKind.Error, "still broken", ""));
        // Output has room again, yet the further failure on errors adds no notice here: that one
        // was already attempted, though it was lost.
        Assert.Equal(["Scene: Battle"], output.Lines);
        Assert.Equal(4, errors.Refused);

        // Once a line got through, a new failure is told again.
        output.Full = true;
        errors.Full = false;
        log.Write(new(LogKind.Info, "Scene: Home", ""));
        Assert.StartsWith("Warning: The log cannot be written to standard output", Assert.Single(errors.Lines));
    }
}
