/*
 * Fills the maker's site, the runtime platform and the bundle id into a path pattern, anew on each
 * read, to give the campaign and more-apps addresses.
 */
using System.Globalization;

namespace Vantoro.CrossPromo;

/// <summary>The addresses on the maker's site.</summary>
public static class Api
{
    public static string CrossPromoUrl => OnSite("{0}/crossPromo/{1}/{2}");
    public static string MoreAppsUrl => OnSite("{0}/moreApps/{1}/{2}");

    private static string OnSite(string format) =>
        string.Format(
            CultureInfo.InvariantCulture,
            format,
            App.Addresses.MakerSite,
            Faunix.Utils.RuntimePlatform,
            NetworkUtils.BundleId
        );
}
