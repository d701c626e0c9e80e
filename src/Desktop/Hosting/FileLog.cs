using System.Text;

namespace Sarvoki.Desktop;

/// <summary>
/// The log of this run, written through at once so that a crash loses none of it. At its size limit the older half is
/// dropped. When the file cannot be written, the terminal gets the warnings and errors.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    public const string FileName = "game.log";
    public const int SizeLimit = 1 << 20;

    private const int LongestMessage = 16_000;

    private readonly Lock _gate = new();
    private readonly TextWriter _terminal;
    private FileStream? _file;

    public FileLog(string folder, TextWriter terminal)
    {
        _terminal = terminal;
        try
        {
            _file = new FileStream(
                Path.Combine(folder, FileName),
                FileMode.Create,
                FileAccess.ReadWrite,
                FileShare.ReadWrite,
                bufferSize: 0
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUpFile(exception);
        }
    }

    public void Write(Severity severity, string message)
    {
        string label = severity switch
        {
            Severity.Info => "INFO ",
            Severity.Warning => "WARN ",
            _ => "ERROR ",
        };
        string lines =
            label + message[..Math.Min(message.Length, LongestMessage)].ReplaceLineEndings("\n" + label) + "\n";
        lock (_gate)
        {
            try
            {
                if (_file?.Position > SizeLimit)
                    DropOlderHalf(_file);
                _file?.Write(Encoding.UTF8.GetBytes(lines));
            }
            catch (IOException exception)
            {
                GiveUpFile(exception);
            }
            if (_file is null && severity != Severity.Info)
                _terminal.Write(lines);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void DropOlderHalf(FileStream file)
    {
        byte[] newer = new byte[SizeLimit / 2];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }

    private void GiveUpFile(Exception reason)
    {
        Dispose();
        _terminal.WriteLine($"WARN The data folder cannot be written, so progress may not be kept: {reason.Message}");
    }
}
