/*
 * Turns each event or user level into one JSON object and appends it to a journal in the data
 * folder. Both kinds of entry pass through one gate, which drops them until Connect has been
 * called; nothing is queued for later.
 */
using System.Text.Json.Nodes;

namespace Sarvoki.Desktop;

/// <summary>Writes offerwall events to the data folder. Nothing leaves the machine.</summary>
public sealed class OfferwallStandIn(GameSetup setup) : IOfferwallService
{
    public const string FileName = "offerwall.jsonl";

    private readonly EventJournal _journal = new(setup, FileName);

    public bool IsConnected { get; private set; }

    public void Connect() => IsConnected = true;

    public void Record(string category, string name, long count, string? parameter = null)
    {
        var entry = new JsonObject
        {
            ["category"] = category,
            ["event"] = name,
            ["count"] = count,
        };
        // Without a parameter the key is left out altogether, not written as null.
        if (parameter is not null)
            entry["parameter"] = parameter;
        Append(entry);
    }

    public void SetUserLevel(int level) => Append(new JsonObject { ["userLevel"] = level });

    private void Append(JsonObject entry)
    {
        if (IsConnected)
            _journal.Append(entry);
    }
}
