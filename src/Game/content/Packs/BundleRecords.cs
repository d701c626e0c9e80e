namespace Assets.Scripts;

/// <summary>The packs that a server offers, in display order.</summary>
public sealed class AssetBundleList
{
    public List<BundleItem?>? bundles;

    /// <summary>A list of a higher version makes all downloaded packs obsolete.</summary>
    public int version = 1;

    public override string ToString() =>
        "Bundles:" + string.Concat(bundles?.Select(item => "\nName: [" + item?.name + "]") ?? []);
}

public sealed class BundleItem
{
    public string name = "";
}

public sealed class BundleDescriptor
{
    public string? Md5Hash;

    /// <summary>In megabytes.</summary>
    public float Size;

    /// <summary>Set on the device, once the pack file has matched its digest.</summary>
    public bool DownloadedCompletely;

    public bool IsEmpty => string.IsNullOrEmpty(Md5Hash);
}

/// <summary>Whom a pack download tells. Exactly one of the last three is called.</summary>
public sealed record BundleDonwloadCallbacks(
    Action<float>? OnUpdateProgress,
    Action? OnDownloadFinished,
    Action? OnDownloadCancelled,
    Action? OnDownloadFailed
)
{
    public bool Valid =>
        this
            is {
                OnUpdateProgress: not null,
                OnDownloadFinished: not null,
                OnDownloadCancelled: not null,
                OnDownloadFailed: not null
            };
}
