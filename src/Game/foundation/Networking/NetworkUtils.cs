/*
 * Builds the addresses of content packs in two steps: a relative path made from the bundle id,
 * platform and layout version, then the same path behind whichever server the caller names. The
 * API addresses take their host from GameConfig instead. The request helpers start web transfers,
 * and routines wait on those by yielding them.
 */
namespace Assets.Scripts.Networking;

/// <summary>The addresses on the game's servers, and the small requests that several subsystems make.</summary>
public static class NetworkUtils
{
    private const int ConnectivityTimeoutMs = 1000;

    public static string Platform => Utils.RuntimePlatform;
    public static string BundleId => App.Device.ApplicationId;

    public static string GetConfigUrl() => $"{GameConfig.ApiServer}/api/config/{BundleId}";

    public static string GetApiUrl(string method) => $"{GameConfig.ApiServer}/v{NetworkConfig.Version}/{method}";

    /// <summary>
    /// Starts and ends with a slash, so a server address goes in front without a trailing one and a
    /// file name follows directly.
    /// </summary>
    public static string GetRelativeBaseUrl() => $"/games/{BundleId}/bundles/{Platform}/v{NetworkConfig.Version}/";

    public static string GetBaseDataPath(string serverUrl) => serverUrl + GetRelativeBaseUrl();

    public static string GetRelativeBundleListUrl() => GetRelativeBaseUrl() + "list";

    public static string GetBundleListUrl(string serverUrl) => serverUrl + GetRelativeBundleListUrl();

    public static string GetRelativeBundleUrl(string name) => RelativePackFile(name, ".bundle");

    public static string GetBundleUrl(string serverUrl, string name) => serverUrl + GetRelativeBundleUrl(name);

    public static string GetRelativeBundleDescUrl(string name) => RelativePackFile(name, ".desc");

    public static string GetBundleDescUrl(string serverUrl, string name) => serverUrl + GetRelativeBundleDescUrl(name);

    public static string GetRelativeBundleIconUrl(string name) => RelativePackFile(name, ".icon");

    public static string GetBundleIconUrl(string serverUrl, string name) => serverUrl + GetRelativeBundleIconUrl(name);

    /// <inheritdoc cref="Utils.IsUrlExist"/>
    public static WebTransfer IsUrlExist(string url, int timeOutMs) => Utils.IsUrlExist(url, timeOutMs);

    /// <inheritdoc cref="Utils.IsUrlExist"/>
    public static WebTransfer CheckInternetConnection() =>
        IsUrlExist(App.Addresses.ConnectivityProbe, ConnectivityTimeoutMs);

    /// <summary>Acts as soon as the connection has proved to be there, unless the owner is gone by then.</summary>
    public static Routine WhenOnline(Component owner, Action action)
    {
        // Runs on the launcher and not on the owner, so the routine itself does not depend on the
        // owner; hence the check before the action.
        return CoroutineLauncher.Start(Probe());

        IEnumerator Probe()
        {
            WebTransfer probe = CheckInternetConnection();
            yield return probe;
            // Probed once: without an answer the action is dropped, not retried.
            if (probe.HasAnswer && owner.Exists())
                action();
        }
    }

    /// <summary>A routine that saves a picture. The last value it yields tells whether that worked.</summary>
    public static IEnumerator DownloadImage(string url, string path)
    {
        WebTransfer download = Web.Download(url, path, WebLimits.Document);
        yield return download;
        if (download.Error is not null)
            EngineLog.Error("Download image error: " + download.Error);
        // The transfer is yielded first and this bool last, so CoroutineWithData.result holds the
        // verdict only once the routine is done.
        yield return download.Error is null;
    }

    public static void SetRoomProperty(string key, object value) => Rooms.SetProperty(key, value);

    /// <summary>
    /// The name serves as folder and as file: "wolf" with ".desc" ends in "/v3/wolf/wolf.desc".
    /// </summary>
    private static string RelativePackFile(string name, string extension) =>
        $"{GetRelativeBaseUrl()}{name}/{name}{extension}";
}
