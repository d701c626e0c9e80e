namespace Sarvoki.Engine;

/// <summary>The light, fog and sky of one hour of the day. A bearing is a heading and an elevation in degrees.</summary>
public sealed class Lighting : ConfigAsset
{
    /// <summary>Where the light that casts shadows comes from: the sun by day, the moon by night.</summary>
    public Vector2 LightBearing { get; set; } = new(120f, 40f);
    public Color LightColor { get; set; } = new(0.52f, 0.46f, 0.31f);
    public float LightIntensity { get; set; } = 1f;

    /// <summary>The light that falls from the sky, and that which the ground throws back.</summary>
    public Color Ambient { get; set; } = new(0.52f, 0.57f, 0.7f);
    public Color GroundAmbient { get; set; } = new(0.56f, 0.45f, 0.38f);

    public Color FogColor { get; set; } = new(0.93f, 0.85f, 0.71f);
    public float FogStart { get; set; } = 22f;
    public float FogEnd { get; set; } = 640f;

    public Color Zenith { get; set; } = new(0.25f, 0.51f, 0.83f);
    public Color LowSky { get; set; } = new(0.64f, 0.8f, 0.88f);

    /// <summary>Added to the sky on the side of the sun.</summary>
    public Color Glow { get; set; } = new(0.4f, 0.27f, 0.1f);
    public Color CloudColor { get; set; } = new(1f, 0.98f, 0.93f);
    public Color CloudShade { get; set; } = new(0.8f, 0.8f, 0.87f);
    public float CloudCover { get; set; } = 0.42f;

    public Vector2 SunBearing { get; set; } = new(120f, 40f);
    public Vector2 MoonBearing { get; set; } = new(40f, -30f);

    /// <summary>How far the stars are out, from 0 to 1.</summary>
    public float Night { get; set; }

    public float Wind { get; set; } = 1f;

    public static Vector3 DirectionOf(Vector2 bearing) =>
        Rotations.FromEuler(-bearing.Y, bearing.X, 0f).Rotate(Vectors.Forward);

    internal void SetBetween(Lighting from, Lighting to, float factor)
    {
        LightBearing = Vector2.Lerp(from.LightBearing, to.LightBearing, factor);
        LightColor = Color.Lerp(from.LightColor, to.LightColor, factor);
        LightIntensity = Calc.Lerp(from.LightIntensity, to.LightIntensity, factor);
        Ambient = Color.Lerp(from.Ambient, to.Ambient, factor);
        GroundAmbient = Color.Lerp(from.GroundAmbient, to.GroundAmbient, factor);
        FogColor = Color.Lerp(from.FogColor, to.FogColor, factor);
        FogStart = Calc.Lerp(from.FogStart, to.FogStart, factor);
        FogEnd = Calc.Lerp(from.FogEnd, to.FogEnd, factor);
        Zenith = Color.Lerp(from.Zenith, to.Zenith, factor);
        LowSky = Color.Lerp(from.LowSky, to.LowSky, factor);
        Glow = Color.Lerp(from.Glow, to.Glow, factor);
        CloudColor = Color.Lerp(from.CloudColor, to.CloudColor, factor);
        CloudShade = Color.Lerp(from.CloudShade, to.CloudShade, factor);
        CloudCover = Calc.Lerp(from.CloudCover, to.CloudCover, factor);
        SunBearing = Vector2.Lerp(from.SunBearing, to.SunBearing, factor);
        MoonBearing = Vector2.Lerp(from.MoonBearing, to.MoonBearing, factor);
        Night = Calc.Lerp(from.Night, to.Night, factor);
        Wind = Calc.Lerp(from.Wind, to.Wind, factor);
    }
}
