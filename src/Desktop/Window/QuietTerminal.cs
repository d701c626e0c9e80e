using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sarvoki.Desktop;

/// <summary>
/// Shuts the error stream until it is disposed. On a Linux machine without a sound card, the system's sound libraries
/// print a page of complaints there and offer SDL no way to turn that off.
/// </summary>
internal sealed class QuietTerminal : IDisposable
{
    private const int ErrorStream = 2;

    private readonly SafeFileHandle? _saved;

    public QuietTerminal()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using SafeFileHandle nowhere = File.OpenHandle(
            "/dev/null",
            access: FileAccess.Write,
            share: FileShare.ReadWrite
        );
        _saved = new SafeFileHandle(Duplicate(ErrorStream), ownsHandle: true);
        _ = Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (_saved is null)
            return;
        _ = Redirect((int)_saved.DangerousGetHandle(), ErrorStream);
        _saved.Dispose();
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int target, int descriptor);
}
