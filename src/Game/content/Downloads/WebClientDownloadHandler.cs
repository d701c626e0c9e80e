/*
 * Starts a download whose end is reported on the main thread. Init stores the order, StartDownload
 * begins the transfer, and its completion queues Report with CoroutineLauncher. StopDownload and
 * Dispose only set flags and cancel; Report reads the flags to choose the callback.
 */
namespace Assets.Scripts.FileDownload;

/// <summary>Downloads on a worker thread, which is also where it reports its progress.</summary>
public sealed class WebClientDownloadHandler : IDownloadHandler
{
    private const float Percents = 100f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(WebClientDownloadHandler));

    private DownloadOrder? _order;
    private WebTransfer? _transfer;
    private bool _isStopped;
    private bool _isDisposed;

    /// <summary>
    /// The first order stays, even if the download has not started.
    /// </summary>
    public void Init(
        string url,
        string savePath,
        Action<float>? onProgressChanged,
        Action? donwloadFailed,
        Action? downloadCancelled,
        Action? downloadSucceeded
    ) =>
        _order ??= new DownloadOrder(
            url,
            savePath,
            onProgressChanged,
            donwloadFailed,
            downloadCancelled,
            downloadSucceeded
        );

    public void StartDownload()
    {
        if (_order is not { } order || _transfer is not null)
            return;
        // The launcher drains its queue only once it exists, and the worker thread cannot create it.
        _ = CoroutineLauncher.I;
        // Progress is rounded down to whole hundredths: a share of 0.129 is reported as 0.12.
        WebTransfer transfer = _transfer = Web.Download(
            order.Url,
            order.SavePath,
            DownloadOrder.Limits,
            share => order.onProgressChanged?.Invoke(MathF.Floor(share * Percents) / Percents)
        );
        // The continuation runs however the transfer ends, so a cancelled or failed one reaches
        // Report as well.
        transfer.Completion.ContinueWith(_ => CoroutineLauncher.EnqueueToMainThread(Report(order, transfer)));
    }

    public void StopDownload()
    {
        _isStopped = true;
        _transfer?.Cancel();
    }

    /// <summary>Ends the transfer with no further callback.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        StopDownload();
    }

    /// <summary>
    /// The order of the tests matters. Dispose sets both flags, so it is tested first to keep
    /// silent. A stop comes before the error, so a cancelled transfer is not reported as failed,
    /// and a stop that arrives before this runs still counts as cancelled.
    /// </summary>
    private IEnumerator Report(DownloadOrder order, WebTransfer transfer)
    {
        if (_isDisposed)
            yield break;
        if (_isStopped)
        {
            Log.Info("Download cancelled");
            order.onDownloadCancelled?.Invoke();
        }
        else if (transfer.Error is not null)
        {
            Log.WarnF("Download failed: {0}", transfer.Error);
            order.onDownloadFailed?.Invoke();
        }
        else
        {
            order.onDownloadSucceeded?.Invoke();
        }
    }
}
