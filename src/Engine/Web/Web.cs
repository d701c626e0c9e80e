namespace Sarvoki.Engine;

/// <summary>How long a transfer may take in all, how long the server may stay silent, and how much it may send.</summary>
public sealed record WebLimits(TimeSpan Total, TimeSpan Silence, long Bytes)
{
    public static WebLimits Document { get; } = new(TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(20), 8 << 20);
    public static WebLimits LargeFile { get; } = new(TimeSpan.FromHours(1), TimeSpan.FromSeconds(30), 256 << 20);
}

/// <summary>HTTP requests that run on other threads. A routine yields the transfer and then reads its outcome.</summary>
public static class Web
{
    public static WebTransfer Get(string address, WebLimits? limits = null) =>
        new(HttpMethod.Get, address, limits ?? WebLimits.Document);

    /// <summary>A request with no body, for an address that changes something.</summary>
    public static WebTransfer Post(string address) => new(HttpMethod.Post, address, WebLimits.Document);

    public static WebTransfer Head(string address, TimeSpan timeout) =>
        new(HttpMethod.Head, address, new WebLimits(timeout, timeout, Bytes: 0));

    /// <summary>Fetches a file, which replaces the one at the path only once it has come whole.</summary>
    /// <param name="onProgress">Called on a worker thread with the share that has come.</param>
    public static WebTransfer Download(
        string address,
        string path,
        WebLimits? limits = null,
        Action<float>? onProgress = null
    ) => new(HttpMethod.Get, address, limits ?? WebLimits.LargeFile, path, onProgress);
}
