/*
 * Gives the model its own copy of its first material on wake, then moves that copy's texture
 * offset on each frame.
 */
namespace Vantoro;

/// <summary>Scrolls the picture on its model.</summary>
[Requires(typeof(ModelView))]
public sealed class UVAnimator : Component
{
    private const string OffsetUniform = "uvOffset";

    public float USpeed;
    public float VSpeed;

    private Material _material = null!;

    protected override void OnWake()
    {
        ModelView view = Owner.Get<ModelView>();
        // The view's own materials come before the model's. Scrolling a copy leaves other users of
        // the material still.
        _material = view.Materials.Concat(view.Model.Materials).First().Copy();
        view.Materials = [_material, .. view.Materials.Skip(1)];
    }

    protected override void OnUpdate()
    {
        Vector4 offset = _material.Vectors.GetValueOrDefault(OffsetUniform);
        // The remainder keeps the offset small: 0.9 plus 0.2 becomes 0.1.
        _material.Vectors[OffsetUniform] = offset with
        {
            X = (offset.X + USpeed * Time.Delta) % 1f,
            Y = (offset.Y + VSpeed * Time.Delta) % 1f,
        };
    }
}
