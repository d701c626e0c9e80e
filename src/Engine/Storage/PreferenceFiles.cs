namespace Sarvoki.Engine;

/// <summary>The preference file and its spare copy. A file that could not be read is set aside, never overwritten.</summary>
internal sealed class PreferenceFiles(string folder, ILogSink log, IWritableDisk disk)
{
    private readonly string[] _paths =
    [
        Path.Combine(folder, Preferences.FileName),
        Path.Combine(folder, Preferences.SpareFileName),
    ];
    private readonly List<string> _damaged = [];
    private bool _isFailing;

    /// <summary>Whether the last <see cref="Read"/> met a damaged file, which the next write replaces.</summary>
    public bool NeedsRepair => _damaged.Count > 0;

    public PreferenceValues Read()
    {
        foreach (string path in _paths.Where(File.Exists))
        {
            if (TryRead(path) is { } values)
                return values;
            _damaged.Add(path);
            log.Write(Severity.Error, $"{path} is damaged. It is set aside, and the last good copy is used.");
        }
        return new PreferenceValues();
    }

    /// <summary>Logs the first failure of a spell and its end, not the attempts in between.</summary>
    public bool TryWrite(PreferenceValues values)
    {
        try
        {
            SetDamagedAside();
            ReadOnlySpan<byte> json = values.ToJson();
            foreach (string path in _paths)
                WholeFile.Replace(path, json, disk);
            if (_isFailing)
                log.Write(Severity.Info, "The preferences are saved again");
            _isFailing = false;
        }
        catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
        {
            if (!_isFailing)
                log.Write(Severity.Error, $"The preferences cannot be saved: {exception.Message}");
            _isFailing = true;
        }
        return !_isFailing;
    }

    private static PreferenceValues? TryRead(string path)
    {
        try
        {
            return PreferenceValues.FromJson(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    private void SetDamagedAside()
    {
        foreach (string path in _damaged.Where(File.Exists))
        {
            int number = 1;
            while (Path.Exists(AsideName(path, number)))
                number++;
            File.Move(path, AsideName(path, number));
        }
        _damaged.Clear();

        static string AsideName(string path, int number) => $"{path}.damaged-{number}";
    }
}
