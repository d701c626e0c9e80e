using System.Text.Json.Nodes;

namespace Sarvoki.Desktop;

/// <summary>A file of JSON lines in the data folder. When it is full it replaces its predecessor and starts anew.</summary>
public sealed class EventJournal(GameSetup setup, string fileName)
{
    public const int LargestSize = 256 * 1024;

    private readonly string _path = Path.Combine(setup.DataFolder, fileName);
    private bool _hasFailed;

    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", setup.Clock.GetUtcNow().ToString("u"));
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= LargestSize })
                File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllText(_path, entry.ToJsonString() + "\n");
        }
        catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
        {
            if (!_hasFailed)
                setup.Log.Write(Severity.Warning, $"Events cannot be recorded: {exception.Message}");
            _hasFailed = true;
        }
    }
}
