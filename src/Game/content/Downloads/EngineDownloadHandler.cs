/*
 * Runs one download and polls it once a frame. Init stores the order, StartDownload launches the
 * routine Download, and that reports progress and then success or failure. StopDownload ends it
 * early and reports the cancelling itself.
 */
namespace Assets.Scripts.FileDownload;

/// <summary>Follows its download in a routine, so that every callback comes on the main thread.</summary>
public sealed class EngineDownloadHandler : IDownloadHandler
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EngineDownloadHandler));

    private DownloadOrder? _order;
    private WebTransfer? _transfer;
    private Routine? _routine;

    public void Init(
        string url,
        string savePath,
        Action<float>? onProgressChanged,
        Action? donwloadFailed,
        Action? downloadCancelled,
        Action? downloadSucceeded
    )
    {
        // Until the start a further Init replaces the order; after it the order is fixed.
        if (_routine is null)
            _order = new DownloadOrder(
                url,
                savePath,
                onProgressChanged,
                donwloadFailed,
                downloadCancelled,
                downloadSucceeded
            );
    }

    public void StartDownload()
    {
        // The routine is kept after it ends, so a finished handler refuses a second start too.
        if (_routine is not null)
            Log.Err("Download already in progress");
        else if (_order is not null)
            _routine = CoroutineLauncher.Start(Download(_order));
    }

    public void StopDownload()
    {
        if (_routine is not { IsDone: false })
            return;
        // The routine is stopped before the transfer is cancelled, or it could report the
        // cancelling as a failure.
        Dispose();
        _order?.onDownloadCancelled?.Invoke();
    }

    public void Dispose()
    {
        _routine?.Stop();
        _transfer?.Cancel();
    }

    private IEnumerator Download(DownloadOrder order)
    {
        for (_transfer = Web.Download(order.Url, order.SavePath, DownloadOrder.Limits); !_transfer.IsDone; )
        {
            order.onProgressChanged?.Invoke(_transfer.Progress);
            yield return null;
        }
        // Nothing is yielded from here on, so the result is still reported in this same step.
        _routine?.Stop();
        if (_transfer.Error is null)
        {
            order.onDownloadSucceeded?.Invoke();
            yield break;
        }
        Log.ErrF("Error downloading file: {0}", _transfer.Error);
        order.onDownloadFailed?.Invoke();
    }
}
