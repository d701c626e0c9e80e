using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Sarvoki.Desktop;

/// <param name="Due">In UTC. One kept by an older game, in local time, is read as local time.</param>
public sealed record Reminder(string Tag, string Title, string Body, DateTime Due, TimeSpan? Repeat);

/// <summary>
/// Stands in for the notification services of all platforms. Reminders are kept in the data folder, and those that fall
/// due while the game still runs go to the desktop's notifier. No push ever arrives, since there is no push server.
/// </summary>
public sealed class NotificationCenter : IIosNotificationService, IToastService, IPushService
{
    private static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(15);

    private readonly Lock _lock = new();
    private readonly GameSetup _setup;
    private readonly string _file;

    [SuppressMessage("Style", "IDE0052", Justification = "Held so that the timer is not collected while it runs.")]
    private readonly ITimer? _timer;
    private List<Reminder>? _reminders;

    public NotificationCenter(GameSetup setup)
    {
        _setup = setup;
        _file = Path.Combine(setup.DataFolder, "notifications.json");
        _timer = setup.IsDriven ? null : setup.Clock.CreateTimer(_ => DeliverDue(), null, CheckPeriod, CheckPeriod);
    }

    public IReadOnlyList<Reminder> Pending
    {
        get
        {
            lock (_lock)
                return [.. _reminders ??= Load()];
        }
    }

    internal DateTime Now => _setup.Clock.GetUtcNow().UtcDateTime;

    public void Schedule(int id, string title, string body, DateTime due, TimeSpan? repeat) =>
        Add(new Reminder(TagOf(id), title, body, InUtc(due), repeat));

    public void Schedule(string tag, string title, string body, string image, DateTime due) =>
        Add(new Reminder(tag, title, body, InUtc(due), null));

    public void Cancel(int id) => Change(reminders => reminders.Where(reminder => reminder.Tag != TagOf(id)));

    public void CancelAll() => Change(_ => []);

    public void Start(string iosApplicationId, string androidProjectNumber, Action onReceived) =>
        _setup.Log.Write(Severity.Info, "Push notifications: started, with no push server behind them");

    /// <summary>Shows what is due, once however many periods have passed, and moves on those that repeat.</summary>
    public void DeliverDue()
    {
        DateTime now = Now;
        foreach (Reminder due in Pending.Where(reminder => reminder.Due <= now))
        {
            Show(due.Title, due.Body);
            Reminder[] next = due.Repeat is { Ticks: > 0 } period
                ? [due with { Due = due.Due + period * (Math.Floor((now - due.Due) / period) + 1) }]
                : [];
            Change(reminders => reminders.SelectMany(reminder => reminder == due ? next : [reminder]));
        }
    }

    internal void Show(string title, string body)
    {
        _setup.Log.Write(Severity.Info, $"Notification: {title}: {body}");
        if (!_setup.IsDriven)
            DesktopNotifier.Show(title, body);
    }

    private static string TagOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    // By the offset of the local time itself; one in the hour that the clocks skip takes the offset before it.
    private DateTime InUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;
        DateTime local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - _setup.Clock.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);
    }

    private void Add(Reminder added) =>
        Change(reminders => reminders.Where(reminder => reminder.Tag != added.Tag).Append(added));

    private void Change(Func<IReadOnlyList<Reminder>, IEnumerable<Reminder>> change)
    {
        lock (_lock)
        {
            _reminders = [.. change(Pending)];
            try
            {
                WholeFile.Replace(_file, JsonConvert.SerializeObject(_reminders, Formatting.Indented));
            }
            catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
            {
                _setup.Log.Write(Severity.Warning, $"The reminders could not be stored: {exception.Message}");
            }
        }
    }

    private List<Reminder> Load()
    {
        try
        {
            return File.Exists(_file)
                ?
                [
                    .. JsonConvert
                        .DeserializeObject<Reminder?[]>(File.ReadAllText(_file))
                        ?.OfType<Reminder>()
                        .Select(reminder => reminder with { Due = InUtc(reminder.Due) })
                        ?? [],
                ]
                : [];
        }
        catch (Exception exception) when (exception is JsonException || WholeFile.IsDiskFailure(exception))
        {
            _setup.Log.Write(Severity.Warning, $"The reminders could not be read: {exception.Message}");
            return [];
        }
    }
}
