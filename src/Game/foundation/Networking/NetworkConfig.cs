namespace Assets.Scripts.Networking;

public static class NetworkConfig
{
    /// <summary>The version of the layout in which the servers keep content packs.</summary>
    public const int Version = 3;

    public const float DownloadTimeout = 13f;

    public static string ServerUrl1 => App.Addresses.PrimaryContent;
    public static string ServerUrl2 => App.Addresses.SecondaryContent;
}
