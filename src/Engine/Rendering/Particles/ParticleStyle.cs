namespace Sarvoki.Engine;

/// <summary>Where particles are born, within the emitter's area.</summary>
public enum BirthShape
{
    Ball,
    Box,

    /// <summary>The rim of the area, round the emitter's up axis.</summary>
    Ring,
}

/// <summary>How particles are born, move and look. A pair of numbers is a range to draw from.</summary>
public sealed class ParticleStyle : ConfigAsset
{
    [Authored]
    public Material Material { get; init; } = null!;

    public BirthShape Shape { get; init; }

    /// <summary>Half the size of the shape along each axis.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The widest angle between the emitter's up axis and a particle's first course; 180 is any way.</summary>
    public float Spread { get; init; }

    public Vector2 Lifetime { get; init; } = Vector2.One;
    public Vector2 Speed { get; init; }

    /// <summary>Extra speed away from the emitter's up axis; negative draws particles in.</summary>
    public float Outward { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The speed of a sideways wander, as of a falling flake.</summary>
    public float Flutter { get; init; }

    public Vector2 Size { get; init; } = new(0.2f);
    public Vector2 Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Radians a second at which a particle seems to turn over, as a scrap of paper does.</summary>
    public float Tumble { get; init; }

    /// <summary>Draws a particle out along its course, by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Each particle gets one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, in even steps from birth to death; as the next two do size and alpha.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];
    public float[] SizeOverLife { get; init; } = [1f];
    public float[] AlphaOverLife { get; init; } = [1f, 1f, 1f, 0f];

    internal float SizeAt(float life)
    {
        (int before, int after, float blend) = Between(SizeOverLife.Length, life);
        return float.Lerp(SizeOverLife[before], SizeOverLife[after], blend);
    }

    internal Color ColorAt(float life)
    {
        (int before, int after, float blend) = Between(ColorOverLife.Length, life);
        Color color = Color.Lerp(ColorOverLife[before], ColorOverLife[after], blend);
        (before, after, blend) = Between(AlphaOverLife.Length, life);
        return color with { A = color.A * float.Lerp(AlphaOverLife[before], AlphaOverLife[after], blend) };
    }

    private static (int Before, int After, float Blend) Between(int keys, float life)
    {
        float place = life * (keys - 1);
        return ((int)place, Math.Min((int)place + 1, keys - 1), place % 1f);
    }
}
