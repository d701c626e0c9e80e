/*
 * Builds the full scene names once, from a base name, the default location and the platform
 * postfix, and keeps the target of the next load in local storage, where the loading scene finds
 * it.
 */
namespace Assets.Scripts;

/// <summary>The names of the scenes.</summary>
public static class CoreConfig
{
    public const string LoadingScene = "LoadScene";
    public const string LogicScene = "LogicScene";
    public const string postfix = "Android";
    public const bool IS_DESCKTOP = false;

    private const string NextSceneKey = "vantoro_next_level";

    public static string StartScene { get; } = GetFullSceneName("StartScene");
    public static string GameScene { get; } = GetFullSceneName("GameScene");
    public static string HomeScene { get; } = GetFullSceneName("HomeScene");
    public static string TutorialScene { get; } = GetFullSceneName("TutorialScene");
    public static string MultiplayerScene => GameScene;

    /// <summary>Where the loading scene leads.</summary>
    public static string NextScene
    {
        // The loading scene takes an empty target as the start scene.
        get => LocalStorage.GetString(NextSceneKey);
        set => LocalStorage.SetString(NextSceneKey, value);
    }

    /// <summary>
    /// With a location called "Den", "HomeScene" becomes "HomeScene-Den-Android".
    /// </summary>
    public static string GetFullSceneName(string name) => $"{name}-{GameConfig.DefaultLocationName}-{postfix}";
}
