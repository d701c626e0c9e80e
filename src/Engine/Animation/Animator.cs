namespace Sarvoki.Engine;

/// <summary>Runs an <see cref="AnimatorGraph"/> on the model on or below its object, and on the objects its tracks name.</summary>
public sealed partial class Animator : Component, ICheckable
{
    private AnimatorParameters _parameters = null!;
    private HashSet<AnimatorKey>? _reportedMissing;

    /// <summary>Setting another graph starts it afresh, with cleared parameters.</summary>
    [Authored]
    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            _parameters = new AnimatorParameters(value);
            _behaviours = null;
            _tracks?.RestoreRest();
            _tracks = null;
            _playing.Clear();
            PrepareClips();
        }
    } = null!;

    /// <summary>The playback speed; 0 freezes the animator, transitions included.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Goes on while the game is paused or slowed, as a window must.</summary>
    public bool UsesRealTime { get; set; }

    public bool AppliesRootMotion { get; set; }

    /// <summary>
    /// Metres a second that the root motion is to carry the object beyond what the clips make of it. The clips play that
    /// much faster, so that the ground passes no faster than the feet that stand on it.
    /// </summary>
    public float ExtraRootSpeed { get; set; }

    /// <summary>Begins the first state at a random time, so that a herd does not breathe as one.</summary>
    public bool StartsAtRandom { get; set; }

    /// <summary>During a cross-fade, the state that is being left.</summary>
    public StateInfo Current => _playing.Count == 0 ? default : _playing[Math.Max(_playing.Count - 2, 0)].Info;

    /// <summary>The state that is fading in, if any.</summary>
    public StateInfo Next => IsInTransition ? _playing[^1].Info : default;

    public bool IsInTransition => _playing.Count > 1;

    /// <summary>Goes back to the first state.</summary>
    public void Restart() => _playing.Clear();

    public bool HasParameter(AnimatorKey key) => Graph.Slots.ContainsKey(key);

    public float GetFloat(AnimatorKey key) => _parameters[key];

    public int GetInt(AnimatorKey key) => (int)_parameters[key];

    public bool GetBool(AnimatorKey key) => _parameters[key] != 0f;

    public void SetFloat(AnimatorKey key, float value)
    {
        if (!_parameters.TrySet(key, value) && (_reportedMissing ??= []).Add(key))
            EngineLog.Error($"{this}: the graph has no parameter {key}");
    }

    public void SetInt(AnimatorKey key, int value) => SetFloat(key, value);

    public void SetBool(AnimatorKey key, bool value) => SetFloat(key, value ? 1f : 0f);

    /// <summary>Triggers that are fired in one frame take their transitions in the order of firing.</summary>
    public void SetTrigger(AnimatorKey key) => SetFloat(key, 1f);

    public void ResetTrigger(AnimatorKey key) => SetFloat(key, 0f);

    /// <summary>For the content check of a component that drives this animator.</summary>
    public IEnumerable<string> FindMissingParameters(params IEnumerable<string> names) =>
        // A graph that could not be read is a fault of its own, and has no parameters to ask about.
        Graph is null
            ? []
            : names.Where(name => !HasParameter(name)).Select(name => $"the animator has no parameter {name}");

    public IEnumerable<string> FindFaults()
    {
        if (Graph is null)
            return [];
        Model? model = Owner.FindInChildren<ModelView>(includeInactive: true)?.Model;
        // Where there is a fallback, a model may lack any other clip.
        IReadOnlyList<string> needed = Graph.FallbackClip is { } fallback ? [fallback] : Graph.Clips;
        return
        [
            .. needed
                .Where(clip => model?.Clips.ContainsKey(clip) != true)
                .Select(clip => $"the model has no clip {clip}"),
            .. new TrackPlayer(Graph, Owner).Faults,
        ];
    }

    protected internal override void OnDisabled()
    {
        _lastPosition = null;
        if (Graph is { RestartsWhenShown: true } && !Owner.IsActive)
            _playing.Clear();
    }

    internal override void OnAnimate()
    {
        float elapsed = UsesRealTime ? Time.RealDelta : Time.Delta;
        float seconds = elapsed * MathF.Max(Speed, 0f);
        bool isStarting = _playing.Count == 0;
        if (seconds == 0f && !isStarting)
            return;

        MeasureGroundSpeed(elapsed);
        if (isStarting)
            StartGraph();
        TakeTransitions();
        _parameters.AgeTriggers(elapsed);
        Advance(seconds);
        Show();
    }
}
