namespace Sarvoki.Engine;

/// <summary>
/// Where whole files are written. A host may offer its own through its services, such as a disk that fills up, to
/// show what the game does when the disk refuses.
/// </summary>
public interface IWritableDisk
{
    /// <summary>A new, empty file for writing; one of that name is replaced.</summary>
    Stream Create(string path);
}

/// <summary>The machine's own file system.</summary>
public sealed class LocalDisk : IWritableDisk
{
    public static LocalDisk Instance { get; } = new();

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
}
