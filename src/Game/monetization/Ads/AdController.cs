/*
 * Stands between the game and one IAdProvider, which CreateProvider picks from a table by the name
 * in the game data and then initialises. A request to show an ad first needs a provider, then
 * passes CanBeShown, which counts the asks for each tag, and last needs an ad that is loaded. The
 * callbacks of a rewarded video are handed on to the provider. While there is no provider, an
 * update of the model tries to create one again.
 */
namespace Assets.Scripts.Ads;

/// <summary>Owns the ad provider that the game data names, and decides for each tag whether its ad is due.</summary>
public sealed class AdController
{
    private const string ProviderNamespace = "Vantoro.";
    private const string NoProvider = "No ad provider";

    private static readonly ILog Log = LogManager.GetLogger(nameof(AdController));

    /// <summary>
    /// The keys are matched against the name in the game data, and a factory runs only when its
    /// provider is chosen. The classes must stay in the namespace that ProviderNamespace names,
    /// because UpdateAdProvider compares full type names.
    /// </summary>
    private static readonly Dictionary<string, Func<IAdProvider>> Providers = new()
    {
        [nameof(AppodealAdsProvider)] = () => new AppodealAdsProvider(),
        [nameof(HeyzapAdsProvider)] = () => new HeyzapAdsProvider(),
        [nameof(VungleAdsProvider)] = () => new VungleAdsProvider(),
        [nameof(AdDuplexAdsProvider)] = () => new AdDuplexAdsProvider(),
        [nameof(AdDuplexVungleAdsProvider)] = () => new AdDuplexVungleAdsProvider(),
        [nameof(MicrosoftVideoAdsProvider)] = () => new MicrosoftVideoAdsProvider(),
        [nameof(MicrosoftVungleAdsProvider)] = () => new MicrosoftVungleAdsProvider(),
    };

    /// <summary>
    /// Counting starts at 1, so that an interval above 1 does not let the very first ask through.
    /// </summary>
    private readonly Dictionary<string, int> _count = Enum.GetNames<AdTags>().ToDictionary(name => name, _ => 1);
    private readonly GameConfigDto _gameConfig;
    private IAdProvider? _adProvider;
    private string? _providerName;

    public AdController(GameConfigDto gameConfig)
    {
        _gameConfig = gameConfig;
        CreateProvider();
        AppModel.OnModelUpdated += UpdateAdProvider;
    }

    public void ShowInterstitial(AdTags tag)
    {
        if (_adProvider is null)
        {
            Log.Err(NoProvider);
            return;
        }
        // This uses up an ask even if no ad turns out to be loaded, so the next one falls due a
        // whole interval later.
        if (!CanBeShown(tag))
            return;
        if (_adProvider.IsInterstitialAvailable())
            _adProvider.ShowInterstitial(tag.ToString());
        else
            Log.Info("Interstitial currently not available");
    }

    /// <summary>Neither callback is called when the tag's rule refuses the video.</summary>
    public void ShowRewardedVideo(AdTags tag, Action onSuccess, Action? onFailed = null)
    {
        if (_adProvider is null)
        {
            Log.Err(NoProvider);
            onFailed?.Invoke();
            return;
        }
        ArgumentNullException.ThrowIfNull(onSuccess);
        if (!CanBeShown(tag))
            return;
        if (_adProvider.IsRewardedVideoAvailable())
        {
            _adProvider.ShowRewardedVideo(tag.ToString(), onSuccess, onFailed);
            return;
        }
        Log.Info("Rewarded video currently not available");
        onFailed?.Invoke();
    }

    public bool IsRewardedVideoAvailable() => _adProvider?.IsRewardedVideoAvailable() == true;

    /// <summary>Counts as an ask: with an interval of n, every n-th is answered with true.</summary>
    public bool CanBeShown(AdTags tag)
    {
        if (!_gameConfig.IsTagEnabled(tag))
        {
            Log.InfoF("Tag is not enabled: {0}", tag);
            return false;
        }
        // With an interval of 3, asks 1 and 2 leave a remainder and ask 3 gives 0, which is true.
        // A caller that checks here before calling a show method spends two asks. A disabled tag
        // returns earlier and is not counted.
        int ask = _count[tag.ToString()]++;
        // An interval of 0 or less becomes 1, which lets each ask through and keeps the remainder
        // below from dividing by zero.
        int interval = Math.Max(_gameConfig.GetTimeForTag(tag), 1);
        Log.InfoF("tagTimes {0} now {1}", interval, ask + 1);
        return ask % interval == 0;
    }

    public void UpdateAdProvider()
    {
        if (_adProvider?.GetType().FullName != ProviderNamespace + _providerName)
            CreateProvider();
    }

    private void CreateProvider()
    {
        _providerName = _gameConfig.AdProvider?.Name;
        _adProvider = Providers.GetValueOrDefault(_providerName ?? "")?.Invoke();
        if (_adProvider is null)
            Log.ErrF("Provider type not found: {0}", ProviderNamespace + _providerName);
        _adProvider?.Init();
    }
}
