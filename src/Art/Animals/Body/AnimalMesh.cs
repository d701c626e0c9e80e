/*
 * Collects vertices and triangle corners in two growing lists until ToMesh copies them into a
 * finished Mesh. Add, AddSleeve and AddRibbon append to the lists, and AddTube does so through
 * AddSleeve. A caller takes the mark Here, adds a shape, and hands the mark to BendNormalsSince or
 * MirrorSince, which work from there to the end. For both sides to bend as mirror images, bending
 * has to come before mirroring, since its direction is not mirrored.
 */
using System.Runtime.InteropServices;

namespace Sarvoki.Art;

/// <summary>Gathers the triangles of one detail level of an animal.</summary>
internal sealed class AnimalMesh(Rig rig)
{
    private readonly List<CoatVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Mark Here => new(_vertices.Count, _indices.Count);

    public void Add(Surface surface, Func<Vector3, CoatVertex> vertexAt)
    {
        int first = _vertices.Count;
        _vertices.AddRange(surface.Positions.Select(vertexAt));
        _indices.AddRange(surface.Indices.Select(index => first + index));
    }

    /// <summary>
    /// Rings of vertices, joined into a tube. The function gets a ring's place from 0 to 1 and a point of the unit
    /// circle; rings that climb y with that circle in x and z face outward.
    /// </summary>
    public void AddSleeve(int rings, int sides, Func<float, Vector2, CoatVertex> vertexAt)
    {
        Mark start = Here;
        for (int ring = 0; ring <= rings; ring++)
        for (int side = 0; side < sides; side++)
        {
            (float sine, float cosine) = MathF.SinCos(MathF.Tau * side / sides);
            // The normal starts at zero because FinishSince adds the facings of the surrounding
            // triangles to it; whatever the function set would tilt the sum.
            _vertices.Add(vertexAt((float)ring / rings, new Vector2(cosine, sine)) with { Normal = default });
            if (ring == 0)
                continue;
            int here = _vertices.Count - 1;
            // The ring closes on itself: side 0 joins the last vertex of its own ring, which the
            // loop has yet to add. With 4 sides in an empty mesh, ring 1 starts at here = 4 and
            // before = 7, giving the triangles 3, 7, 4 and 3, 4, 0.
            int before = side == 0 ? here + sides - 1 : here - 1;
            _indices.AddRange(before - sides, before, here, before - sides, here, here - sides);
        }
        FinishSince(start);
    }

    public void AddTube(
        int rings,
        int sides,
        Func<float, Vector3> path,
        Func<float, float> radius,
        Func<float, Vector3, CoatVertex> vertexAt
    )
    {
        // The frame is carried on from ring to ring by the turn between their headings, so the
        // tube does not twist at bends. This relies on AddSleeve asking ring by ring from 0;
        // within a ring the heading stays the same. It starts at up, the way a plain sleeve
        // climbs.
        Vector3 lastHeading = Vectors.Up;
        Quaternion frame = Quaternion.Identity;
        AddSleeve(
            rings,
            sides,
            (along, around) =>
            {
                Vector3 heading = HeadingOf(path, along);
                (frame, lastHeading) = (Rotations.FromTo(lastHeading, heading) * frame, heading);
                return vertexAt(along, path(along) + frame.Rotate(new Vector3(around.X, 0f, around.Y)) * radius(along));
            }
        );
    }

    /// <summary>A strip that lies just above the skin along a path.</summary>
    public void AddRibbon(
        int steps,
        BlobField solid,
        Func<float, Vector3> path,
        Func<float, float> halfWidth,
        Func<Vector3, CoatVertex> vertexAt
    )
    {
        const float lift = 0.0011f;
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)step / steps;
            Vector3 middle = solid.Snap(path(along));
            Vector3 normal = solid.NormalAt(middle);
            Vector3 across = Vector3.Cross(normal, HeadingOf(path, along)).Unit() * halfWidth(along);
            foreach (Vector3 edge in (ReadOnlySpan<Vector3>)[middle - across, middle + across])
                _vertices.Add(vertexAt(solid.Snap(edge, 1) + normal * lift) with { Normal = normal });
            int last = _vertices.Count - 1;
            // A step adds two vertices, so last - 3 and last - 2 are the edges of the step before.
            // This order of corners makes the triangles face along the normal.
            if (step > 0)
                _indices.AddRange(last - 3, last - 1, last, last - 3, last, last - 2);
        }
    }

    /// <summary>Copies to the left side what was added since a mark. Vertices on the middle serve both sides.</summary>
    public void MirrorSince(Mark start)
    {
        Mark end = Here;
        int[] twins = new int[end.Vertex - start.Vertex];
        for (int i = 0; i < twins.Length; i++)
        {
            CoatVertex vertex = _vertices[start.Vertex + i];
            // A vertex at exactly X = 0 is its own twin, so the halves share it. If vertex 10 is
            // in the middle, 11 is off it and the list ends there, twins becomes 10, 12.
            twins[i] = vertex.Position.X == 0f ? start.Vertex + i : _vertices.Count;
            if (vertex.Position.X == 0f)
                continue;
            SkinWeights skin = vertex.Skin;
            _vertices.Add(
                vertex with
                {
                    Position = Rig.Mirror(vertex.Position),
                    Normal = Rig.Mirror(vertex.Normal),
                    Skin = new(
                        TwinOf(skin.Bone0),
                        TwinOf(skin.Bone1),
                        TwinOf(skin.Bone2),
                        TwinOf(skin.Bone3),
                        skin.Weights
                    ),
                }
            );
        }
        // Mirroring turns triangles inside out, and reading the corners backwards turns them round
        // again: a, b, c becomes c, b, a. Triangles since the mark must use vertices since the
        // mark, or the subtraction leaves the array.
        for (int i = end.Index - 1; i >= start.Index; i--)
            _indices.Add(twins[_indices[i] - start.Vertex]);

        byte TwinOf(byte bone) => (byte)rig.Bones[bone].Twin.Index;
    }

    public void BendNormalsSince(Mark start, Vector3 towards, float share)
    {
        foreach (ref CoatVertex vertex in CollectionsMarshal.AsSpan(_vertices)[start.Vertex..])
            vertex.Normal = Vector3.Lerp(vertex.Normal, towards, share).Unit();
    }

    /// <summary>
    /// Positions and flow grow by rig.Size here, as the joints do in Rig.ToSkeleton, so lengths in
    /// the lists are still unscaled.
    /// </summary>
    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. _vertices.Select(vertex => vertex.Position * rig.Size)],
            Normals = [.. _vertices.Select(vertex => vertex.Normal)],
            Colors = [.. _vertices.Select(vertex => vertex.Color)],
            Uvs = [.. _vertices.Select(vertex => new Vector2(vertex.Flow * rig.Size, vertex.Zone))],
            Extras = [.. _vertices.Select(vertex => vertex.Extra)],
            Skin = [.. _vertices.Select(vertex => vertex.Skin)],
            Indices = [.. _indices],
        };

    private static Vector3 HeadingOf(Func<float, Vector3> path, float along)
    {
        const float step = 0.02f;
        // At the ends the clamp shortens the span, so that path is not asked beyond 0 to 1; Unit
        // takes the length out again.
        return (path(MathF.Min(along + step, 1f)) - path(MathF.Max(along - step, 0f))).Unit();
    }

    /// <summary>Gives a sleeve its normals, and drops the triangles without area at its closed ends.</summary>
    private void FinishSince(Mark start)
    {
        const float leastArea = 1e-9f;
        Span<CoatVertex> vertices = CollectionsMarshal.AsSpan(_vertices);
        int[] triangles = [.. _indices.Skip(start.Index)];
        _indices.RemoveRange(start.Index, triangles.Length);
        foreach (int[] corners in triangles.Chunk(3))
        {
            Vector3 first = vertices[corners[0]].Position;
            Vector3 facing = Vector3.Cross(
                vertices[corners[1]].Position - first,
                vertices[corners[2]].Position - first
            );
            if (facing.Length() < leastArea)
                continue;
            _indices.AddRange(corners);
            foreach (int corner in corners)
                vertices[corner].Normal += Vector3.Normalize(facing);
        }
        // A vertex whose triangles were all dropped still has a zero normal, which cannot be
        // normalised, so it points up.
        foreach (ref CoatVertex vertex in vertices[start.Vertex..])
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vectors.Up : vertex.Normal.Unit();
    }

    public readonly record struct Mark(int Vertex, int Index);
}
