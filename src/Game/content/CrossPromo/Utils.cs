/*
 * Saves the promotion's picture, reads it back as a texture or placed sprite by way of
 * Faunix.Utils, and parses the campaign's colours.
 */
namespace Vantoro.CrossPromo;

public static class Utils
{
    /// <summary>
    /// The name is the same for each campaign, so the download and the later load meet at one file.
    /// </summary>
    public static string GetImagePath() => Path.Combine(App.DataFolder, "Vantoro_Cross_Promo_Image.png");

    public static Texture? LoadPNG(string path) => Faunix.Utils.LoadPNG(path);

    /// <exception cref="FormatException">The text does not begin with three hexadecimal bytes.</exception>
    public static Color HexStrToColor(string text)
    {
        const int opaqueDigits = 6;
        string digits = text.Replace("0x", "").Replace("#", "");
        // Six or eight digits stay whole; other longer texts are cut to six, so "#AABBCCD" becomes
        // "AABBCC".
        if (digits.Length > opaqueDigits && digits.Length != opaqueDigits + 2)
            digits = digits[..opaqueDigits];
        return Color.TryParse(digits, out Color color) ? color : throw new FormatException($"\"{text}\" is no colour.");
    }

    public static Faunix.Utils.PlacedPicture? GetPromoSprite() =>
        LoadPNG(GetImagePath()) is { } picture ? SpriteFromTex2d(picture) : null;

    public static Faunix.Utils.PlacedPicture? GetSprite() => GetPromoSprite();

    public static Faunix.Utils.PlacedPicture SpriteFromTex2d(Texture texture) => Faunix.Utils.SpriteFromTex2d(texture);

    /// <summary>A routine that saves a picture from the site. Its last value tells whether that worked.</summary>
    internal static IEnumerator DownloadPicture(string url, string path, Action<string> onError)
    {
        WebTransfer download = Web.Download(url, path, WebLimits.Document);
        yield return download;
        if (download.Error is not null)
            onError(download.Error);
        // HandleResponse takes the last value as the outcome, so nothing may be yielded after
        // this.
        yield return download.Error is null;
    }
}
