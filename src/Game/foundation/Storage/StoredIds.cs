namespace Assets.Scripts.Storage;

/// <summary>A list of numbers under one key, each followed by ";". A piece that is no number is passed over.</summary>
public static class StoredIds
{
    public static List<int> Read(string key)
    {
        List<int> ids = [];
        foreach (string piece in LocalStorage.GetString(key, "").Split(';'))
        {
            if (int.TryParse(piece, System.Globalization.CultureInfo.InvariantCulture, out int id))
                ids.Add(id);
        }
        return ids;
    }

    public static void Write(string key, IEnumerable<int> ids) =>
        LocalStorage.SetString(key, string.Concat(ids.Select(id => FormattableString.Invariant($"{id};"))));

    public static void Append(string key, int id) => Write(key, [.. Read(key), id]);
}
