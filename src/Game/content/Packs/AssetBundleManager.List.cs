/*
 * Keeps the list of packs on offer, in memory and on disk, and fetches their icons. The saved list
 * is adopted at startup; FetchList then asks the first server and, if that fails, the second.
 * ListDonwloaded checks the answer, drops the old packs if the version has risen, saves the list,
 * adopts it and restarts the icon worker. Adopt alone fills _bundles and _availableBundles, so
 * both hold the same items, one in display order and one by name.
 */
namespace Assets.Scripts;

public sealed partial class AssetBundleManager
{
    private const int MostBundles = 100;

    private readonly Dictionary<string, BundleItem> _availableBundles = [];
    private readonly List<BundleItem> _bundles = [];
    private bool _listDownloadInProgress;
    private Routine? _imageDownloadWorker;
    private bool _isImageWorkerOn;
    private List<BundleItem> _imagesToDownload = [];

    public static event Action? OnBundleListUpdated;
    public static event Action? OnListDownloadStarted;
    public static event Action? OnListDownloadEnded;
    public static event Action<string>? OnIconDownloaded;

    public IReadOnlyList<BundleItem> Bundles => _bundles;

    public bool BundleCanBeDownloaded(string name) => _availableBundles.ContainsKey(name);

    public void DownloadBundleList()
    {
        if (!_listDownloadInProgress)
            StartRoutine(FetchList());
    }

    private static void LogIcon(string name) => Log.Info("Icon downloaded for [" + name + "]");

    private static AssetBundleList? ReadSavedList()
    {
        AssetBundleList? list = null;
        if (File.Exists(BundleUtils.GetBundleListPath()))
            BundleUtils.OnDisk(() =>
                list = FileUtils.EncryptedJsonFileToObject<AssetBundleList>(BundleUtils.GetBundleListPath())
            );
        return list;
    }

    private void LoadSavedBundles() => Adopt(ReadSavedList());

    private void Adopt(AssetBundleList? list)
    {
        _availableBundles.Clear();
        _bundles.Clear();
        // The limit counts entries before the unusable ones are dropped: 100 entries with 3 bad
        // names give 97 packs. A missing list leaves both collections empty, and listeners are
        // still told.
        foreach (BundleItem? item in list?.bundles?.Take(MostBundles) ?? [])
        {
            // The order matters: GetBundleDir below throws for an unsafe name, and TryAdd comes
            // last because it already stores the item. Of two entries with the same name, the
            // first is kept.
            if (item is null || !BundleUtils.IsSafeName(item.name) || !_availableBundles.TryAdd(item.name, item))
            {
                EngineLog.Warn($"The pack name {FileUtils.ToJson(item?.name)} is unusable or given twice");
                continue;
            }
            if (!BundleUtils.OnDisk(() => FileUtils.CreateDirIfNotExists(BundleUtils.GetBundleDir(item.name))))
                Log.Err("Error creating directory");
            _bundles.Add(item);
        }
        OnBundleListUpdated?.Invoke();
    }

    private IEnumerator FetchList()
    {
        _listDownloadInProgress = true;
        OnListDownloadStarted?.Invoke();

        string address = NetworkUtils.GetBundleListUrl(NetworkConfig.ServerUrl1);
        WebTransfer request = Web.Get(address, RequestLimits);
        yield return request;
        if (request.Error is not null)
        {
            if (request.HasTimedOut)
                Log.Info("Download 1 timeout");
            Log.InfoF("Failed to download from url: {0}", address);
            Log.Info("Trying download from second server");
            // The second request replaces the first in the variable, so the checks below judge the
            // last attempt.
            yield return request = Web.Get(NetworkUtils.GetBundleListUrl(NetworkConfig.ServerUrl2), RequestLimits);
            if (request.HasTimedOut)
                Log.Info("Download timeout 2");
        }

        // Cleared before the event, so a listener may start a new download. The new list is not
        // adopted yet at that point; OnBundleListUpdated tells of that.
        _listDownloadInProgress = false;
        OnListDownloadEnded?.Invoke();
        if (request.Error is null)
            ListDonwloaded(request.Text);
        else
            Log.Info("List donwload failed");
    }

    private void ListDonwloaded(string text)
    {
        Log.Info(text);
        if (FileUtils.FromJson<AssetBundleList>(text) is not { bundles: not null } list)
        {
            Log.Err("Downloaded json is corrupted");
            return;
        }
        // Has to be read before the save below overwrites it. Saved version 3 against a new 4
        // deletes the packs; an equal or lower one keeps them, and so does a missing saved list,
        // since a comparison with null is false.
        if (ReadSavedList()?.version < list.version)
        {
            BundleUtils.DeleteBundlesSubdir("v" + NetworkConfig.Version);
            // The list file is written into this folder next, so it must exist again.
            BundleUtils.CreateBundlesSubdir();
            Log.Info("bundle was updated. removing old one");
        }
        BundleUtils.OnDisk(() => FileUtils.ObjToEncryptedJsonFile(list, BundleUtils.GetBundleListPath()));
        Log.Info("Bundle list updated");
        Log.Info(list.ToString());
        Adopt(list);
        // Comes after Adopt, which creates the folders that the icons go into. The worker gets a
        // copy because it enumerates over many frames, while a later Adopt clears _bundles.
        StartIconWorker([.. _bundles]);
    }

    private void StartIconWorker(List<BundleItem> items)
    {
        // A stopped worker never reaches the line that resets the flag, but its successor sets it
        // anyway, so it stays true until a worker finishes.
        if (_isImageWorkerOn)
            _imageDownloadWorker?.Stop();
        _imagesToDownload = items;
        _imageDownloadWorker = StartRoutine(FetchIcons());
    }

    private IEnumerator FetchIcons()
    {
        _isImageWorkerOn = true;
        Log.Info("Icon download worker started");
        foreach (string name in _imagesToDownload.Select(item => item.name))
        {
            CoroutineWithData attempt = FetchIcon(NetworkConfig.ServerUrl1, name);
            yield return attempt;
            // Anything but a true result counts as a failure. The second attempt takes over the
            // variable, so the check below covers whichever server was asked last.
            if (attempt.result is not true)
                yield return attempt = FetchIcon(NetworkConfig.ServerUrl2, name);

            if (attempt.result is true)
                OnIconDownloaded?.Invoke(name);
            else
                Log.Err("Failed to download bundle icon from both servers");
        }
        _isImageWorkerOn = false;
    }

    private CoroutineWithData FetchIcon(string server, string name) =>
        new(
            this,
            NetworkUtils.DownloadImage(NetworkUtils.GetBundleIconUrl(server, name), BundleUtils.GetBundleIconPath(name))
        );
}
