using System.Reflection;

namespace Sarvoki.Desktop;

/// <summary>Puts the engine, the game, its art and the outside services together.</summary>
public static class GameHost
{
    public const string GameAssemblyName = "Sarvoki.Game";
    public const string FirstScene = "LoadScene";

    private const string AssetsFolderName = "assets";

    /// <summary>The folder that holds "assets": beside the executable or, in a checkout, above it.</summary>
    public static string InstallFolder { get; } = FindInstallFolder();

    public static ContentSource BuiltInContent { get; } =
        ContentSource.FromFolder(Path.Combine(InstallFolder, AssetsFolderName));

    public static Host Create(GameSetup setup) =>
        new()
        {
            Content = setup.Content,
            Assemblies = [.. setup.GameAssemblies, Assembly.Load("Sarvoki.Art"), typeof(GameHost).Assembly],
            DataFolder = setup.DataFolder,
            Log = setup.Log,
            Clock = setup.Clock,
            Seed = setup.Seed,
            Importers = [new Art.PictureCodec(), new Art.FontImporter(), new Art.SvgImporter()],
            Services = CreateServices(setup),
            WaitsForBackgroundLoads = setup.IsDriven,
        };

    private static ServiceSet CreateServices(GameSetup setup)
    {
        var services = new ServiceSet();
        services.Set(setup.Addresses);
        services.Set(new RoomSettings());
        services.Set(setup.IsDriven ? ThisDevice.Driven : ThisDevice.Describe());
        services.Set<IAddressOpener>(new AddressOpener(setup.Addresses, setup.Log, setup.Browser));
        var notifications = new NotificationCenter(setup);
        services
            .Set(notifications)
            .Set<IIosNotificationService>(notifications)
            .Set<IToastService>(notifications)
            .Set<IPushService>(notifications);
        services.Set<IAndroidBridge>(new AndroidStandIn(notifications));
        services.Set(setup.Clipboard);
        if (setup.KeyboardLayout is { } layout)
            services.Set(layout);
        services.Set<IPictureEncoder>(new Art.PictureCodec());
        services.Set<IGameServices>(new GameServicesStandIn());
        services.Set<IAnalyticsService>(new AnalyticsStandIn(setup));
        services.Set<IOfferwallService>(new OfferwallStandIn(setup));
        services.Set<IPurchaseService>(new PurchaseStandIn(setup));
        var advert = new HouseAdvert();
        services
            .Set(advert)
            .Set<IMediatingAdNetwork>(new MediatingAdStandIn(advert))
            .Set<IFetchingAdNetwork>(new FetchingAdStandIn(advert))
            .Set<IVideoAdNetwork>(new VideoAdStandIn(advert))
            .Set<INativeAdService>(new NativeAdStandIn(advert));
        return services;
    }

    private static string FindInstallFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, AssetsFolderName)))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"The folder \"{AssetsFolderName}\" is missing beside the game.");
    }
}
