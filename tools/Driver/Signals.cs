using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sarvoki.Driver;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no chance to tidy up.</summary>
public static class Signals
{
    private const int Termination = 15;

    public static void Terminate(this Process process)
    {
        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else if (!process.HasExited)
            _ = Send(process.Id, Termination);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
