/*
 * Chooses where props stand. Plant sets the fixed placements first and without a check, so that
 * scattered props make way for them; then Strew throws each scatter's clumps, and TryPlant tests
 * each place. What is planted marks its room in _taken, which IsFree reads, so earlier scatters
 * get first pick. Copies gather in _planted by prop and detail flag, and each group becomes one
 * Planting. This state builds up, so a planter serves a single run.
 */
namespace Sarvoki.Art;

/// <summary>Finds the places of a landscape's props, clear of trails, water, cliffs and each other.</summary>
internal sealed class Planter(Land land)
{
    private const int TriesPerClump = 12;
    private const float LeastNormalY = 0.86f;
    private const float LeastAboveWater = 0.25f;

    private readonly Raster _taken = land.NewRaster();
    private readonly OrderedDictionary<(Prop Prop, bool IsDetail), List<(BonePose, Color)>> _planted = [];

    public Planting[] Plant()
    {
        foreach (Placement placed in land.Recipe.Placed)
        {
            Vector3 position = OnGround(placed.At) + Vectors.Up * placed.Lift;
            Quaternion rotation = Rotations.FromEuler(0f, placed.Heading, 0f);
            ListOf(placed.Prop, isDetail: false)
                .Add((new BonePose(position, rotation, new Vector3(placed.Scale)), Color.White));
            Take(placed.At, placed.Room);
        }
        foreach ((int index, Scatter scatter) in land.Recipe.Scattered.Index())
        {
            // A generator for each scatter keeps its random numbers independent of how many the
            // others draw.
            if (land.Recipe.Forms.TryGetValue(scatter.On, out Landform? form))
                Strew(scatter, form, new Random(land.Recipe.Seed * 1000 + index));
        }
        return [.. _planted.Select(entry => new Planting(entry.Key.Prop, entry.Value, entry.Key.IsDetail))];
    }

    private void Strew(Scatter scatter, Landform form, Random random)
    {
        for (int clump = 0; clump < scatter.Count; clump++)
        {
            // Tries until the first prop of the clump stands; after 12 failures the clump is left
            // out.
            for (int attempt = 0; attempt < TriesPerClump; attempt++)
            {
                // Spreads the clumps round the outline: of 4, clump 1 lands between 0.3 and 0.45
                // of the way.
                float share = (clump + random.Between(0.2f, 0.8f)) / scatter.Count;
                // Without a band, the square root evens out the density; a plain random share
                // would crowd the middle.
                Vector2 center = scatter.Band is { } band
                    ? form.OnOutline(share, random.Between(band))
                    : Vector2.Lerp(form.At, form.OnOutline(random.NextSingle(), 0f), MathF.Sqrt(random.NextSingle()));
                Prop prop = scatter.Props[random.Next(scatter.Props.Count)];
                if (!TryPlant(scatter, form, prop, center, random))
                    continue;
                // A Clump of 4 tries 0 to 3 more props, and one that finds no place is dropped.
                for (int i = random.Next(scatter.Clump); i > 0; i--)
                {
                    var offset = new Vector2(random.Spread(1f), random.Spread(1f));
                    TryPlant(scatter, form, prop, center + offset * scatter.ClumpRadius, random);
                }
                break;
            }
        }
    }

    private bool TryPlant(Scatter scatter, Landform form, Prop prop, Vector2 point, Random random)
    {
        float scale = random.Between(scatter.Scale);
        float room = scatter.Room * scale;
        Vector3 normal = land.NormalAt(point, land.Recipe.CellSize);
        bool isGoodGround = normal.Y > LeastNormalY && land.AboveWater(point) > LeastAboveWater;
        // A scatter with a band skips the test of slope and water, but not that of free room.
        if (!(isGoodGround || scatter.Band is not null) || !IsFree(point, room, form))
            return false;

        Quaternion rotation = Rotations.FromEuler(0f, random.Between(0f, 360f), 0f);
        // Details lean with the slope. The random turn is the right factor, so it applies before
        // the tilt.
        if (scatter.IsDetail)
            rotation = Rotations.FromTo(Vectors.Up, normal) * rotation;
        float warmth = random.Spread(0.04f);
        Color tint = new Color(1f + warmth, 1f, 1f - warmth).Shaded(random.Between(0.93f, 1.06f));
        var size = new Vector3(scale, scale * random.Between(0.9f, 1.1f), scale);
        ListOf(prop, scatter.IsDetail).Add((new BonePose(OnGround(point), rotation, size), tint));
        Take(point, room);
        return true;
    }

    private bool IsFree(Vector2 point, float room, Landform own)
    {
        foreach (Vector2 offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            // The faint margin of a trail, up to 0.2, may still be planted.
            if (_taken[point + offset * room] > 0f || land.Trodden[point + offset * room] > 0.2f)
                return false;
        }
        return own is not Rim
            || !land.Forms.Any(form => form.IsClear && form.IsNear(point, room) && form.Outside(point) < room);
    }

    private void Take(Vector2 point, float room)
    {
        // A room of 0 leaves no mark, so other props may stand in the same place.
        if (room > 0f)
            _taken.Stamp(point, 0f, room);
    }

    private Vector3 OnGround(Vector2 point) => new(point.X, land.HeightAt(point), point.Y);

    private List<(BonePose, Color)> ListOf(Prop prop, bool isDetail)
    {
        _planted.TryAdd((prop, isDetail), []);
        return _planted[(prop, isDetail)];
    }
}
