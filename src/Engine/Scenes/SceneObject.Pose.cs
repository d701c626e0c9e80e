/*
 * Keeps the position, rotation and scale of an object relative to its parent and derives its world
 * pose from them on demand. The local setters store a value and mark the world pose stale here and
 * below; the world setters convert into the parent's space and go through the local ones. Reading
 * WorldMatrix or Rotation rebuilds a stale cache, bringing the parents up to date on the way.
 */
namespace Sarvoki.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isWorldPoseStale = true;

    /// <summary>Raised at the first change of the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Comes before the assignment, because the shift is measured from the old position.
            // The rotation setter keeps the same order, since NoteStepMotion compares the new
            // rotation with the stored one.
            NoteStepMotion(value - _localPosition, _localRotation);
            _localPosition = value;
            InvalidateWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            value = Quaternion.Normalize(value);
            NoteStepMotion(Vector3.Zero, value);
            _localRotation = value;
            InvalidateWorldPose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorldPose();
        }
    }

    public Vector3 Position
    {
        // A root answers from its local field without a refresh, so this read does not rearm Moved
        // there.
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes the poses from the root down: the parent's first, then this object's shift, turn and
    /// scale. For an unturned root at (1, 0, 0) with scale (2, 2, 2), the world point (5, 0, 0)
    /// gives (2, 0, 0).
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Divide(
            _localRotation.Inverse().Rotate((Parent?.ToLocalPoint(worldPoint) ?? worldPoint) - _localPosition),
            _localScale
        );

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverse().Rotate(worldDirection);

    /// <summary>Turns about the object's own axes, by Euler angles.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.FromEuler(x, y, z);

    /// <summary>Swings the object round an axis through a point of the world.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.Around(axis, degrees);
        Position = center + turn.Rotate(Position - center);
        Rotation = turn * Rotation;
    }

    /// <summary>Faces a point; the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Unit();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    /// <summary>
    /// A component whose scale is 0 passes through undivided, not as infinity or NaN: (6, 4, 2) by
    /// (2, 0, 1) gives (3, 4, 2).
    /// </summary>
    private static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), vector, vector / scale);

    // A stale object has only stale children, which is why the walk may stop at one.
    private void InvalidateWorldPose()
    {
        if (_isWorldPoseStale)
            return;
        // Set before Moved is raised, so that a listener reading WorldMatrix gets it rebuilt from
        // the new values.
        _isWorldPoseStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in _children)
            child.InvalidateWorldPose();
    }

    private void RefreshWorldPose()
    {
        if (!_isWorldPoseStale)
            return;
        _worldMatrix = new BonePose(_localPosition, _localRotation, _localScale).ToMatrix();
        _worldRotation = _localRotation;
        if (Parent is not null)
        {
            // Reading the parent's WorldMatrix refreshes the parent, so its _worldRotation can be
            // taken straight from the field afterwards. It also leaves no fresh object below a
            // stale one, which InvalidateWorldPose relies on.
            _worldMatrix *= Parent.WorldMatrix;
            _worldRotation = Parent._worldRotation * _localRotation;
        }
        _isWorldPoseStale = false;
    }
}
