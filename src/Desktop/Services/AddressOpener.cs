/*
 * Turns a store address into the configured store page, then lets an absolute http or https
 * address through to the browser and logs any other as a warning.
 */
namespace Sarvoki.Desktop;

/// <summary>Lets only web addresses through to the browser, since some addresses come from a server.</summary>
internal sealed class AddressOpener(Addresses addresses, ILogSink log, Action<Uri> browser) : IAddressOpener
{
    private const string StorePrefix = "market://details?id=";

    public void Open(string address)
    {
        // Unescaping first keeps an id that is already escaped from being escaped twice: "a%20b"
        // stays so and does not become "a%2520b".
        if (address.StartsWith(StorePrefix, StringComparison.Ordinal))
            address = addresses.StorePage.Replace(
                "{0}",
                Uri.EscapeDataString(Uri.UnescapeDataString(address[StorePrefix.Length..]))
            );

        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            browser(page);
        else
            log.Write(Severity.Warning, $"Not opened, because it is no web address: {address}");
    }
}
