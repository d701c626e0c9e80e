namespace Vantoro.Notifications;

public static class ColorUtils
{
    /// <summary>Six upper-case hexadecimal digits, with no prefix. Channels are cut off, not rounded.</summary>
    public static string ToHtmlStringRGB(Color color) =>
        Convert.ToHexString([Channel(color.R), Channel(color.G), Channel(color.B)]);

    private static byte Channel(float value) => (byte)(Calc.Clamp01(value) * byte.MaxValue);
}
