namespace Vantoro.Faunix;

/// <summary>The names under which the maker is known to outside services.</summary>
public static class Config
{
    public const string DisplayAdUnitId = "house-display";
    public const float AdsDelay = 3f;
    public const string FacebookPageName = "vantoro";
    public const string TwitterPageName = "vantoro";
    public const string VkPageName = "vantoro";

    public static string MoreAppsListUrl => $"{App.Addresses.MakerSite}/files/more-apps.json";
    public static string TestGameConfigUrl => $"{App.Addresses.MakerSite}/files/test-config.json";
}
