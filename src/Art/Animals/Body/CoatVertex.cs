namespace Sarvoki.Art;

/// <summary>A vertex of an animal, with all that the coat shader needs to know about its place on the body.</summary>
internal record struct CoatVertex(Vector3 Position, Paint Paint, SkinWeights Skin)
{
    public const float RingZone = -1f;
    public const float LimbZone = 0f;
    public const float TrunkZone = 1f;
    public const float EyeZone = 3f;

    public Vector3 Normal { get; set; }

    /// <summary>Less than 1 in creases.</summary>
    public float Light { get; set; } = 1f;

    /// <summary>How strongly the coat's pattern shows, from 0 to 1.</summary>
    public float Pattern { get; set; }

    /// <summary>Rings on the tail, small spots on limbs and head, large ones on the trunk; or an eye.</summary>
    public float Zone { get; set; }

    /// <summary>A distance along the body and down the legs. Stripes run across it.</summary>
    public float Flow { get; set; }

    /// <summary>On an eye: the place from its middle in half heights, and how far it is to the rim from 0 to 1.</summary>
    public Vector3 EyeSpot { get; set; }

    /// <summary>The shader's colour is the coat's times alpha, plus this one.</summary>
    public readonly Color Color => Color.FromVector((Paint.Fixed with { W = 1f - Paint.Fixed.W }) * Light);

    public readonly Vector4 Extra =>
        Zone == EyeZone ? new Vector4(EyeSpot, 0f) : new Vector4(Paint.Pale, Paint.Accent, Paint.Mark, Pattern);
}
