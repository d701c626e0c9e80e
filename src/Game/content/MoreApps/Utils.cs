namespace Vantoro.MoreAppsPage;

/// <summary>Where the list of apps and its icons are cached. Icons go by their position in the list.</summary>
public static class Utils
{
    public static string GetSettingsFilePath() => Path.Combine(App.DataFolder, "Vantoro_MoreApps.json");

    public static bool ConfigFileExists() => File.Exists(GetSettingsFilePath());

    public static string GetImagePath(int index) =>
        Path.Combine(App.DataFolder, FormattableString.Invariant($"MoreAppIcon_{index}.png"));

    public static Texture? LoadPNG(string filePath) => Faunix.Utils.LoadPNG(filePath);

    public static Faunix.Utils.PlacedPicture SpriteFromTex2d(Texture texture) => Faunix.Utils.SpriteFromTex2d(texture);

    public static Faunix.Utils.PlacedPicture? GetSprite(int index) =>
        LoadPNG(GetImagePath(index)) is { } icon ? SpriteFromTex2d(icon) : null;
}
