namespace KelmoraAnimations;

/// <summary>On the trigger of a foot: reports each contact with the ground.</summary>
public sealed class StepTrigger : Component, ITriggerEnter, ITriggerExit
{
    public float WaitNextStep = 0.2f;
    public float volume = 1f;

    private StepsManager? _StepsManager;
    private double _nextStepAt;

    public AudioSource? StepAudio { get; private set; }
    public bool HasTrack { get; set; }

    private bool waitrack => Time.Elapsed < _nextStepAt;

    public void OnEntered(Collider other)
    {
        if (waitrack || _StepsManager is null)
            return;
        _nextStepAt = Time.Elapsed + WaitNextStep;
        _StepsManager.EnterStep(this);
        HasTrack = true;
    }

    public void OnLeft(Collider other) => HasTrack = false;

    protected override void OnWake()
    {
        _StepsManager = Owner.FindInParents<StepsManager>();
        StepAudio = Owner.Find<AudioSource>() ?? Owner.Add<AudioSource>();
        (StepAudio.FadesWithDistance, StepAudio.Volume) = (true, volume);
    }
}
