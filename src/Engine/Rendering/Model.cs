namespace Sarvoki.Engine;

/// <summary>Something to draw, standing on its origin and facing z: a rock, a tree, an animal with its clips.</summary>
public sealed class Model : IAsset
{
    public required IReadOnlyList<Material> Materials { get; init; }

    /// <summary>From the finest to the coarsest.</summary>
    public required IReadOnlyList<DetailLevel> Levels { get; init; }

    public Skeleton? Skeleton { get; init; }
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; init; } = new Dictionary<string, AnimationClip>();

    /// <summary>The box round the model at rest.</summary>
    public Bounds Bounds => Levels[0].Bounds;

    /// <summary>The index of the finest level that reaches so far, or -1 beyond the last one.</summary>
    public int LevelAt(float distance)
    {
        for (int i = 0; i < Levels.Count; i++)
        {
            if (distance <= Levels[i].MaxDistance)
                return i;
        }
        return -1;
    }
}

/// <summary>A mesh and the index of its material in the model.</summary>
public readonly record struct ModelPart(Mesh Mesh, int Material);

/// <summary>The meshes that are drawn up to a distance from the camera, at scale 1 and the highest quality.</summary>
public sealed class DetailLevel(float maxDistance, IReadOnlyList<ModelPart> parts)
{
    public float MaxDistance { get; } = maxDistance;
    public IReadOnlyList<ModelPart> Parts { get; } = parts;
    public Bounds Bounds { get; } =
        parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
}
