namespace Vantoro;

/// <summary>The ids under which the ad networks know the Windows builds.</summary>
public sealed class WindowsAdIds : ConfigAsset
{
    public string VungleApplication = "";
    public string AdDuplexApplication = "";
    public string AdDuplexUnit = "";
    public string VideoApplication = "";
    public string VideoUnit = "";
}

/// <summary>What the providers identify the game with. A log shows these only through <see cref="AdProviderDto.Mask"/>.</summary>
internal static class AdKeys
{
    public static string? Android => AppModel.GameState.GameConfig.AdProvider?.Key;
    public static string? Windows => AppModel.GameState.GameConfig.AdProviderWin10?.Key;
    public static WindowsAdIds BuiltIn => Resources.Require<WindowsAdIds>("Config/WindowsAdIds");
}
