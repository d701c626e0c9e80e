/*
 * Gathers the surface, leaves and solid shapes of one detail level while PropPart.AddTo goes
 * through the parts. For each copy AddTo sets Transform, Brightness and Part, and only then calls
 * Build, whose drawing calls read them. Positions and normals come in the part's space and are
 * stored in the prop's. ToModelParts makes the meshes at the end.
 */
namespace Sarvoki.Art;

/// <summary>Collects one detail level of a prop. Parts draw in their own space and it puts them in place.</summary>
internal sealed class PropBuilder(int level)
{
    /// <summary>
    /// With a least of 5, 14 sides become 8 at level 1; at level 2 they would be 4, so they stay at
    /// 5. The least never exceeds the finest: 3 sides stay 3.
    /// </summary>
    private const float DetailPerLevel = 0.55f;

    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    /// <summary>
    /// Where the present copy's triangles begin in Surface, so that AddSolidSurface leaves out
    /// those of earlier parts and copies.
    /// </summary>
    private int _firstIndexOfPart;

    public int Level { get; } = level;
    public TriangleList Surface { get; } = new();
    public TriangleList Leaves { get; } = new();
    public List<Solid> Solids { get; } = [];

    /// <summary>The part that is being drawn, whose finish its vertices get.</summary>
    public PropPart Part
    {
        get;
        set => (field, _firstIndexOfPart) = (value, Surface.IndexCount);
    } = null!;

    public float Brightness { get; set; } = 1f;

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            // The inverse transpose keeps normals square to the surface: a scale of (1, 0.5, 1)
            // turns (1, 1, 0) into (1, 2, 0), which PlaceNormal then makes a unit.
            Matrix4x4.Invert(value, out Matrix4x4 inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    /// <summary>
    /// The rows are the images of the three axes. Their lengths are positive even in a mirrored
    /// copy.
    /// </summary>
    private Vector3 Scale => new(Transform.X.Length(), Transform.Y.Length(), Transform.Z.Length());

    /// <summary>What is left at this level of a number of sides, segments or leaves.</summary>
    public int Detail(int finest, int least) =>
        Math.Max(Math.Min(least, finest), (int)MathF.Round(finest * MathF.Pow(DetailPerLevel, Level)));

    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        normal = PlaceNormal(normal);
        var finish = new Vector4(Part.Grain, Part.Shine, Part.Glow, 0f);
        return Surface.Add(Vector3.Transform(position, Transform), normal, Painted(color, normal), extras: finish);
    }

    /// <summary>A flat, convex face.</summary>
    public void Face(ReadOnlySpan<(Vector3 Position, Vector3 Normal, Color Color)> corners)
    {
        int first = Surface.VertexCount;
        foreach ((Vector3 position, Vector3 normal, Color color) in corners)
            Vertex(position, normal, color);
        // A fan from the first corner: five corners give three triangles, and fewer than three
        // give none.
        for (int i = 2; i < corners.Length; i++)
            Surface.OutwardTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A corner of a cut-out leaf. One with an offset turns to face the camera about its position.</summary>
    public int LeafVertex(
        Vector3 position,
        Vector3 normal,
        Color color,
        Vector2 uv,
        float sway,
        Vector2 offset = default
    )
    {
        normal = PlaceNormal(normal);
        offset *= Scale.X;
        position = Vector3.Transform(position, Transform);
        // The stored position leaves the offset out, so the bounds must make room for it, in z as
        // well as x because the leaf turns.
        Leaves.Reserve(Bounds.Around(position, Vector3.Abs(new Vector3(offset, offset.X))));
        return Leaves.Add(position, normal, Painted(color, normal), uv, new Vector4(offset, sway, Part.Glow));
    }

    /// <summary>A tube round a curve; both functions take the share of the way along it.</summary>
    public void Sweep(int segments, int sides, Func<float, Vector3> curve, Func<float, (float, Color)> section)
    {
        const float nudge = 0.01f;
        Vector3 across = new(0.8f, 0.13f, 0.58f);
        for (int ring = 0; ring <= segments; ring++)
        {
            float share = (float)ring / segments;
            Vector3 along = (curve(MathF.Min(share + nudge, 1f)) - curve(MathF.Max(share - nudge, 0f))).Unit();
            // Carrying this on from the last ring keeps the rings' first vertices in line, so the
            // tube does not twist.
            across = across.ProjectOnPlane(along).Unit();
            (float radius, Color color) = section(share);
            Vector3 center = curve(share);
            for (int side = 0; side < sides; side++)
            {
                Vector3 outward = Rotations.Around(along, 360f * side / sides).Rotate(across);
                Vertex(center + outward * radius, outward, color);
            }
        }
        Surface.JoinRows(segments + 1, sides, isClosed: true);
    }

    public void AddSolidBox(Vector3 center, Vector3 size) =>
        AddSolid(() =>
            new SolidBox(
                Vector3.Transform(center, Transform),
                size * Scale,
                Rotations.Looking(Transform.Z.AsVector3(), Transform.Y.AsVector3())
            )
        );

    public void AddSolidPost(Vector3 start, Vector3 end, float radius) =>
        AddSolid(() =>
            new SolidPost(Vector3.Transform(start, Transform), Vector3.Transform(end, Transform), radius * Scale.X)
        );

    /// <summary>Makes the very triangles that the part has drawn solid.</summary>
    public void AddSolidSurface() => AddSolid(() => new SolidHull(Surface.OutlineFrom(_firstIndexOfPart)));

    /// <summary>
    /// Indexed before empty lists are dropped, so leaves keep 1, the place of the foliage in
    /// PropRecipe's materials, even with no surface.
    /// </summary>
    public ModelPart[] ToModelParts() =>
        [
            .. new[] { Surface, Leaves }
                .Index()
                .Where(list => list.Item.IndexCount > 0)
                .Select(list => new ModelPart(list.Item.ToMesh(), list.Index)),
        ];

    /// <summary>
    /// Takes a function so that coarser levels, and parts without solidity, build no shape.
    /// </summary>
    private void AddSolid(Func<Solid> create)
    {
        if (Level == 0 && Part.Solid != Solidity.None)
            Solids.Add(
                create() with
                {
                    IsFloor = Part.Solid == Solidity.Floor,
                    IsScreen = Part.Solid == Solidity.Screen,
                }
            );
    }

    private Vector3 PlaceNormal(Vector3 normal) => Vector3.TransformNormal(normal, _normalTransform).Unit();

    /// <summary>
    /// Cover goes by the placed normal, so it lies on top of a tilted part too: none up to a Y of
    /// 0.45, half its alpha at 0.625 and all of it from 0.8.
    /// </summary>
    private Color Painted(Color color, Vector3 normal) =>
        Color
            .Lerp(color, Part.Cover with { A = 1f }, Part.Cover.A * Calc.SmoothStep(0.45f, 0.8f, normal.Y))
            .Shaded(Brightness);
}
