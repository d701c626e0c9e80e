/*
 * Holds a convex solid as a list of flat sides, each with its corners in order round its edge. Cut
 * trims every side against a plane and closes the hole with a new side, so each cut works on what
 * the last one left. NormalAt finds the sides at a corner by position, as sides share no vertices.
 */
namespace Sarvoki.Art;

/// <summary>A convex solid that begins as the cube from -1 to 1 and has pieces cut off.</summary>
internal sealed class Polyhedron
{
    private const float Tolerance = 1e-3f;

    public Polyhedron()
    {
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 normal = Vector3.Zero.WithElement(axis, 1f);
            Vector3 over = Vector3.Zero.WithElement((axis + 1) % 3, 1f);
            Vector3 up = Vector3.Cross(normal, over);
            foreach (Vector3 middle in (Vector3[])[normal, -normal])
                Sides.Add(
                    new(middle, [middle + over + up, middle + over - up, middle - over - up, middle - over + up])
                );
        }
    }

    public List<Side> Sides { get; private set; } = [];

    /// <summary>Takes away all that lies further than <paramref name="distance"/> along the normal.</summary>
    public void Cut(Vector3 normal, float distance)
    {
        List<Vector3> rim = [];
        // Building the list here runs Trimmed on every side, which fills rim before it is counted.
        Sides = [.. Sides.Select(Trimmed).Where(side => side.Corners.Count >= 3)];
        // Fewer than three crossings leave no hole to close, as when the plane misses the solid.
        if (rim.Count < 3)
            return;
        Vector3 middle = rim.Aggregate(Vector3.Add) / rim.Count;
        Vector3 over = rim[0] - middle;
        Vector3 up = Vector3.Cross(normal, over);
        // Sorted by angle about the middle, since rim holds the crossings in the order they were
        // found.
        Sides.Add(
            new(
                normal,
                [.. rim.OrderBy(at => MathF.Atan2(Vector3.Dot(at - middle, up), Vector3.Dot(at - middle, over)))]
            )
        );

        Side Trimmed(Side side)
        {
            List<Vector3> kept = [];
            for (int i = 0; i < side.Corners.Count; i++)
            {
                (Vector3 from, Vector3 to) = (side.Corners[i], side.Corners[(i + 1) % side.Corners.Count]);
                (float start, float end) = (Vector3.Dot(from, normal) - distance, Vector3.Dot(to, normal) - distance);
                if (start <= 0f)
                    kept.Add(from);
                if (start <= 0f == end <= 0f)
                    continue;
                // Just one of the two is above 0, so the divisor is never 0: -0.5 and 1.5 cross at
                // 0.25 of the way.
                Vector3 crossing = Vector3.Lerp(from, to, start / (start - end));
                kept.Add(crossing);
                // Two sides share each cut edge, and both find its crossing.
                if (!Holds(rim, crossing))
                    rim.Add(crossing);
            }
            return side with { Corners = kept };
        }
    }

    /// <summary>The mean normal of the sides that meet in a corner.</summary>
    public Vector3 NormalAt(Vector3 corner) =>
        Sides
            .Where(side => Holds(side.Corners, corner))
            .Aggregate(Vector3.Zero, (sum, side) => sum + side.Normal)
            .Unit();

    private static bool Holds(List<Vector3> points, Vector3 point) =>
        points.Exists(other => Vector3.Distance(other, point) < Tolerance);

    public sealed record Side(Vector3 Normal, List<Vector3> Corners);
}
