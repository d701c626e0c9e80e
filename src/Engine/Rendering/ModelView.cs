namespace Sarvoki.Engine;

/// <summary>Draws a model at its object.</summary>
public sealed class ModelView : Drawable
{
    // Limbs and tails leave the box of the resting model.
    private const float PoseSlack = 0.35f;
    private const int FramesRemembered = 2;

    private long _seenInFrame = long.MinValue;

    [Authored]
    public Model Model
    {
        get;
        set
        {
            field = value;
            Pose = value.Skeleton is null ? null : new Pose(value.Skeleton);
        }
    } = null!;

    /// <summary>Replaces the model's materials, index by index, as far as the list goes.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>Multiplies the model's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where there is no shadow map, a model with a skeleton gets a soft blot on the ground instead.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The present pose of a model with a skeleton.</summary>
    public Pose? Pose { get; private set; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether the model or its shadow was drawn in the last frames. Never so without a window.</summary>
    public bool WasSeen => _seenInFrame >= Time.Frame - FramesRemembered;

    public Material MaterialAt(int index) => index < Materials.Count ? Materials[index] : Model.Materials[index];

    public override void Submit(DrawList list)
    {
        if (Model is null || list.IsShadowPass && !CastsShadow)
            return;
        Matrix4x4 matrix = Owner.DrawnMatrix;
        Bounds bounds = Model.Bounds.Transformed(matrix);
        if (Pose is not null)
            bounds = Bounds.Around(bounds.Center, bounds.Extents + new Vector3(bounds.Extents.Length() * PoseSlack));
        if (!list.Sees(bounds))
            return;

        float scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        if (list.ChooseLevel(Model, list.DistanceTo(bounds) / scale) is not { } level)
            return;
        _seenInFrame = Time.Frame;
        for (int i = 0; i < level.Parts.Count; i++)
            list.Add(level.Parts[i].Mesh, MaterialAt(level.Parts[i].Material), matrix, bounds, Tint, Pose);
        if (CastsShadow && Pose is not null)
            BlobShadows.Submit(list, Model.Bounds, matrix);
    }
}
