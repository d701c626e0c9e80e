namespace Sarvoki.Engine;

/// <summary>Makes a picture of a model on a clear ground. The GPU draws it when it is first shown.</summary>
public sealed class Portrait : IRecipe<Texture>
{
    private const string StudioPath = "Sky/Studio";
    private const float FieldOfView = 22f;

    [Authored]
    public Model Model { get; init; } = null!;

    /// <summary>Replaces the model's materials, index by index, as far as the list goes.</summary>
    public IReadOnlyList<Material> Materials { get; init; } = [];

    public int Width { get; init; } = 256;
    public int Height { get; init; } = 256;

    /// <summary>How far the model is turned from facing the viewer, in degrees; positive is to the viewer's left.</summary>
    public float Turn { get; init; } = 30f;

    /// <summary>How far from above it is seen, in degrees.</summary>
    public float Tilt { get; init; } = 8f;

    /// <summary>Frames this bone and those on it, such as the head, and not the whole model.</summary>
    public string? Bone { get; init; }

    /// <summary>The room round what is framed, as a share of its size.</summary>
    public float Margin { get; init; } = 0.08f;

    public Texture Make()
    {
        var placement = Matrix4x4.CreateRotationY((180f + Turn) * Calc.ToRadians);
        return new PortraitTexture(this, placement, Frame(placement), Resources.Require<Lighting>(StudioPath));
    }

    private Viewpoint Frame(Matrix4x4 placement)
    {
        Quaternion rotation = Rotations.FromEuler(Tilt, 0f, 0f);
        Matrix4x4 toView = placement * Matrix4x4.CreateFromQuaternion(rotation.Inverse());
        Vector3[] points = [.. FramedPoints().Select(point => Vector3.Transform(point, toView))];
        Bounds framed = Bounds.Of(points);
        Vector3 center = framed.Center;

        float aspect = (float)Width / Height;
        float spread = Viewpoint.SpreadOf(FieldOfView);
        float distance = points
            .Select(point => point - center)
            .Max(at => MathF.Max(MathF.Abs(at.X) / aspect, MathF.Abs(at.Y)) * (1f + Margin) / spread - at.Z);
        return new Viewpoint
        {
            Eye = rotation.Rotate(center - Vectors.Forward * distance),
            Rotation = rotation,
            Aspect = aspect,
            Spread = spread,
            Near = 0.1f * distance,
            // Behind a head, the back and tail would show as stray scraps.
            Far = distance + framed.Size.Z + Margin * framed.Size.Length(),
        };
    }

    private IEnumerable<Vector3> FramedPoints()
    {
        IEnumerable<Mesh> meshes = Model.Levels[0].Parts.Select(part => part.Mesh);
        if (Bone is null)
            return meshes.SelectMany(mesh => mesh.Positions);
        if (Model.Skeleton?.IndexOf(Bone) is not (>= 0 and int framed))
            throw new InvalidOperationException($"The model has no bone {Bone}.");
        return meshes.SelectMany(mesh =>
            mesh.Positions.Where((_, i) => mesh.Skin is { } skin && IsOn(skin[i].Heaviest, framed))
        );
    }

    private bool IsOn(int bone, int ancestor) =>
        bone == ancestor || bone > ancestor && IsOn(Model.Skeleton!.Bones[bone].Parent, ancestor);
}

/// <summary>A portrait with all that the renderer needs to draw it.</summary>
public sealed class PortraitTexture(Portrait portrait, Matrix4x4 placement, Viewpoint view, Lighting lighting)
    : RenderTexture(portrait.Width, portrait.Height)
{
    public Viewpoint View { get; } = view;
    public Lighting Lighting { get; } = lighting;

    /// <summary>Only a part of the model is framed, so the rest runs out of the picture.</summary>
    public bool IsBust => portrait.Bone is not null;

    public void Submit(DrawList list)
    {
        Model model = portrait.Model;
        Pose? pose = model.Skeleton is null ? null : new Pose(model.Skeleton);
        foreach ((Mesh mesh, int index) in model.Levels[0].Parts)
        {
            Material material = portrait.Materials.ElementAtOrDefault(index) ?? model.Materials[index];
            list.Add(mesh, material, placement, mesh.Bounds.Transformed(placement), pose: pose);
        }
    }
}
