namespace Sarvoki.Desktop;

/// <summary>The uniform block of Shaders/Include/Frame, field by field.</summary>
internal readonly struct FrameUniforms(in Viewpoint view, bool isFlipped, Lighting lighting, ShadowMap? shadows)
{
    public const uint Binding = 0;

    // Single precision would make motion jerky after hours; starting again costs one small jump.
    private const double TimePeriod = 3600.0;

    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public Matrix4x4 ViewProjection { get; init; } = ClipMatrix(view, isFlipped);
    public Matrix4x4 ShadowMatrix { get; } = shadows?.Lookup ?? default;
    public Vector4 EyeAndTime { get; } = new(view.Eye, (float)(Time.Elapsed % TimePeriod));
    public Vector4 LightDirectionAndNight { get; } = new(Lighting.DirectionOf(lighting.LightBearing), lighting.Night);
    public Color LightAndWind { get; } = lighting.LightColor.Shaded(lighting.LightIntensity) with { A = lighting.Wind };
    public Color AmbientAndShadowTexel { get; } = lighting.Ambient with { A = shadows?.Texel ?? 0f };
    public Color GroundAndShadowOffset { get; } = lighting.GroundAmbient with { A = shadows?.SurfaceOffset ?? 0f };
    public Color FogAndStart { get; } = lighting.FogColor with { A = lighting.FogStart };
    public Color ZenithAndFogScale { get; } =
        lighting.Zenith with
        {
            A = 1f / MathF.Max(lighting.FogEnd - lighting.FogStart, Calc.Tiny),
        };
    public Color LowSkyAndCloudCover { get; } = lighting.LowSky with { A = lighting.CloudCover };
    public Color Glow { get; } = lighting.Glow;
    public Color CloudColor { get; } = lighting.CloudColor;
    public Color CloudShade { get; } = lighting.CloudShade;
    public Vector4 SunDirection { get; } = new(Lighting.DirectionOf(lighting.SunBearing), 0f);
    public Vector4 MoonDirection { get; } = new(Lighting.DirectionOf(lighting.MoonBearing), 0f);

    /// <param name="view">What is seen.</param>
    /// <param name="isFlipped">For a texture, whose first row is its top.</param>
    public static Matrix4x4 ClipMatrix(in Viewpoint view, bool isFlipped) =>
        view.ViewProjection * ToGlDepth * Matrix4x4.CreateScale(1f, isFlipped ? -1f : 1f, 1f);
}
