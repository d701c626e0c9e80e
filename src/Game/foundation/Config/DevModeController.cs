/*
 * Answers whether a developer feature is switched on, from a settings asset loaded once, at the
 * first use of DevModeController. If the asset is missing, ConfigLoader reports it and returns
 * empty settings, so every feature reads as off.
 */
namespace Vantoro.Config;

public enum DevModeFeature
{
    UnlockSkills,
    AlwaysShowAds,
    MakeCubWithoutMate,
    UltimateCoins,
    UltimateMana,
    UltimateHealth,
    NoSound,
    NoAds,
    OverrideGameState,
    SkipTutorial,
    NetworkDevOnly,
    SkipConstruction,
}

public sealed class DevModeSettings : ConfigAsset
{
    public DevModeFeature[] EnabledFeatures = [];
}

/// <summary>The switches that a developer can set in a build.</summary>
public static class DevModeController
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(DevModeController));
    private static readonly DevModeSettings _settings;

    /// <summary>
    /// Field initializers run before this body, so Log is ready when its method is passed on.
    /// </summary>
    static DevModeController() =>
        _settings = ConfigLoader.Load<DevModeSettings>("Config/DevModeSettings", Log.Err, "Settings not found");

    public static bool IsFeatureEnabled(DevModeFeature feature) => _settings.EnabledFeatures.Contains(feature);
}
