namespace Sarvoki.Art;

/// <summary>A box with bevelled edges that stands on its position.</summary>
public sealed class Block : PropPart
{
    public required Vector3 Size { get; init; }
    public float Bevel { get; init; } = 0.04f;

    /// <summary>The width and depth of the top as shares of the bottom's: 0 makes a roof or a spike.</summary>
    public Vector2 Taper { get; init; } = Vector2.One;

    /// <summary>How far each corner may be out of true, as in hewn stone.</summary>
    public float Wear { get; init; }

    private protected override void Build(PropBuilder builder, Random random)
    {
        Vector3 half = Size / 2f;
        float bevel = builder.Level > 0 ? 0f : MathF.Min(Bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[] wear = [.. Enumerable.Range(0, 8).Select(_ => random.Spread(new Vector3(Wear)))];

        // A corner is three bits, one for each axis. It has a vertex on each of its three faces.
        int first = builder.Surface.VertexCount;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero.WithElement(axis, signs[axis]);
                Vector3 point = signs * (half - new Vector3(bevel)) + normal * bevel + Vectors.Up * half.Y;
                float rise = point.Y / Size.Y;
                Vector2 width = Vector2.Lerp(Vector2.One, Taper, rise);
                if (axis != 1)
                    normal.Y = (1f - Taper[axis / 2]) * half[axis] / Size.Y;
                builder.Vertex(point * new Vector3(width.X, 1f, width.Y) + wear[corner], normal, ColorAt(rise));
            }
        }
        Join(builder.Surface, first, bevel > 0f);
        builder.AddSolidBox(Vectors.Up * half.Y, Size);
    }

    private static void Join(TriangleList surface, int first, bool isBevelled)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            if (isBevelled)
                surface.OutwardTriangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (int axis = 0; axis < 3; axis++)
            {
                (int second, int third) = ((axis + 1) % 3, (axis + 2) % 3);
                (int along, int over, int up) = (1 << axis, 1 << second, 1 << third);
                if ((corner & (over | up)) == 0)
                    Quad(
                        On(corner, axis),
                        On(corner | over, axis),
                        On(corner | over | up, axis),
                        On(corner | up, axis)
                    );
                if (isBevelled && (corner & along) == 0)
                    Quad(On(corner, second), On(corner | along, second), On(corner | along, third), On(corner, third));
            }
        }

        int On(int corner, int axis) => first + corner * 3 + axis;

        void Quad(int a, int b, int c, int d)
        {
            surface.OutwardTriangle(a, b, c);
            surface.OutwardTriangle(a, c, d);
        }
    }
}
