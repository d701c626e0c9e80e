namespace Assets.Scripts;

/// <summary>Where content packs are kept on the device, and whether they are whole and paid for.</summary>
public static class BundleUtils
{
    public const string BUNDLE_EXT = ".bundle";
    public const string BUNDLE_DESC_EXT = ".desc";
    public const string BUNDLE_ICON_EXT = ".icon";
    public const string BUNDLE_LIST_FILE = "list.json";
    public const string SEPARATOR = "/";

    private const string PurchasedPrefix = "bundle_purchased_";
    private const int LongestName = 64;

    private static readonly ILog Log = LogManager.GetLogger(nameof(BundleUtils));
    private static readonly string Root = FileUtils.ToUnix(App.DataFolder + "/Bundles");
    private static readonly string LayoutFolder = Root + "/v" + NetworkConfig.Version;

    static BundleUtils()
    {
        Log.Info("Bundles path: " + Root);
        CreateBundlesSubdir();
    }

    /// <summary>Names come from a server and become paths, so they are held to a short alphabet.</summary>
    public static bool IsSafeName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '_' or '-');

    public static string GetBundleDir(string name) =>
        IsSafeName(name)
            ? LayoutFolder + SEPARATOR + name
            : throw new ArgumentException($"\"{name}\" is no pack name.", nameof(name));

    public static string GetBundlePath(string name) => GetBundleDir(name) + SEPARATOR + name + BUNDLE_EXT;

    public static string GetBundleDescriptorPath(string name) =>
        GetBundleDir(name) + SEPARATOR + name + BUNDLE_DESC_EXT;

    public static string GetBundleIconPath(string name) => GetBundleDir(name) + SEPARATOR + name + BUNDLE_ICON_EXT;

    public static string GetBundleListPath() => LayoutFolder + SEPARATOR + BUNDLE_LIST_FILE;

    public static bool BundleExists(string name) =>
        IsSafeName(name) && File.Exists(GetBundlePath(name)) && File.Exists(GetBundleDescriptorPath(name));

    public static bool BundleExistsAndValid(string name) =>
        BundleExists(name) && GetBundleDesc(name) is { DownloadedCompletely: true };

    /// <summary>Null when the file is missing, unreadable or empty.</summary>
    public static BundleDescriptor? GetBundleDesc(string name)
    {
        BundleDescriptor? descriptor = null;
        string path = GetBundleDescriptorPath(name);
        if (File.Exists(path))
            OnDisk(() => descriptor = FileUtils.JsonFileToObject<BundleDescriptor>(path));
        return descriptor is { IsEmpty: false } ? descriptor : null;
    }

    public static bool SaveBundleDescriptor(string name, BundleDescriptor descriptor) =>
        OnDisk(() => FileUtils.ObjToJsonFile(descriptor, GetBundleDescriptorPath(name)));

    /// <summary>Null for a pack that is not downloaded whole, is no pack after all, or holds what no place may.</summary>
    public static ContentPack? GetBundle(string name)
    {
        if (!BundleExistsAndValid(name) || OpenPack(name) is not { } pack)
            return null;
        if (!IsRefused(name, pack))
            return pack;
        // Kept from before the rule, or put here by hand: it is no longer counted whole.
        if (GetBundleDesc(name) is { } descriptor)
        {
            descriptor.DownloadedCompletely = false;
            SaveBundleDescriptor(name, descriptor);
        }
        return null;
    }

    /// <summary>
    /// The digest only says that the file is the one the server meant, so the content is judged too. A file that is no
    /// pack at all is left for loading to turn away.
    /// </summary>
    public static bool TryValidateBundle(string name)
    {
        if (GetBundleDesc(name) is not { } descriptor)
        {
            Log.Err("BudnleUtils: no descriptor found to validate");
            return false;
        }
        string? digest = null;
        OnDisk(() => digest = FileUtils.GetMD5HashFromFile(GetBundlePath(name)));
        descriptor.DownloadedCompletely =
            string.Equals(digest, descriptor.Md5Hash, StringComparison.OrdinalIgnoreCase)
            && !(OpenPack(name) is { } pack && IsRefused(name, pack));
        return descriptor.DownloadedCompletely && SaveBundleDescriptor(name, descriptor);
    }

    public static bool IsBundlePurchased(string name) => LocalStorage.GetInt(PurchasedPrefix + name, 0) == 1;

    public static void PurchaseBundle(string name) => LocalStorage.SetInt(PurchasedPrefix + name, 1);

    public static void DeleteBundlesSubdir(string sub) =>
        OnDisk(() => FileUtils.DeleteDirIfExists(Root + SEPARATOR + sub));

    public static void CreateBundlesSubdir() => OnDisk(() => FileUtils.CreateDirIfNotExists(LayoutFolder));

    public static void Deletebundle(string name) => OnDisk(() => File.Delete(GetBundlePath(name)));

    public static void DeleteAllBundleData(string name) =>
        OnDisk(() => FileUtils.DeleteDirIfExists(GetBundleDir(name)));

    private static ContentPack? OpenPack(string name)
    {
        ContentPack? pack = null;
        OnDisk(() => pack = ContentPack.Open(GetBundlePath(name)));
        return pack;
    }

    private static bool IsRefused(string name, ContentPack pack)
    {
        if (PlaceContent.FindForbidden(pack.Source) is not { } forbidden)
            return false;
        Log.ErrF("Pack [{0}] refused: {1} names {2}, which no place may hold", name, forbidden.Where, forbidden);
        return true;
    }

    /// <summary>Does work on the cache. A refusing disk or a damaged file is logged, and answered with false.</summary>
    internal static bool OnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
            when (WholeFile.IsDiskFailure(exception)
                || exception
                    is InvalidDataException
                        or FormatException
                        or System.Security.Cryptography.CryptographicException
            )
        {
            Log.Err(exception.Message);
            return false;
        }
    }
}
