namespace Sarvoki.Engine;

/// <summary>Keeps its object on a bone of the nearest model, so that what is put under it moves with that bone.</summary>
public sealed class BoneAnchor : Component, ICheckable
{
    private ModelView _view = null!;
    private Skeleton? _skeleton;
    private int _index;

    [Authored]
    public string Bone { get; set; } = null!;

    /// <summary>An object that follows a bone of the model; it is made on first use.</summary>
    public static SceneObject On(ModelView view, string bone)
    {
        if (view.Owner.FindChild(bone) is { } existing)
            return existing;
        var anchor = new SceneObject(bone, view.Owner) { Layer = view.Owner.Layer };
        anchor.Add<BoneAnchor>(component => component.Bone = bone);
        return anchor;
    }

    public IEnumerable<string> FindFaults() =>
        FindView()?.Model?.Skeleton?.IndexOf(Bone) >= 0 ? [] : [$"no model nearby has a bone {Bone}"];

    protected internal override void OnWake()
    {
        _view = FindView() ?? throw new InvalidOperationException("A bone anchor needs a model.");
        Follow();
    }

    protected internal override void OnLateUpdate() => Follow();

    private ModelView? FindView() =>
        Owner.Parent?.FindInParents<ModelView>() ?? Owner.Parent?.FindInChildren<ModelView>(includeInactive: true);

    private void Follow()
    {
        if (_view.Pose is not { } pose)
            return;
        if (pose.Skeleton != _skeleton)
            (_skeleton, _index) = (pose.Skeleton, pose.Skeleton.IndexOf(Bone));
        if (
            _index < 0
            || !Matrix4x4.Decompose(pose.ModelMatrices[_index], out _, out Quaternion rotation, out Vector3 position)
        )
            return;
        Owner.Position = _view.Owner.ToWorldPoint(position);
        Owner.Rotation = _view.Owner.Rotation * rotation;
    }
}
