namespace Sarvoki.Engine;

public sealed record VideoAdOptions(bool IsIncentivised, string? UserText = null, int Orientation = 0);

/// <summary>An ad network with one kind of ad, which is played with or without a reward.</summary>
public interface IVideoAdNetwork
{
    event Action<string>? Logged;
    event Action? Started;
    event Action<bool>? PlayableChanged;

    /// <summary>Tells whether the ad was watched to its end.</summary>
    event Action<bool>? Ended;

    bool IsAvailable { get; }

    void Start(string androidId, string iosId, string windowsId);

    void Play(VideoAdOptions options);
}
