/*
 * Turns each event into a JSON object of its name and parameters, and leaves the time stamp, the
 * file and its size to the EventJournal.
 */
using System.Text.Json.Nodes;

namespace Sarvoki.Desktop;

/// <summary>Writes analytics events to the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsStandIn(GameSetup setup) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly EventJournal _journal = new(setup, FileName);

    public void Record(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        JsonObject values = [];
        // A parameter with a text is stored as a string, even an empty one, and any other as its
        // number. If a name occurs twice, the later value stays.
        foreach (EventParameter parameter in parameters)
            values[parameter.Name] = parameter.Text is { } text ? text : parameter.Number;
        _journal.Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }
}
