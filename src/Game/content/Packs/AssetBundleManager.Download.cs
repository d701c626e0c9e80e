/*
 * Downloads one pack at a time and tells its caller how that goes. DownloadBundle accepts only
 * names from the current list and starts Prepare, which gets the descriptor from the first server
 * or else the second, saves it, and starts the file transfer. The transfer writes its progress to
 * a field that OnUpdate passes on each frame. Success, failure and cancellation all end in
 * EndDownload, which clears the shared state and then calls the one matching callback.
 */
namespace Assets.Scripts;

public sealed partial class AssetBundleManager
{
    private const int ProbeTimeoutMs = 1000;

    /// <summary>
    /// Set only while a download runs. With none under way, CancelDownload therefore finds no
    /// callback and tells nobody.
    /// </summary>
    private BundleDonwloadCallbacks? _actions;

    /// <summary>From the start of a pack download, its descriptor included, to its end.</summary>
    private bool _isDownloading;
    /// <summary>
    /// Written by the transfer's progress callback and read in OnUpdate; volatile lets a value
    /// written on another thread be seen here.
    /// </summary>
    private volatile float _downloadProgress;
    private string _currentBundle = "";
    private Routine? _preparation;
    private IDownloadHandler? _downloadHandler;

    public static event Action<string>? OnBundleDownloaded;

    /// <summary>Fetches a pack's descriptor and then its file. A download that is under way is cancelled.</summary>
    public void DownloadBundle(string name, BundleDonwloadCallbacks callbacks)
    {
        if (!BundleCanBeDownloaded(name))
        {
            Log.Err("This bundle can't be downloaded");
            return;
        }
        if (!callbacks.Valid)
        {
            Log.Err("One of actions is null");
            return;
        }
        // Has to come before the new callbacks are stored, or they would be told of the
        // cancellation meant for the previous ones.
        CancelDownload();
        (_actions, _currentBundle, _downloadProgress) = (callbacks, name, 0f);
        _isDownloading = true;
        _preparation = StartRoutine(Prepare(name));
    }

    public void CancelDownload() => EndDownload(_actions?.OnDownloadCancelled);

    /// <summary>Fetches a descriptor for the size that it gives, and saves nothing.</summary>
    public IEnumerator DownloadBundleDescriptor(string name, Action<BundleDescriptor> onDescriptor)
    {
        string address = "";
        // The first server that answers the probe settles it: if its descriptor then fails to load
        // or parse, the second is not tried and onDescriptor is not called.
        foreach (string server in (string[])[NetworkConfig.ServerUrl1, NetworkConfig.ServerUrl2])
        {
            WebTransfer probe = NetworkUtils.IsUrlExist(
                address = NetworkUtils.GetBundleDescUrl(server, name),
                ProbeTimeoutMs
            );
            yield return probe;
            if (probe.Error is not null)
                continue;

            WebTransfer request = Web.Get(address);
            yield return request;
            if (request.Error is not null)
                Log.ErrF("Download descriptor error: {0}, url: {1}", request.Error, address);
            else if (FileUtils.FromJson<BundleDescriptor>(request.Text) is { } descriptor)
                onDescriptor(descriptor);
            yield break;
        }
        Log.ErrF("Descriptor for bundle {0} not found, url: {1}", name, address);
    }

    protected override void OnUpdate()
    {
        // This includes the descriptor phase, during which the reported progress stays at 0.
        if (_isDownloading)
            _actions?.OnUpdateProgress?.Invoke(_downloadProgress);
    }

    /// <summary>
    /// Reports failure only by not calling onDescriptor, so the caller has to check whether it
    /// received anything. A descriptor without a digest counts as corrupted.
    /// </summary>
    private static IEnumerator FetchDescriptor(
        string address,
        string serverLabel,
        string ifCorrupted,
        bool isPrimary,
        Action<BundleDescriptor> onDescriptor
    )
    {
        Log.Info($"Downloading bundle desc from {serverLabel}: {address}");
        WebTransfer request = Web.Get(address, RequestLimits);
        yield return request;
        if (request.Error is not null)
            Log.Err("Descriptor download failed from " + serverLabel);
        else if (FileUtils.FromJson<BundleDescriptor>(request.Text) is { IsEmpty: false } descriptor)
            onDescriptor(descriptor);
        else
        {
            Log.Err(ifCorrupted);
            // From the first server a corrupt descriptor is a failure like any other, and is told as one too.
            if (isPrimary)
                Log.Err("Descriptor download failed from " + serverLabel);
        }
    }

    private IEnumerator Prepare(string name)
    {
        BundleDescriptor? descriptor = null;
        yield return FetchDescriptor(
            NetworkUtils.GetBundleDescUrl(NetworkConfig.ServerUrl1, name),
            "[server 1]",
            "Descriptor downloaded [server 1] but is corrupted",
            isPrimary: true,
            found => descriptor = found
        );
        if (descriptor is null)
            yield return FetchDescriptor(
                NetworkUtils.GetBundleDescUrl(NetworkConfig.ServerUrl2, name),
                "[server 2]",
                "Descriptor downloaded but is corrupted",
                isPrimary: false,
                found => descriptor = found
            );

        // Only this device can say that a pack is complete, whatever the server claims.
        descriptor?.DownloadedCompletely = false;
        // The descriptor must be on disk before the transfer, because TryValidateBundle reads it
        // back for the digest. Saved as incomplete, it also keeps a half-written file from
        // counting as a valid pack.
        if (descriptor is null || !BundleUtils.SaveBundleDescriptor(name, descriptor))
        {
            OnTransferFailed();
            yield break;
        }

        string address = NetworkUtils.GetBundleUrl(NetworkConfig.ServerUrl1, name);
        WebTransfer probe = NetworkUtils.IsUrlExist(address, ProbeTimeoutMs);
        yield return probe;
        if (probe.Error is not null)
        {
            Log.Info("Can't download bundle from [server 1]");
            // The second server is not probed; if it lacks the file too, that surfaces as a failed
            // transfer.
            address = NetworkUtils.GetBundleUrl(NetworkConfig.ServerUrl2, name);
        }
        _downloadHandler = new WebClientDownloadHandler();
        _downloadHandler.Init(
            address,
            BundleUtils.GetBundlePath(name),
            share => _downloadProgress = share,
            OnTransferFailed,
            CancelDownload,
            OnTransferSucceeded
        );
        _downloadHandler.StartDownload();
    }

    private void OnTransferFailed() => EndDownload(_actions?.OnDownloadFailed);

    private void OnTransferSucceeded()
    {
        // A finished transfer is not yet a success: a pack whose digest or content is turned down
        // is reported as a failed download.
        if (!BundleUtils.TryValidateBundle(_currentBundle))
        {
            OnTransferFailed();
            return;
        }
        // Raised before the callback, which may start another download and so change
        // _currentBundle.
        OnBundleDownloaded?.Invoke(_currentBundle);
        EndDownload(_actions?.OnDownloadFinished);
    }

    // Everything is let go first, so the callback is the only one and may start the next download.
    private void EndDownload(Action? callback)
    {
        // A download can end while its descriptor is still being fetched, when there is no handler
        // yet.
        _preparation?.Stop();
        _downloadHandler?.Dispose();
        (_actions, _preparation, _downloadHandler) = (null, null, null);
        _isDownloading = false;
        callback?.Invoke();
    }
}
