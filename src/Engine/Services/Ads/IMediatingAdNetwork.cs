namespace Sarvoki.Engine;

[Flags]
public enum AdKinds
{
    Interstitial = 3,
    NonSkippableVideo = 128,
}

/// <summary>An ad network that draws on others and keeps its ads loaded by itself.</summary>
public interface IMediatingAdNetwork
{
    void Exclude(string network);

    void SkipLocationCheck();

    void Start(string? key, AdKinds kinds);

    void Listen(IMediatedAdListener listener);

    bool IsLoaded(AdKinds kind);

    void Show(AdKinds kind);
}

public interface IMediatedAdListener
{
    void OnInterstitialShown();

    void OnInterstitialClicked();

    void OnVideoShown();

    /// <summary>May come on any thread.</summary>
    void OnVideoClosed(bool isFinished);
}
