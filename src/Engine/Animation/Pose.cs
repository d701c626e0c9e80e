namespace Sarvoki.Engine;

/// <summary>How one skeleton stands now.</summary>
public sealed class Pose
{
    private readonly BonePose[] _local;
    private readonly Matrix4x4[] _model;
    private bool _isStale = true;
    private Animator? _pendingAnimator;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        _local = [.. skeleton.Bones.ToArray().Select(bone => bone.Rest)];
        _model = new Matrix4x4[_local.Length];
    }

    public Skeleton Skeleton { get; }

    /// <summary>Counts the poses that an animator has handed over, so that what adjusts one does it once.</summary>
    public int Generation { get; private set; }

    /// <summary>From each bone's space into the model's.</summary>
    public ReadOnlySpan<Matrix4x4> ModelMatrices
    {
        get
        {
            if (_pendingAnimator is not null)
                Edit();
            for (int i = 0; _isStale && i < _local.Length; i++)
            {
                int parent = Skeleton.Bones[i].Parent;
                _model[i] = parent < 0 ? _local[i].ToMatrix() : _local[i].ToMatrix() * _model[parent];
            }
            _isStale = false;
            return _model;
        }
    }

    /// <summary>The bones' local poses, to be written.</summary>
    public Span<BonePose> Edit()
    {
        _isStale = true;
        _pendingAnimator?.Sample(_local);
        _pendingAnimator = null;
        return _local;
    }

    /// <summary>Leaves the sampling until the pose is read, so that an animal nobody sees costs next to nothing.</summary>
    internal void TakeFrom(Animator animator)
    {
        _pendingAnimator = animator;
        Generation++;
    }
}
