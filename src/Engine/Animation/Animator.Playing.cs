namespace Sarvoki.Engine;

public sealed partial class Animator
{
    private const float SpeedSmoothing = 14f;

    // Slowing is read from one frame to the next of a speed that is itself smoothed, and smoothed again.
    private const float SlowingSmoothing = 12f;

    // A longer move in one frame is a teleport and says nothing about the gait.
    private const float LongestStridePerFrame = 5f;

    private ModelView? _view;
    private TrackPlayer? _tracks;
    private Vector3? _lastPosition;

    private float _slowing;

    /// <summary>How fast the object really moves over the ground, in the model's own units.</summary>
    internal float GroundSpeed { get; private set; }

    /// <summary>
    /// How hard the object brakes: the speed over the ground that it loses in a second, times the speed that it has, in
    /// the model's units. A body that stops from a gallop brakes harder than one that stops from a trot, and less and less
    /// as its speed dies.
    /// </summary>
    internal float Braking => _slowing * GroundSpeed;

    private ModelView? View => _view.OrNull();

    internal AnimationClip? FindClip(string? name)
    {
        if (name is null || View?.Model.Clips is not { } clips)
            return null;
        return clips.GetValueOrDefault(name)
            ?? (Graph.FallbackClip is { } fallback ? clips.GetValueOrDefault(fallback) : null);
    }

    /// <summary>A brake that the model lacks is left out; the fallback would not brake.</summary>
    internal AnimationClip? FindBrake(string? name) => name is null ? null : View?.Model.Clips?.GetValueOrDefault(name);

    internal void Sample(Span<BonePose> pose)
    {
        Span<BonePose> scratch = stackalloc BonePose[pose.Length];
        for (int i = 0; i < _playing.Count; i++)
            _playing[i].Sample(pose, scratch, StrengthOf(i));
    }

    protected internal override void OnWake()
    {
        _view = Owner.FindInChildren<ModelView>(includeInactive: true);
        PrepareClips();
    }

    // A model may make each clip when it is first asked for. Asking for them all as the animal appears keeps that
    // work out of the frame in which it first bites or falls.
    private void PrepareClips()
    {
        if (Graph is null || View?.Model?.Clips is not { } clips)
            return;
        foreach (string clip in Graph.Clips)
            clips.TryGetValue(clip, out _);
    }

    private float StrengthOf(int index) => index == 0 ? 1f : Calc.SmoothStep(0f, 1f, _playing[index].Fade);

    private void MeasureGroundSpeed(float elapsed)
    {
        if (View is not { } view || elapsed <= 0f)
            return;
        Vector3 position = Owner.DrawnPosition;
        float distance = (position - (_lastPosition ?? position)).Flat().Length();
        _lastPosition = position;
        if (distance >= LongestStridePerFrame)
            return;
        float before = GroundSpeed;
        GroundSpeed = Calc.Lerp(
            GroundSpeed,
            distance / elapsed / MathF.Max(view.Owner.Scale.Z, Calc.Tiny),
            Calc.Damp(SpeedSmoothing, elapsed)
        );
        float slowing = MathF.Max(before - GroundSpeed, 0f) / elapsed;
        _slowing = Calc.Lerp(_slowing, slowing, Calc.Damp(SlowingSmoothing, elapsed));
    }

    private void Advance(float seconds)
    {
        seconds *= RootSpeedUp();
        Vector4 rootMotion = default;
        for (int i = 0; i < _playing.Count; i++)
        {
            _playing[i].Weigh(this, seconds);
            _playing[i].Advance(seconds);
            // A state that stays where it is does not hold back one that sets off from it, so a start is at once.
            if (AppliesRootMotion)
                rootMotion =
                    rootMotion == default
                        ? _playing[i].RootMotion()
                        : Vector4.Lerp(rootMotion, _playing[i].RootMotion(), StrengthOf(i));
        }
        if (AppliesRootMotion)
            MoveRoot(rootMotion);

        // By index and anew each time: game code may play another state or change the graph from any of these calls.
        for (int i = Math.Max(_playing.Count - 2, 0); i < _playing.Count; i++)
        {
            Playback playback = _playing[i];
            Notify(playback, static (behaviour, animator, state) => behaviour.OnUpdated(animator, state));
            if (playback.SendsEvents)
                SendEvents(playback);
        }

        if (IsInTransition && _playing[^1].Fade >= 1f)
        {
            Notify(_playing[^2], static (behaviour, animator, state) => behaviour.OnLeft(animator, state));
            Retire(Math.Max(_playing.Count - 1, 0));
        }
    }

    // Below this pace a clip cannot be hurried enough without its legs whirling, and it is not hurried at all.
    private const float SlowestHurried = 0.3f;
    private const float MostHurry = 1.5f;

    private float RootSpeedUp()
    {
        if (!AppliesRootMotion || ExtraRootSpeed == 0f || Newest is not { } newest)
            return 1f;
        float own = newest.RootForwardSpeed * (View?.Owner ?? Owner).Scale.Z;
        return MathF.Abs(own) < SlowestHurried ? 1f : Math.Clamp(1f + ExtraRootSpeed / own, 1f / MostHurry, MostHurry);
    }

    private void MoveRoot(Vector4 motion)
    {
        Vector3 shift = Owner.ToWorldDirection(motion.AsVector3() * (View?.Owner ?? Owner).Scale);
        if (Owner.Find<IRootMotionReceiver>() is { } receiver)
        {
            receiver.OnRootMotion(shift, motion.W);
            return;
        }
        Owner.Position += shift;
        Owner.Turn(0f, motion.W, 0f);
    }

    private void SendEvents(Playback playback)
    {
        IReadOnlyList<ClipMarker> markers = playback.Markers;
        foreach (AnimationEvent animationEvent in playback.State.Events)
        {
            bool isMarked = false;
            int times = 0;
            for (int i = 0; i < markers.Count; i++)
            {
                if (markers[i].Name != animationEvent.Marker)
                    continue;
                isMarked = true;
                times += playback.TimesPassed(markers[i].Time);
            }
            for (times = isMarked ? times : playback.TimesPassed(animationEvent.At); times > 0; times--)
                Owner.Send(animationEvent.Call, animationEvent.Argument);
        }
    }

    private void Show()
    {
        View?.Pose?.TakeFrom(this);
        _tracks ??= new TrackPlayer(Graph, Owner);
        for (int i = 0; i < _playing.Count; i++)
            _tracks.Mix(_playing[i], StrengthOf(i));
        _tracks.Write();
    }
}
