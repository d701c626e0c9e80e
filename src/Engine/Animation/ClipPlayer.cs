namespace Sarvoki.Engine;

/// <summary>Repeats one clip of the model on or below its object, on the spot. For what needs no state machine.</summary>
public sealed class ClipPlayer : Component, ICheckable
{
    private ModelView _view = null!;

    [Authored]
    public string Clip { get; set; } = null!;

    /// <summary>The moment of the clip, from 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    public bool UsesRealTime { get; set; }

    public IEnumerable<string> FindFaults() =>
        Owner.FindInChildren<ModelView>(includeInactive: true)?.Model?.Clips.ContainsKey(Clip) == true
            ? []
            : [$"the model has no clip {Clip}"];

    protected internal override void OnWake() => _view = Owner.GetInChildren<ModelView>();

    internal override void OnAnimate()
    {
        if (_view.Pose is not { } pose || !_view.Model.Clips.TryGetValue(Clip, out AnimationClip? clip))
            return;
        if (Speed != 0f)
            Phase = Calc.Repeat(Phase + (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed / clip.Duration, 1f);
        clip.MixInto(pose.Edit(), Phase);
    }
}
