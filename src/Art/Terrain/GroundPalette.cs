namespace Sarvoki.Art;

/// <summary>The colours of a landscape's ground.</summary>
public sealed class GroundPalette
{
    /// <summary>The usual grass.</summary>
    public required Color Grass { get; init; }

    /// <summary>Small drifts in it.</summary>
    public required Color Drifts { get; init; }

    /// <summary>Wide stretches of another grass.</summary>
    public required Color Lush { get; init; }

    public required Color Soil { get; init; }

    /// <summary>Where the ground is too steep for anything else.</summary>
    public required Color Rock { get; init; }

    public required Color Shore { get; init; }

    /// <summary>The share of the land, roughly, that lies bare.</summary>
    public float Bareness { get; init; } = 0.15f;

    /// <summary>How strongly the ground is mottled when seen from close by.</summary>
    public float Grain { get; init; } = 1f;

    /// <summary>The shade under trees, as a factor of the ground's colour.</summary>
    public Color Shade { get; init; } = new(0.76f, 0.8f, 0.8f);

    internal Material MaterialFor(Land land, Texture colors) =>
        new()
        {
            Shader = "Ground",
            Order = 1,
            CastsShadow = false,
            Numbers = { ["landSize"] = land.Recipe.Size, ["grain"] = Grain },
            Textures = { ["landColors"] = colors },
        };
}
