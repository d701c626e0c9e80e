namespace Sarvoki.Desktop;

/// <summary>The folder of a player's profile, held for one game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "game.lock";

    // What opening a locked file fails with on Linux, on macOS and on Windows.
    private static readonly int LockedError =
        OperatingSystem.IsLinux() ? 11
        : OperatingSystem.IsMacOS() ? 35
        : unchecked((int)0x80070020);

    private readonly FileStream? _lock;

    /// <exception cref="CannotStartException">The path is a file's, or another game holds the folder.</exception>
    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        if (File.Exists(Location))
            throw new CannotStartException($"The data folder {Location} is a file.");
        try
        {
            Directory.CreateDirectory(Location);
            // The system lets go of this lock when the process ends in any way, so it is never stale.
            _lock = File.Open(
                Path.Combine(Location, LockFileName),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException exception) when (exception.HResult == LockedError)
        {
            throw new CannotStartException(
                $"Another game is using {Location}. Close it, or give this one its own --data-dir."
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play, and the log will say what is wrong with it.
        }
    }

    public static string Default { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Sarvoki"
        );

    public string Location { get; }

    public void Dispose() => _lock?.Dispose();
}
