namespace Vantoro;

/// <summary>Turns day to night and back. It starts from the clock, so that the players of a room see the same hour.</summary>
public sealed class DayNightCycle : NetworkComponent
{
    public const string CreatedRoomTimespan = "CreatedRoomTimespan";
    public const string CreatedRoomLocalTime = "CreatedRoomLocalTime";

    private const string TintColor = "_TintColor";

    /// <summary>The part of a half-cycle, at either end, in which the sky's own colours give way to those below.</summary>
    private const float TwilightEdge = 0.2f;

    public Color dayColor;
    public Color nightColor;
    public Color dayLightColor = new(0.7294118f, 0.7372549f, 0.30980393f);
    public Color nightLightColor = new(0.6117647f, 0.6627451f, 0.77254903f);
    public Color fogDayColor;
    public Color fogNightColor;
    public float NearDistanceDay = 20f;
    public float FarDistanceDay = 160f;
    public float NearDistanceNight;
    public float FarDistanceNight = 84.7f;
    public Material? ParticleMaterial;
    public Color DayParticleColor;
    public Color NightParticleColor;

    [Authored]
    public Atmosphere skyMat = null!;

    /// <summary>The sunlight at an intensity of 1, which comes on top of the light that never goes out.</summary>
    public Color dayLight = Color.Black;

    /// <summary>From full day to full night, or back.</summary>
    public float dayCycleMinutes = 10f;

    public float minVal = 0.1f;
    public float maxVal = 1f;
    public float maxIntensity = 1.2f;
    public float progress;
    public float progressSumator;
    public bool isOn = true;
    public bool IsRealTime = true;

    private float _dayCycle;
    private int sign = 1;

    /// <summary>The local time in whole seconds since 1 January of year 1: the sky follows the player's own day.</summary>
    public static long CurrentTimeSeconds() => Time.Now.Ticks / TimeSpan.TicksPerSecond;

    public void StartProgress()
    {
        _dayCycle = MathF.Max(dayCycleMinutes * TimeSpan.SecondsPerMinute, 1f);
        if (IsRealTime)
            progressSumator = CurrentTimeSeconds() % (long)_dayCycle;
    }

    /// <param name="val">0 is day and 1 night.</param>
    public void SetDayProgress(float val)
    {
        // The sky follows the hour itself; the light and the fog follow the mapped value.
        skyMat.Blend = Calc.Clamp01(progress);
        Lighting light = skyMat.Lighting;
        Vector4 sunlight = (dayLight with { A = 0f }).ToVector() * (1f - val) * maxIntensity;
        Color lightColor = Color.FromVector(Color.Lerp(dayLightColor, nightLightColor, val).ToVector() + sunlight);

        // A straight blend of day and night would be grey where the sky has its dusk.
        float twilight = Calc.SmoothStep(0f, TwilightEdge, MathF.Min(progress, 1f - progress));
        light.LightColor = Color.Lerp(lightColor, light.LightColor, twilight);
        light.Ambient = Color.Lerp(Color.Lerp(dayColor, nightColor, val), light.Ambient, twilight);
        light.FogColor = Color.Lerp(Color.Lerp(fogDayColor, fogNightColor, val), light.FogColor, twilight);
        light.FogStart = Calc.Lerp(NearDistanceDay, NearDistanceNight, val);
        light.FogEnd = Calc.Lerp(FarDistanceDay, FarDistanceNight, val);
        ParticleMaterial?.Colors[TintColor] = Color.Lerp(DayParticleColor, NightParticleColor, val);
    }

    protected override void OnStart() => StartProgress();

    protected override void OnUpdate()
    {
        if (!isOn)
            return;
        if (IsRealTime)
            Advance();
        SetDayProgress(minVal + (maxVal - minVal) * progress);
    }

    private void Advance()
    {
        if (progress > 1f)
            sign = -1;
        else if (progress < 0f)
            sign = 1;
        progressSumator += sign * Time.Delta;
        progress = progressSumator / _dayCycle;
    }
}
