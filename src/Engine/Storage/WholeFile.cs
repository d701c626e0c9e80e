using System.Text;

namespace Sarvoki.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class WholeFile
{
    private const string TemporarySuffix = ".tmp";

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. Waits for the disk, so keep large files off the main thread.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, IWritableDisk? disk = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + TemporarySuffix;
        Stream file = (disk ?? LocalDisk.Instance).Create(temporary);
        try
        {
            using (file)
            {
                file.Write(content);
                if (file is FileStream onDisk)
                    onDisk.Flush(flushToDisk: true);
                else
                    file.Flush();
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether the exception tells of a missing file, a full disk, a lack of rights or the like.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
