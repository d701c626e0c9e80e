/*
 * Runs one HTTP request on the thread pool, starting as soon as the object is constructed.
 * RunAsync sends the request and has ReadAsync gather the body, which then goes to Bytes or to a
 * file. Failures are caught there and turned into the outcome properties, so Completion ends
 * normally even then. Callers should wait for IsDone before they read the outcome.
 */
using System.Text;

namespace Sarvoki.Engine;

/// <summary>One HTTP request and its outcome. It never throws: whatever goes wrong ends up in <see cref="Error"/>.</summary>
public sealed class WebTransfer : IWaitable
{
    private const int ChunkBytes = 32 * 1024;

    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));

    private readonly CancellationTokenSource _cancelling = new();
    private readonly WebLimits _limits;
    private readonly Action<float>? _onProgress;

    internal WebTransfer(
        HttpMethod method,
        string address,
        WebLimits limits,
        string? savePath = null,
        Action<float>? onProgress = null
    )
    {
        (_limits, _onProgress) = (limits, onProgress);
        BackgroundWork background = Runtime.Current.Background;
        Completion = background.Track(Task.Run(() => RunAsync(method, address, savePath, background.Ending)));
    }

    /// <summary>Ends, on a worker thread, when the transfer does.</summary>
    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>Whether the server answered at all, with whatever status.</summary>
    public bool HasAnswer { get; private set; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public bool WasCancelled { get; private set; }
    public bool HasTimedOut { get; private set; }

    /// <summary>From 0 to 1. Without an announced length it stays 0 until the end.</summary>
    public float Progress { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    /// <summary>
    /// Decoding keeps a byte order mark as a character, so it is trimmed here. Each call decodes
    /// the bytes anew.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Cancel() => _cancelling.Cancel();

    /// <summary>
    /// The client's own timeout is off because its default of 100 seconds would cut short a
    /// transfer that WebLimits.LargeFile allows an hour.
    /// </summary>
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task RunAsync(HttpMethod method, string address, string? savePath, CancellationToken gameEnding)
    {
        using var total = CancellationTokenSource.CreateLinkedTokenSource(_cancelling.Token, gameEnding);
        // Linked to the total, which is linked to Cancel and the game's end, so this one token
        // carries every reason to stop.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(total.Token);
        try
        {
            var uri = new Uri(address);
            HttpClient client = (uri.IsLoopback ? LoopbackClient : RemoteClient).Value;
            using var request = new HttpRequestMessage(method, uri);
            total.CancelAfter(_limits.Total);
            silence.CancelAfter(_limits.Silence);
            using HttpResponseMessage response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            HasAnswer = true;
            // A status such as 404 throws here, after HasAnswer was set, so a caller can tell a
            // refusal from an unreachable server.
            response.EnsureSuccessStatusCode();

            byte[] body = method == HttpMethod.Head ? [] : await ReadAsync(response.Content, silence);
            if (savePath is null)
                Bytes = body;
            else
                WholeFile.Replace(savePath, body);
            Report(1f);
        }
        catch (Exception exception)
        {
            // Cancelling also trips the silence token, so it must be ruled out before a timeout is
            // assumed.
            WasCancelled = _cancelling.IsCancellationRequested || gameEnding.IsCancellationRequested;
            HasTimedOut = !WasCancelled && silence.IsCancellationRequested;
            Error =
                WasCancelled ? "The request was cancelled."
                : HasTimedOut ? "The server took too long."
                : exception.Message;
        }
    }

    private async Task<byte[]> ReadAsync(HttpContent content, CancellationTokenSource silence)
    {
        long announced = content.Headers.ContentLength ?? 0;
        await using Stream stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            // Checked before the chunk is stored. With a limit of 8,388,608 bytes, an announced
            // 10,000,000 fails at the first chunk; without an announced length, the count of
            // received bytes decides.
            if (Math.Max(announced, body.Length + count) > _limits.Bytes)
                throw new InvalidDataException($"The answer is longer than {_limits.Bytes} bytes.");
            body.Write(chunk, 0, count);
            // Each chunk restarts the silence timer but not the total: under WebLimits.Document, a
            // chunk every 15 seconds passes the 20-second silence limit, yet the transfer ends at
            // 60.
            silence.CancelAfter(_limits.Silence);
            if (announced > 0)
                Report((float)body.Length / announced);
        }
        return body.ToArray();
    }

    private void Report(float progress)
    {
        Progress = progress;
        _onProgress?.Invoke(progress);
    }
}
