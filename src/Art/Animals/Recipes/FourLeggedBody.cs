namespace Sarvoki.Art;

public enum FootKind
{
    Paw,
    Hoof,
    ClovenHoof,
    Pad,
    Claw,
}

/// <summary>The proportions from which the bones and the flesh of a four-legged animal follow.</summary>
public sealed class FourLeggedBody
{
    /// <summary>The height of the hips.</summary>
    public required float Height { get; init; }

    /// <summary>From the hips to the shoulders.</summary>
    public required float Length { get; init; }

    /// <summary>How much higher the shoulders are than the hips.</summary>
    public float Rise { get; init; }

    /// <summary>The radii of rump, waist and chest.</summary>
    public required Vector3 Girth { get; init; }

    /// <summary>The trunk's width over its depth.</summary>
    public float Width { get; init; } = 0.85f;

    /// <summary>How far the head lies above and ahead of the shoulders.</summary>
    public required Vector2 Neck { get; init; }

    /// <summary>The neck's radii at the chest and at the head.</summary>
    public required Vector2 NeckGirth { get; init; }

    /// <summary>The scale of everything that is on the head.</summary>
    public float Head { get; init; } = 1f;

    /// <summary>How far the legs stand from the middle.</summary>
    public required float Stance { get; init; }

    /// <summary>How far elbows and feet stick out beyond that, as a reptile's do.</summary>
    public float Sprawl { get; init; }

    public required LegPlan Front { get; init; }
    public required LegPlan Hind { get; init; }
    public FootKind Foot { get; init; }
    public float TailLength { get; init; }

    /// <summary>The tail's radii from root to tip.</summary>
    public float[] TailGirth { get; init; } = [0.03f];

    /// <summary>Degrees by which the tail points down as it is modelled.</summary>
    public float TailDroop { get; init; } = 20f;

    /// <summary>How pale the belly, the throat and the feet are, from 0 to 1.</summary>
    public Vector3 Paleness { get; init; } = Vector3.One;
}

public sealed class LegPlan
{
    /// <summary>The radii at the top, the knee, the ankle and the foot.</summary>
    public required Vector4 Girth { get; init; }

    /// <summary>The height of the ankle as a share of the leg's.</summary>
    public required float Ankle { get; init; }

    /// <summary>How far the joints lie off the straight line; 1 is a cat's crouch.</summary>
    public float Bend { get; init; } = 1f;

    /// <summary>The length of a paw over the usual.</summary>
    public float Sole { get; init; } = 1f;
}
