/*
 * Shows one leaderboard at a time, starting with _firstBoard. Show stops the fill under way before
 * it starts another, or a late answer for the previous tab would add its rows to the new one. Fill
 * clears the list, waits until no score is being sent, fetches the page and spawns a row for each
 * line. Service must be set before OnStart, since Fill depends on it.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Sarvoki.Protocol;

namespace Sarvoki.Desktop;

/// <summary>The window of the game services' stand-in, with a tab for each leaderboard.</summary>
internal sealed class LeaderboardScreen : Component
{
    private const int MostLines = 50;

    [Authored]
    private ScrollView _list = null!;

    [Authored]
    private Template _line = null!;

    [Authored]
    private Label _status = null!;

    [Authored]
    private string _firstBoard = null!;

    internal GameServicesStandIn Service { get; set; } = null!;

    public void Show(string leaderboard)
    {
        StopAllRoutines();
        StartRoutine(Fill(leaderboard));
    }

    public void Close() => Owner.Destroy();

    protected override void OnStart() => Show(_firstBoard);

    /// <summary>
    /// A failed transfer and unreadable JSON both give null, so Fill shows the same offline message
    /// for either.
    /// </summary>
    private static LeaderboardPage? Parse(WebTransfer request)
    {
        try
        {
            return request.Error is null ? JsonConvert.DeserializeObject<LeaderboardPage>(request.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator Fill(string leaderboard)
    {
        foreach (SceneObject old in _list.Owner.Children)
            old.Destroy();
        Tell("LeaderboardLoadingKey");
        yield return Wait.Until(() => Service.HasReported);
        WebTransfer request = Web.Get(Service.AddressOf(leaderboard));
        yield return request;

        // Null means that there is no page to show, while an empty list is a valid board without
        // scores and brings no message.
        IReadOnlyList<LeaderboardLine?>? lines = Parse(request)?.Lines;
        Tell(lines is null ? "LeaderboardOfflineKey" : null);
        // The JSON may hold null entries; OfType drops them before Take counts, so they use up
        // none of the 50 rows.
        foreach (LeaderboardLine line in lines?.OfType<LeaderboardLine>().Take(MostLines) ?? [])
        {
            SceneObject row = _line.Spawn(_list.Owner);
            // The row's template must hold objects named Rank, Name, Score and Own, as each is
            // looked up by name.
            Write(row, "Rank", line.Rank.ToString(CultureInfo.InvariantCulture));
            Write(row, "Name", line.Name ?? "");
            Write(row, "Score", line.Score.ToString(CultureInfo.InvariantCulture));
            row.FindBelow("Own")!.SetActive(line.IsOwn);
        }
        _list.ScrollToStart();

        static void Write(SceneObject row, string label, string text) => row.FindBelow(label)!.Get<Label>().Text = text;
    }

    /// <summary>
    /// Null hides the status and leaves its last term in place.
    /// </summary>
    private void Tell(string? term)
    {
        _status.Owner.SetActive(term is not null);
        _status.Term = term ?? _status.Term;
    }
}
