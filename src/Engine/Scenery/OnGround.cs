namespace Sarvoki.Engine;

/// <summary>Sets its object on the landscape when it wakes, so that content gives only x and z.</summary>
public sealed class OnGround : Component
{
    /// <summary>How far above the ground the object is put.</summary>
    public float Lift { get; set; }

    /// <summary>Over water, the surface counts as the ground.</summary>
    public bool Floats { get; set; }

    protected internal override void OnWake()
    {
        if (LandscapeView.Find()?.Landscape is not { } land)
            return;
        Vector3 place = Owner.Position;
        float water = Floats ? land.WaterDepthAt(place.X, place.Z) : 0f;
        Owner.Position = place with { Y = land.Heights.HeightAt(place.X, place.Z) + water + Lift };
    }
}
