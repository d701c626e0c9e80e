/*
 * Fills Items with promoted apps and raises OnAppAdded and OnClearApps so that views can follow.
 * OnStart puts in the built-in apps, then shows the cached list if there is one, and otherwise
 * asks the server straight away. A server answer goes through updateMoreAppsPage, which compares
 * it with the cached text by MD5, replaces the cache when it differs and hands over to updateUI.
 * There an app is added only once its icon is loaded, from the cache or after a download.
 * _currentDesc and _md2existing belong to the same text and are set together.
 */
using Newtonsoft.Json.Linq;
using Vantoro.CrossPromo;
using Cache = Vantoro.MoreAppsPage.Utils;
using Utils = Vantoro.Faunix.Utils;

namespace GameNGUI.Scripts;

public sealed record MoreAppsDescriptor(IReadOnlyList<AppItem> Items)
{
    public int AppsCount => Items.Count;
}

/// <summary>Knows the maker's other apps: first the built-in ones, then the cached list, then the server's, once a run.</summary>
public sealed class MoreAppsNGUIHandler : Component
{
    public const string KEY_APPLIST = "AppsList";

    private const int MostApps = 50;
    private const float LoaderSeconds = 0.1f;

    private static readonly ILog Log = LogManager.GetLogger("MoreApps");
    /// <summary>
    /// Static, so it outlasts this component: a later instance that shows a cached list does not
    /// ask the server again. It is set before the answer arrives, so a failed request is not
    /// repeated on that path either.
    /// </summary>
    private static bool _updatesChecked;

    private MoreAppsDescriptor? _currentDesc;
    private string _md2existing = "";

    public event Action<ItemNGUIContainer>? OnAppAdded;
    public event Action? OnClearApps;

    public static MoreAppsNGUIHandler? I
    {
        get => field.OrNull();
        private set;
    }

    public List<ItemNGUIContainer> Items { get; } = [];
    public string configFileUrl { get; private set; } = "";

    /// <summary>
    /// Callers take null as text that could not be read. A root without the array counts as a
    /// format error, and entries past the first 50 are dropped.
    /// </summary>
    public static MoreAppsDescriptor? parseResponse(string json) =>
        PromoJson.Read(
            json,
            root => new MoreAppsDescriptor([
                .. (root[KEY_APPLIST] as JArray ?? throw new FormatException()).Take(MostApps).Select(parseItem),
            ])
        );

    public static AppItem parseItem(JToken node) => CrossPromoBase.parseItem(node);

    public static Action getBtnAction(string id) =>
        () =>
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
            Utils.OpenAppInMarket(id);
            AnalyticsController.MoreGamesItemClicked(id);
            AppModel.Analytics.MoreAppsClicked(id);
        };

    public void checkForUpdates()
    {
        _updatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    public void loadConfig()
    {
        string json = FileUtils.FileToString(Cache.GetSettingsFilePath());
        (_currentDesc, _md2existing) = (parseResponse(json), Utils.MD5Hash(json));
    }

    public void loadStaticItems()
    {
        if (Owner.Find<ItemNGUILoader>() is not { } loader)
            return;
        foreach (ItemNGUIElement app in loader.AndroidApps)
            Add(new ItemNGUIContainer(app.AppIcon, app.AppName, getBtnAction(app.AppId)));
        loader.Destroy(LoaderSeconds);
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        WebTransfer request = Web.Get(configFileUrl);
        yield return request;
        if (request.Error is not null)
            LogWebError(request.Error);
        else
            yield return updateMoreAppsPage(request.Text);
    }

    public IEnumerator updateMoreAppsPage(string responseJson)
    {
        if (parseResponse(responseJson) is not { } list)
        {
            Log.Err("Error parsing downloaded descriptor file");
            yield break;
        }
        bool isCached = Cache.ConfigFileExists();
        // The hash alone is not enough: with the file gone, the list has to be written again even
        // if its text is unchanged.
        if (isCached && Utils.MD5Hash(responseJson) == _md2existing)
        {
            Log.Info("Downloaded version is not new.");
            yield break;
        }

        Log.Info(isCached ? "New more apps file" : "First time file load");
        // Icons are named by position, so an old one could otherwise pass for that of the new app
        // at the same index. Without an old list the comparison with null is false and nothing is
        // deleted.
        for (int index = 0; index < _currentDesc?.AppsCount; index++)
            File.Delete(Cache.GetImagePath(index));
        FileUtils.StringToFile(responseJson, Cache.GetSettingsFilePath());
        (_currentDesc, _md2existing) = (list, Utils.MD5Hash(responseJson));
        yield return updateUI(forceReplace: isCached);
    }

    public IEnumerator updateUI(bool forceReplace)
    {
        if (_currentDesc is null)
            Log.Err("Desciptor is NULL");

        bool isFirst = true;
        foreach ((int index, AppItem app) in _currentDesc?.Items.Index() ?? [])
        {
            Texture? icon = forceReplace ? null : Cache.LoadPNG(Cache.GetImagePath(index));
            if (icon is null)
            {
                yield return downloadImage(index);
                icon = Cache.LoadPNG(Cache.GetImagePath(index));
            }
            if (icon is null)
            {
                Log.Err("Failded to load image");
                continue;
            }
            // The earlier items stay until the first icon is there, so a list without a usable
            // icon leaves them on show. If icon 0 fails and icon 1 loads, the clearing happens at
            // index 1 and the list starts with that app.
            if (isFirst)
            {
                isFirst = false;
                Items.Clear();
                OnClearApps?.Invoke();
            }
            Add(new ItemNGUIContainer(icon, app.AppTitle, getBtnAction(app.Id)));
        }

        // Also after a damaged cache, which nothing else would ever replace.
        if (!forceReplace && !_updatesChecked)
            checkForUpdates();
    }

    public IEnumerator downloadImage(int index) =>
        Vantoro.CrossPromo.Utils.DownloadPicture(
            _currentDesc!.Items[index].IconUrl,
            Cache.GetImagePath(index),
            LogWebError
        );

    protected override void OnWake() => I = this;

    protected override void OnStart()
    {
        configFileUrl = Api.MoreAppsUrl;
        loadStaticItems();
        if (Cache.ConfigFileExists())
        {
            loadConfig();
            StartRoutine(updateUI(forceReplace: false));
        }
        else
        {
            checkForUpdates();
        }
        Log.Info("Data path: " + Cache.GetSettingsFilePath());
    }

    private static void LogWebError(string error) => Log.Err("WWW error: " + error);

    private void Add(ItemNGUIContainer item)
    {
        // Stored before it is announced: a view that joins later finds the app in Items, and one
        // that is already subscribed hears the event.
        Items.Add(item);
        OnAppAdded?.Invoke(item);
    }
}
