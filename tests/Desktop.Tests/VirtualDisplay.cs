using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Sdk;

namespace Kolmvara.Desktop.Tests;

/// <summary>A private X server to click in and read pixels from, with a folder for whatever the game saves.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1400;
    private const int Height = 900;

    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        if (server.StandardOutput.ReadLine() is not { } number)
        {
            // A full disk, for one, leaves no room for its screen: then nothing is left behind.
            server.WaitForExit();
            server.Dispose();
            Directory.Delete(Folder, recursive: true);
            throw new InvalidOperationException("Xvfb did not start.");
        }
        Name = ":" + number;
    }

    public string Name { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("kolmvara-").FullName;

    public string Xdotool(string command) =>
        TryXdotool(command) ?? throw new XunitException($"xdotool {command} failed");

    /// <summary>Null where xdotool fails, as a search does that finds no window.</summary>
    public string? TryXdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    /// <summary>The colour at a point of the screen, as 0xRRGGBB.</summary>
    public uint PixelAt((int X, int Y) point)
    {
        // The server keeps its screen in this file: a header, then the rows.
        var screen = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var rows = screen.AsSpan(^(Width * Height * sizeof(uint)));
        return BinaryPrimitives.ReadUInt32LittleEndian(rows[((point.Y * Width + point.X) * sizeof(uint))..]) & 0xffffff;
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        const int Longs = 32;

        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Longs);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
