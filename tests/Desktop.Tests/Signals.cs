using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kolmvara.Desktop.Tests;

/// <summary>Sends a process the signals that a terminal or the system would.</summary>
internal static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
