namespace Sarvoki.Art;

/// <summary>
/// A species: a body, what grows on it, a coat and a way of moving. Lengths are in recipe units, in which a grown cat
/// is about 0.75 high; <see cref="Size"/> turns them into metres. Only the right half is described.
/// </summary>
public sealed class AnimalRecipe : IRecipe<Model>, ICheckable
{
    public float Size { get; init; } = 1f;

    /// <summary>The width of a cell of the meshing grid. Nothing thinner than about two cells survives as a lump.</summary>
    public float Grain { get; init; } = 0.011f;

    /// <summary>The triangles of the skin at the finest level.</summary>
    public int Triangles { get; init; } = 4400;

    /// <summary>Trunk, neck, legs and tail with their bones. Other creatures list <see cref="Bones"/> instead.</summary>
    public FourLeggedBody? Body { get; init; }

    public Dictionary<string, BonePlan> Bones { get; init; } = [];
    public Dictionary<string, Lump> Lumps { get; init; } = [];
    public Dictionary<string, Patch> Patches { get; init; } = [];
    public Dictionary<string, Bead> Beads { get; init; } = [];
    public Dictionary<string, Spike> Spikes { get; init; } = [];
    public Dictionary<string, Leaf> Leaves { get; init; } = [];
    public Dictionary<string, Crest> Crests { get; init; } = [];
    public Dictionary<string, Stroke> Strokes { get; init; } = [];
    public Eyes? Eyes { get; init; }

    public required Material Coat { get; init; }
    public required MotionSet Motions { get; init; }

    /// <summary>How the species carries itself: controls that are added to every clip.</summary>
    public Dictionary<string, float[]> Posture { get; init; } = [];

    /// <summary>Makes the gaits faster or slower than the length of the legs suggests.</summary>
    public float Tempo { get; init; } = 1f;

    internal IEnumerable<Ornament> Ornaments =>
        [
            .. Beads.Values,
            .. Spikes.Values,
            .. Leaves.Values,
            .. Crests.Values,
            .. Strokes.Values,
            .. Eyes is null ? [] : new[] { Eyes },
        ];

    public Model Make()
    {
        if (FindFaults().FirstOrDefault() is { } fault)
            throw new InvalidDataException(fault);

        var rig = new Rig(this);
        IReadOnlyList<DetailLevel> levels = new AnimalMesher(this, rig).MakeLevels();
        return new Model
        {
            Materials = [Coat],
            Levels = levels,
            Skeleton = rig.ToSkeleton(),
            Clips = new ClipBaker(this, rig, levels[^1].Parts[0].Mesh).BakeOnUse(),
        };
    }

    public IEnumerable<string> FindFaults()
    {
        const float finestGrain = 0.003f;
        if (Size <= 0f || Tempo <= 0f || Triangles <= 0 || Grain < finestGrain)
            return [$"size, tempo and triangles must be above 0, and grain at least {finestGrain}"];
        if (Body is null && Lumps.Count == 0)
            return ["there is neither a body nor a lump"];

        var rig = new Rig(this);
        IEnumerable<Feature> features = [.. Lumps.Values, .. Patches.Values, .. Ornaments];
        IEnumerable<string> missing = features.Select(feature => feature.On).Where(bone => rig.Find(bone) is null);
        return
        [
            .. missing.Concat(rig.MissingParents).Distinct().Select(bone => $"there is no bone {bone}"),
            .. Motions.FindFaults(Posture, rig),
        ];
    }
}

/// <summary>A bone of a recipe's own. One off the middle comes as a pair, with "L" and "R" after its name.</summary>
public sealed class BonePlan
{
    public required string On { get; init; }
    public required Vector3 At { get; init; }
}
