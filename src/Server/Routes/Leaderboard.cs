/*
 * Keeps a ranked list of scores in memory and writes it to a JSON file after each change. Report
 * and PageFor both hash the player's key to find its entry and hold _lock while they use Entries,
 * which is loaded from the file on first use. Load and Save take no lock themselves and count on
 * that.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Sarvoki.Protocol;

namespace Sarvoki.Server;

/// <summary>One leaderboard and its file. A player's key is kept only as a hash, so the file lets nobody pose as another.</summary>
internal sealed class Leaderboard(string file, Action<string> warn)
{
    private const int MostEntries = 5000;
    private const int PageLines = 20;
    private const int LongestName = 24;

    private readonly Lock _lock = new();

    // Best first; among equals, whoever got there first.
    private List<Entry> Entries => field ??= Load();

    /// <summary>Keeps the player's best score and newest name.</summary>
    public void Report(string playerKey, string name, long score)
    {
        var entry = new Entry(
            Hash(playerKey),
            string.Concat(name.Where(sign => !char.IsControl(sign)).Take(LongestName)),
            score
        );
        lock (_lock)
        {
            int known = Entries.FindIndex(other => other.Player == entry.Player);
            // An equal score is no improvement, so the player keeps its place and at most the name
            // changes.
            if (known >= 0 && Entries[known].Score >= score)
            {
                if (Entries[known].Name == entry.Name)
                    return;
                Entries[known] = Entries[known] with { Name = entry.Name };
            }
            else
            {
                Entries.RemoveAll(other => other.Player == entry.Player);
                // Goes in behind the last score that is at least as high: 70 into 90, 70, 50 lands
                // at index 2. If none is as high, FindLastIndex gives -1 and the entry goes first.
                Entries.Insert(Entries.FindLastIndex(other => other.Score >= score) + 1, entry);
                if (Entries.Count > MostEntries)
                    Entries.RemoveAt(MostEntries);
            }
            Save();
        }
    }

    public LeaderboardPage PageFor(string playerKey)
    {
        string player = Hash(playerKey);
        lock (_lock)
        {
            IEnumerable<LeaderboardLine> lines = Entries.Select(
                (entry, index) => new LeaderboardLine(index + 1, entry.Name, entry.Score, entry.Player == player)
            );
            // The list is built inside the lock, because the query above runs only here. A player
            // ranked 300th gets the first 20 lines and its own as the 21st.
            return new LeaderboardPage([.. lines.Where(line => line.Rank <= PageLines || line.IsOwn)]);
        }
    }

    private static string Hash(string playerKey) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(playerKey)));

    private List<Entry> Load()
    {
        try
        {
            // A missing file or a JSON null gives an empty board. Only damaged JSON is caught
            // below; a failed read reaches the caller, and the next use tries again.
            return File.Exists(file) ? JsonSerializer.Deserialize<List<Entry>>(File.ReadAllBytes(file)) ?? [] : [];
        }
        catch (JsonException)
        {
            warn($"{file} is damaged and has been set aside.");
            File.Move(file, file + ".damaged", overwrite: true);
            return [];
        }
    }

    private void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The new list is written beside the old file and flushed to disk before it takes its
        // place, so a crash midway through writing leaves the last full board.
        using (FileStream stream = File.Create(file + ".tmp"))
        {
            JsonSerializer.Serialize(stream, Entries);
            stream.Flush(flushToDisk: true);
        }
        File.Move(file + ".tmp", file, overwrite: true);
    }

    private sealed record Entry(string Player, string Name, long Score);
}
