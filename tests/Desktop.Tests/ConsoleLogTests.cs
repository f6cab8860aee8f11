using System.Text;
using Kolmvara.Engine.Desktop;

namespace Kolmvara.Desktop.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>Standard output sent to a file on a full disk.</summary>
    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_dropped_the_other_stream_says_so_once_and_the_game_goes_on()
    {
        var errors = new StringWriter();
        var log = new ConsoleLog(new FullDisk(), errors);
        log.Write(new(LogKind.Info, "Scene: Home", ""));
        log.Write(new(LogKind.Info, "Scene: Start", ""));
        log.Write(new(LogKind.Warning, "heard", ""));
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("Warning: The log cannot be written to standard output", lines[0]);
        Assert.Equal("Warning: heard", lines[1].Trim());

        var nowhere = new ConsoleLog(new FullDisk(), new FullDisk());
        nowhere.Write(new(LogKind.Error, "broken", ""));
        nowhere.Write(new(LogKind.Info, "Scene: Home", ""));
    }
}
