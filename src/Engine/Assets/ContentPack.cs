using System.IO.Compression;

namespace Sarvoki.Engine;

/// <summary>A downloaded zip of content files. It is unpacked in memory only, within fixed bounds, and holds no code.</summary>
public sealed class ContentPack
{
    private const int MostEntries = 1024;
    private const int MostBytes = 32 << 20;
    private const int DeepestFolder = 8;

    private static readonly string[] DataExtensions = [ContentSource.YamlExtension, ".svg", ".png", ".jpg"];

    private ContentPack(ContentSource source)
    {
        Source = source;
        ScenePaths = [.. source.Files.Where(file => file.StartsWith(Stage.Folder, StringComparison.Ordinal))];
    }

    /// <summary>To be handed to <see cref="Resources.Mount"/>.</summary>
    public ContentSource Source { get; }

    public IReadOnlyList<string> ScenePaths { get; }

    /// <exception cref="InvalidDataException">The file is no zip, or breaks a bound.</exception>
    public static ContentPack Open(string path)
    {
        using ZipArchive zip = ZipFile.OpenRead(path);
        if (zip.Entries.Count > MostEntries)
            throw new InvalidDataException($"The pack has more than {MostEntries} entries.");

        Dictionary<string, Func<byte[]>> files = [];
        long room = MostBytes;
        foreach (
            ZipArchiveEntry entry in zip.Entries.Where(entry => DataExtensions.Contains(Path.GetExtension(entry.Name)))
        )
        {
            string[] steps = entry.FullName.Split('/', '\\');
            if (steps.Length > DeepestFolder || steps.Any(step => step is "" or "." or ".."))
                throw new InvalidDataException($"The pack has an entry at {entry.FullName}.");
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException($"The pack unpacks to more than {MostBytes} bytes.");

            // No more is read than the entry owns up to, whatever its stream would give.
            byte[] bytes = new byte[entry.Length];
            using Stream stream = entry.Open();
            stream.ReadExactly(bytes);
            files[string.Join('/', steps)] = () => bytes;
        }
        return new ContentPack(new ContentSource(Path.GetFileNameWithoutExtension(path), files));
    }
}
