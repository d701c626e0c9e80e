using System.Diagnostics;
using System.Runtime.CompilerServices;
using Sarvoki.Desktop;

namespace Sarvoki.Driver;

/// <summary>The real executable in a process of its own, watched through its log.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10);

    private readonly Process _process;
    private readonly Task<string?> _firstLine;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private string? _logPath;

    /// <param name="display">The X display to use; empty for none, null for this process's own.</param>
    /// <param name="environment">Further variables for the process.</param>
    public GameProcess(
        IEnumerable<string> arguments,
        string? display = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo("dotnet", arguments.Prepend(typeof(DesktopGame).Assembly.Location))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment[Display.Variable] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _firstLine = _process.StandardOutput.ReadLineAsync();
        _output = ReadOutput();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(_logPath) ? ReadWhileWritten(_logPath) : "";

    /// <summary>All that the process printed. Waits for its end.</summary>
    public string Terminal => _output.Result + _errors.Result;

    /// <summary>Where a process from <see cref="Serve"/> listens. Waits until it does.</summary>
    public string ServerAddress => _firstLine.Result?.Split(' ')[^1] ?? throw new DriverException(Terminal);

    public long PeakResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    /// <summary>The server alone, on a free port.</summary>
    public static GameProcess Serve(string dataFolder) =>
        new(["server", "--listen", "127.0.0.1:0", "--data-dir", dataFolder]);

    public static GameProcess Play(
        string dataFolder,
        string? display = null,
        string? server = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        // The last run's log must not pass for this one's.
        string logPath = Path.Combine(dataFolder, FileLog.FileName);
        File.Delete(logPath);
        string[] arguments = server is null
            ? ["--data-dir", dataFolder]
            : ["--data-dir", dataFolder, "--server", server];
        return new GameProcess(arguments, display, environment) { _logPath = logPath };
    }

    /// <summary>A profile that has finished the tutorial, and so starts at the menu.</summary>
    public static void WriteReturningProfile(string dataFolder) =>
        File.WriteAllText(
            Path.Combine(dataFolder, "prefs.json"),
            """{"ints":{"vantoro_rpg_stats_tutorial":1},"floats":{},"texts":{}}"""
        );

    public void WaitForStartMenu() => WaitUntil(() => Log.Contains("Scene shown: StartScene"));

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited)
                throw new DriverException($"The game ended before {what}\n{Terminal}\n{Log}");
            if (clock.Elapsed > Patience)
                throw new DriverException($"Waited in vain for {what}\n{Log}");
            Thread.Sleep(PollInterval);
        }
    }

    public void Terminate() => _process.Terminate();

    /// <summary>Answers with the exit code.</summary>
    public int WaitForExit() =>
        _process.WaitForExit(Patience) ? _process.ExitCode : throw new DriverException($"The game did not end.\n{Log}");

    /// <summary>Ends the process at once, if it still runs, as a power cut would.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private async Task<string> ReadOutput() =>
        await _firstLine.ConfigureAwait(false) is { } line
            ? $"{line}\n{await _process.StandardOutput.ReadToEndAsync().ConfigureAwait(false)}"
            : "";

    private static string ReadWhileWritten(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
