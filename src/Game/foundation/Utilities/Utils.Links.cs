namespace Vantoro.Faunix;

// The store pages and the social pages of the maker, each in its own application where that is installed.
public static partial class Utils
{
    private const string DravikId = "com.vantoro.dravik";
    private const string SarvokiStoreAddress = "market://details?id=com.vantoro.sarvoki";

    public static void OpenRateUs() => OpenAppInMarket(NetworkUtils.BundleId);

    public static void OpenAppInMarket(string appId) =>
        App.OpenAddress($"market://details?id={Uri.EscapeDataString(appId)}");

    public static IEnumerator OpenFacebookPage() =>
        OpenLink("com.facebook.katana", App.Addresses.FacebookPage, $"fb://page/{Config.FacebookPageName}");

    public static IEnumerator OpenTwitterPage() =>
        OpenLink(
            "com.twitter.android",
            App.Addresses.TwitterPage,
            $"twitter://user?screen_name={Config.TwitterPageName}"
        );

    public static IEnumerator OpenVkPage() =>
        OpenLink("com.vkontakte.android", App.Addresses.VkPage, $"vk://{Config.VkPageName}");

    public static IEnumerator OpenDravik()
    {
        OpenAppInMarket(DravikId);
        yield break;
    }

    public static IEnumerator OpenSarvoki()
    {
        App.OpenAddress(SarvokiStoreAddress);
        yield break;
    }

    /// <summary>A routine that opens a page in its own application if that is installed, else in the browser.</summary>
    public static IEnumerator OpenLink(string package, string browserUrl, string appUrl)
    {
        App.OpenAddress(checkPackageAppIsPresent(package) ? appUrl : browserUrl);
        yield break;
    }
}
