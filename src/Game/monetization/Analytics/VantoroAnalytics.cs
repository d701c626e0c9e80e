/*
 * Builds a GET address from the device identifier, the event name and the parameters, and sends it
 * without looking at the result. The short methods wrap their single argument in a dictionary and
 * pass it to RegisterEvent through Register.
 */
namespace Assets.Scripts;

/// <summary>Registers events with the game's own server. Nobody waits for the answer, and nothing is retried.</summary>
public sealed class VantoroAnalytics
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(VantoroAnalytics));

    private readonly string _apiServer = GameConfig.ApiServer;

    public void RegisterEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        // Keys and values are escaped one by one before joining, so a "&" inside a value cannot
        // split it: appId "a&b" gives "appId=a%26b".
        string query = parameters.Select(pair => $"{Escape(pair.Key)}={Escape(pair.Value)}").ToStringList("&");
        string device = Escape(App.Device.Identifier);
        string url = $"{_apiServer}/analytics/device/{device}/registerEvent/{Escape(eventName)}?{query}";
        Log.InfoF("Url for event {0}: {1}", eventName, url);
        Web.Get(url);
    }

    public void CrossPromoShown(string campaignId) => Register("crossPromoShown", "campaignId", campaignId);

    public void CrossPromoClicked(string campaignId) => Register("crossPromoClicked", "campaignId", campaignId);

    public void MoreAppsClicked(string appId) => Register("moreAppsClicked", "appId", appId);

    /// <summary>
    /// EscapeDataString throws on null, so null is turned into empty text first.
    /// </summary>
    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    private void Register(string eventName, string name, string value) =>
        RegisterEvent(eventName, new Dictionary<string, string> { [name] = value });
}
