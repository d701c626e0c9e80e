namespace Sarvoki.Engine;

/// <summary>A square of land round the world's origin, with all that lies and grows on it.</summary>
public sealed class Landscape : IAsset
{
    public required HeightField Heights { get; init; }

    /// <summary>The ground from above, with the lowest z in the first row.</summary>
    public required Texture Colors { get; init; }

    public required Material GroundMaterial { get; init; }
    public required GroundChunk[] Ground { get; init; }
    public required GrassCover? Grass { get; init; }
    public required Pond[] Ponds { get; init; }
    public required Planting[] Plantings { get; init; }

    /// <summary>The unseen walls at the edge of the world.</summary>
    public required Solid[] Walls { get; init; }

    /// <summary>The far hills, in slices.</summary>
    public required Mesh[] Horizon { get; init; }

    /// <summary>The length of a side.</summary>
    public float Size => Heights.Bounds.Size.X;

    /// <summary>0 on dry land.</summary>
    public float WaterDepthAt(float x, float z)
    {
        float depth = 0f;
        foreach (Pond pond in Ponds)
        {
            if (pond.Surface.Bounds.Contains(new Vector3(x, pond.Level, z)))
                depth = MathF.Max(depth, pond.Level - Heights.HeightAt(x, z));
        }
        return depth;
    }
}

/// <summary>A square of ground. Its mesh is wrong by at most <c>Error</c>; its quarters, if it has any, are finer.</summary>
public sealed record GroundChunk(Mesh Mesh, float Error, GroundChunk[] Quarters);

public sealed record Pond(string Name, float Level, Mesh Surface, Material Material);

/// <summary>All copies of one prop.</summary>
public sealed record Planting(Prop Prop, IReadOnlyList<(BonePose Pose, Color Tint)> Copies, bool IsDetail);

/// <summary>A tile of grass that is repeated round the camera, from its thinnest form to its thickest.</summary>
public sealed record GrassCover(Material Material, Mesh[] Tiles)
{
    public const float TileSize = 6f;
}
