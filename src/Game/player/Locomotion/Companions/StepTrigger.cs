namespace KelmoraAnimations;

/// <summary>On the trigger of a foot: reports each contact with the ground.</summary>
public sealed class StepTrigger : Component, ITriggerEnter, ITriggerExit
{
    public float WaitNextStep = 0.2f;
    public float volume = 1f;

    private StepsManager? _StepsManager;
    private double _nextStepAt;

    public AudioSource? StepAudio { get; private set; }

    /// <summary>The foot has marked the ground since it last touched down.</summary>
    private bool hastrack;

    public bool HasTrack
    {
        get => hastrack;
        set => hastrack = value;
    }

    private bool waitrack => Time.Elapsed < _nextStepAt;

    public void OnEntered(Collider other)
    {
        if (waitrack || _StepsManager is null)
            return;
        _nextStepAt = Time.Elapsed + WaitNextStep;
        _StepsManager.EnterStep(this);
        hastrack = true;
    }

    public void OnLeft(Collider other) => hastrack = false;

    protected override void OnWake()
    {
        _StepsManager = Owner.FindInParents<StepsManager>();
        StepAudio = Owner.Find<AudioSource>() ?? Owner.Add<AudioSource>();
        (StepAudio.Spatial, StepAudio.Volume) = (true, volume);
    }
}
