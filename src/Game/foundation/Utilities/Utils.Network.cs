namespace Vantoro.Faunix;

// Whether an address answers.
public static partial class Utils
{
    /// <summary>Starts a probe that stalls no frame: yield it, then read <see cref="WebTransfer.HasAnswer"/>.</summary>
    public static WebTransfer IsUrlExist(string url, int timeOutMs) =>
        Web.Head(url, TimeSpan.FromMilliseconds(timeOutMs));
}
