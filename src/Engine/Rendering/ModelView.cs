namespace Sarvoki.Engine;

/// <summary>Draws a model at its object.</summary>
public sealed class ModelView : Component
{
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

    /// <summary>The present pose of a model with a skeleton.</summary>
    public Pose? Pose { get; private set; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Owner.WorldMatrix);
}
