namespace Sarvoki.Art;

/// <summary>A square of land round the origin, with its water, its grass, all that is scattered on it and its horizon.</summary>
public sealed class LandscapeRecipe : IRecipe<Landscape>, ICheckable
{
    public int Seed { get; init; }

    /// <summary>The number of cells along a side: a multiple of 64.</summary>
    public required int Cells { get; init; }

    public float CellSize { get; init; } = 1f;

    /// <summary>The height of the lowest land.</summary>
    public float Level { get; init; } = 100f;

    /// <summary>The waves in the ground, as pairs of width and height.</summary>
    public List<Vector2> Relief { get; init; } = [];

    /// <summary>By name. Each works on what those before it have made.</summary>
    public Dictionary<string, Landform> Forms { get; init; } = [];

    public List<Trail> Trails { get; init; } = [];
    public required GroundPalette Ground { get; init; }
    public GrassRecipe? Grass { get; init; }

    /// <summary>Its shader gets the depth of the water in the first extra number.</summary>
    public Material? Water { get; init; }

    public List<Placement> Placed { get; init; } = [];
    public List<Scatter> Scattered { get; init; } = [];
    public List<Ridge> Horizon { get; init; } = [];

    internal float Size => Cells * CellSize;

    public IEnumerable<string> FindFaults()
    {
        if (Cells <= 0 || Cells % GroundMesher.RootCells != 0)
            yield return $"cells must be a multiple of {GroundMesher.RootCells}";
        if (Water is null && Forms.Values.OfType<Basin>().Any())
            yield return "a basin needs a material for its water";
        foreach (Scatter scatter in Scattered.Where(scatter => !Forms.ContainsKey(scatter.On)))
            yield return $"there is no form {scatter.On} to scatter on";
    }

    public Landscape Make()
    {
        var land = new Land(this);
        Planting[] plantings = new Planter(land).Plant();
        Texture colors = new GroundPainter(land, plantings).Paint();
        return new Landscape
        {
            Heights = land.Field,
            Colors = colors,
            GroundMaterial = Ground.MaterialFor(land, colors),
            Ground = new GroundMesher(land).Mesh(),
            Grass = Grass?.MakeFor(land, colors),
            Ponds =
            [
                .. Forms
                    .Where(form => form.Value is Basin)
                    .Select(form => PondMesher.Mesh(form.Key, (Basin)form.Value, land)),
            ],
            Plantings = plantings,
            Walls = [.. Forms.Values.OfType<Rim>().SelectMany(rim => rim.Wall(Level))],
            Horizon = Ridge.MeshAll(Horizon, Level),
        };
    }
}
