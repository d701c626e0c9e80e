namespace Sarvoki.Engine;

/// <summary>The terms of all files under "Terms/", in the built-in content and the mounted packs.</summary>
internal sealed class TermBook(ResourceLibrary library)
{
    private const string Folder = "Terms/";

    private readonly Dictionary<string, MapNode> _terms = [];
    private readonly HashSet<string> _missed = [];

    // Assets that speak a term are made on worker threads while the main thread reads terms too.
    private readonly Lock _reading = new();
    private IReadOnlyList<ContentSource>? _readFrom;

    public static bool IsTermFile(string file) =>
        file.StartsWith(Folder, StringComparison.Ordinal) && Path.GetExtension(file) == ContentSource.YamlExtension;

    /// <summary>A term's texts by language. Of a key that is given twice, the first counts.</summary>
    public MapNode? Find(string key)
    {
        lock (_reading)
        {
            if (_readFrom != library.Sources)
                ReadSources();
            return _terms.GetValueOrDefault(key);
        }
    }

    public string TextOf(string key, string language)
    {
        MapNode? term = Find(key);
        bool isFirstMiss;
        lock (_reading)
            isFirstMiss = term is null && _missed.Add(key);
        if (isFirstMiss)
            EngineLog.Warn($"There is no term {key}");
        return term?.Text(language) ?? term?.Text(Localisation.English) ?? key;
    }

    private void ReadSources()
    {
        _readFrom = library.Sources;
        _terms.Clear();
        foreach (ContentSource source in _readFrom)
        {
            foreach (string file in source.Files.Where(IsTermFile))
                ReadFile(source, file);
        }
    }

    private void ReadFile(ContentSource source, string file)
    {
        try
        {
            foreach ((string key, ContentNode texts) in source.ReadYaml(file).Entries)
                _terms.TryAdd(key, MapNode.From(texts));
        }
        catch (ContentException fault)
        {
            EngineLog.Error(fault.Message);
        }
    }
}
