namespace Sarvoki.Art;

/// <summary>Anything that stands still, from a coin to a baobab or a temple, put together from parts.</summary>
public sealed class PropRecipe : IRecipe<Prop>, IRecipe<Model>, ICheckable
{
    public required List<PropPart> Parts { get; init; }

    /// <summary>Another seed gives another tree or rock of the same kind.</summary>
    public int Seed { get; init; }

    /// <summary>How far each detail level is drawn. Beyond the last the prop is not drawn at all.</summary>
    public List<float> Distances { get; init; } = [200f];

    /// <summary>The radius of the shade that it leaves on a landscape's ground.</summary>
    public float Shade { get; init; }

    public IEnumerable<string> FindFaults()
    {
        if (Distances.Count == 0 || !Distances.SequenceEqual(Distances.Order()))
            yield return "distances must be one or more rising numbers";
    }

    public Prop Make()
    {
        PropBuilder[] levels = [.. Distances.Select((_, level) => Build(level))];
        var model = new Model
        {
            Materials =
            [
                Resources.Require<Material>("Materials/Scenery"),
                Resources.Require<Material>("Materials/Foliage"),
            ],
            Levels = [.. levels.Select(built => new DetailLevel(Distances[built.Level], built.ToModelParts()))],
        };
        return new Prop(model, levels[0].Solids, Shade);
    }

    Model IRecipe<Model>.Make() => Make().Model;

    private PropBuilder Build(int level)
    {
        var builder = new PropBuilder(level);
        new Group { Parts = Parts }.AddTo(builder, Seed);
        return builder;
    }
}
