namespace Sarvoki.Engine;

// Physics steps and frames do not line up, so what a step moved is shown gliding to its new pose over the time until
// the next step. Whatever must look steady beside such an object, above all a camera, follows its drawn pose.
public sealed partial class SceneObject
{
    // A longer move within one step is a teleport.
    private const float LongestGlide = 3f;

    private long _movedInStep = -1;
    private Vector3 _stepShift;
    private Quaternion _stepTurn;

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    public Quaternion DrawnRotation =>
        IsGlidingInWorld ? (Parent?.DrawnRotation ?? Quaternion.Identity) * DrawnLocalRotation : Rotation;

    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (!IsGlidingInWorld)
                return WorldMatrix;
            Vector3 position = IsGliding ? _localPosition - _stepShift * (1f - _clock.StepProgress) : _localPosition;
            Matrix4x4 local = new BonePose(position, DrawnLocalRotation, _localScale).ToMatrix();
            return Parent is null ? local : local * Parent.DrawnMatrix;
        }
    }

    private bool IsGliding =>
        _movedInStep == _clock.StepCount && _stepShift.LengthSquared() < LongestGlide * LongestGlide;

    private bool IsGlidingInWorld => IsGliding || Parent?.IsGlidingInWorld == true;

    private Quaternion DrawnLocalRotation =>
        IsGliding
            ? Quaternion.Lerp(_stepTurn.Inverse(), Quaternion.Identity, _clock.StepProgress) * _localRotation
            : _localRotation;

    /// <summary>Draws the object where it is now, with no glide from where the last physics step found it.</summary>
    public void Snap() => _movedInStep = -1;

    private void NoteStepMotion(Vector3 shift, Quaternion newRotation)
    {
        if (!_clock.IsInStep)
            return;
        if (_movedInStep != _clock.StepCount)
            (_movedInStep, _stepShift, _stepTurn) = (_clock.StepCount, Vector3.Zero, Quaternion.Identity);
        _stepShift += shift;
        _stepTurn = newRotation * _localRotation.Inverse() * _stepTurn;
    }
}
