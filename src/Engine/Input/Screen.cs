namespace Sarvoki.Engine;

/// <summary>The picture that the game fills. Screen coordinates are its pixels from the top left, y down.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDotsPerInch = 96f;

    public static Vector2 Size => Runtime.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float DotsPerInch => Runtime.Current.DotsPerInch;
}
