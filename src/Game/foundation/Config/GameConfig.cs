namespace Vantoro.Config;

public sealed class ConfigDataHolder : ConfigAsset
{
    public string AppleGameId = "";

    /// <summary>Without a trailing "/". When empty, the server that the game was started with is meant.</summary>
    public string ApiServer = "";

    /// <summary>The middle part of the scene names.</summary>
    public string DefaultLocationName = "";

    /// <summary>The analytics event under which the wheel of fortune reports.</summary>
    public string WheelEventName = "";
}

/// <summary>The settings that are built into the game.</summary>
public static class GameConfig
{
    private static readonly ConfigDataHolder _data;

    static GameConfig() =>
        _data = ConfigLoader.Load<ConfigDataHolder>("Config/GameConfig", Log.Err, "Can't load game config");

    public static string AppleGameId => _data.AppleGameId;
    public static string ApiServer => _data.ApiServer.Length > 0 ? _data.ApiServer : App.Addresses.Api;
    public static string DefaultLocationName => _data.DefaultLocationName;
    public static string WheelEventName => _data.WheelEventName;

    /// <summary>Only brings the loading forward.</summary>
    public static void Init() { }
}
