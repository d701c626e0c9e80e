namespace Assets.Scripts.FileDownload;

/// <summary>Transfers one file, and ends with exactly one of failed, cancelled and succeeded, on the main thread.</summary>
public interface IDownloadHandler : IDisposable
{
    /// <summary>A handler serves one transfer; a second call is ignored.</summary>
    void Init(
        string url,
        string savePath,
        Action<float>? onProgressChanged,
        Action? donwloadFailed,
        Action? downloadCancelled,
        Action? downloadSucceeded
    );

    void StartDownload();

    void StopDownload();
}

/// <summary>What a handler was asked to fetch, and whom it tells.</summary>
internal sealed record DownloadOrder(
    string Url,
    string SavePath,
    Action<float>? onProgressChanged,
    Action? onDownloadFailed,
    Action? onDownloadCancelled,
    Action? onDownloadSucceeded
)
{
    /// <summary>A server that stays silent for as long as any request may take has stalled.</summary>
    public static WebLimits Limits { get; } =
        WebLimits.LargeFile with
        {
            Silence = TimeSpan.FromSeconds(AssetBundleManager.DOWNLOAD_TIMEOUT),
        };
}
