/*
 * Draws a solid of revolution by giving each segment of the profile two rings of vertices of its
 * own and joining them at once. Where segments meet, their rings coincide, and the normals agree
 * if the bend is slight and differ if it is sharp. The finished triangles also serve as the solid
 * shape.
 */
namespace Sarvoki.Art;

/// <summary>An outline turned about the y axis: a column, a pot, a coin.</summary>
public sealed class Lathe : PropPart
{
    private const float SharpestSmoothBend = 40f;

    /// <summary>Pairs of radius and height, going up the outside.</summary>
    public required List<Vector2> Profile { get; init; }

    public int Sides { get; init; } = 14;

    /// <summary>The share by which the radius swells and shrinks in ridges that run up it.</summary>
    public float Ridges { get; init; }

    private protected override void Build(PropBuilder builder, Random random)
    {
        int sides = builder.Detail(Sides, least: 5);
        // One swell for each side of the finest level, whatever this level keeps, so that every
        // level takes the same draws.
        float[] swells = [.. Enumerable.Range(0, Sides).Select(_ => random.Spread(Ridges))];
        (float bottom, float top) = (Profile.Min(point => point.Y), Profile.Max(point => point.Y));
        for (int segment = 0; segment < Profile.Count - 1; segment++)
        {
            AddRing(Profile[segment], NormalBetween(segment, segment - 1));
            AddRing(Profile[segment + 1], NormalBetween(segment, segment + 1));
            builder.Surface.JoinRows(2, sides, isClosed: true);
        }
        builder.AddSolidSurface();

        void AddRing(Vector2 point, Vector3 normal)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3 outward = Directions.Level(MathF.Tau * side / sides);
                // With 14 sides cut to 8, the first four take swells 0, 1, 3 and 5.
                float swell = 1f + swells[side * Sides / sides];
                builder.Vertex(
                    outward * point.X * swell + Vectors.Up * point.Y,
                    outward * normal.X + Vectors.Up * normal.Y,
                    ColorAt(Calc.InverseLerp(bottom, top, point.Y)).Shaded(swell)
                );
            }
        }
    }

    private Vector3 NormalBetween(int segment, int neighbour)
    {
        Vector3 own = NormalOf(segment);
        // An end segment becomes its own neighbour here, so its outer ring keeps its own normal.
        Vector3 other = NormalOf(Math.Clamp(neighbour, 0, Profile.Count - 2));
        return Vectors.Angle(own, other) < SharpestSmoothBend ? own + other : own;
    }

    private Vector3 NormalOf(int segment)
    {
        Vector2 along = Profile[segment + 1] - Profile[segment];
        // A quarter turn clockwise: straight up, (0, 1), gives (1, 0), which is outward.
        return new Vector3(along.Y, -along.X, 0f).Unit();
    }
}
