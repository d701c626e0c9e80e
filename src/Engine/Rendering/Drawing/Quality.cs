namespace Sarvoki.Engine;

/// <summary>What one quality level draws.</summary>
public sealed class Quality : ConfigAsset
{
    /// <summary>The value of QUALITY in shaders.</summary>
    public int ShaderLevel { get; init; }

    /// <summary>Multiplies the distances at which models change to a coarser level.</summary>
    public float DetailScale { get; init; } = 1f;

    /// <summary>The share of grass and the like that is drawn.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>Multiplies the draw distance of grass and the like.</summary>
    public float ReachScale { get; init; } = 1f;

    /// <summary>The side of the shadow map in texels; with 0 there are only blob shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Half the side of the square before the camera that the shadow map covers.</summary>
    public float ShadowRadius { get; init; }

    public bool HasSoftShadows { get; init; }

    /// <summary>The layers on whose colliders the blob shadows of animals lie.</summary>
    public LayerMask BlobShadowGround { get; init; }

    /// <summary>Samples for each pixel; 1 turns multisampling off.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Blurs along the edges of the finished picture, which costs far less than multisampling.</summary>
    public bool SmoothsEdges { get; init; }
}

/// <summary>The quality levels from low to high, for a GPU and for a software renderer.</summary>
public sealed class QualityTable : ConfigAsset
{
    private const string Path = "Config/QualityLevels";

    public List<Quality> Levels { get; init; } = [];
    public List<Quality> SoftwareLevels { get; init; } = [];

    public static Quality Current(bool isSoftware)
    {
        var table = Resources.Require<QualityTable>(Path);
        List<Quality> levels = isSoftware ? table.SoftwareLevels : table.Levels;
        return levels[Math.Clamp(App.QualityLevel, 0, levels.Count - 1)];
    }
}
