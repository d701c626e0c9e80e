namespace Sarvoki.Engine;

/// <summary>A state of a graph or, when it has states of its own, a sub-machine.</summary>
public sealed class AnimatorState : Motion
{
    /// <summary>A sub-machine's tag goes for the states in it that have none.</summary>
    public string? Tag
    {
        get => field ?? Machine?.Tag;
        init;
    }

    /// <summary>
    /// Gaits from slow to fast, for an object that something else moves: the one that suits its speed is played, as fast
    /// as the ground passes, so that its feet do not slide.
    /// </summary>
    public string[] Stride { get; init; } = [];

    /// <summary>
    /// A clip that the gaits give way to, held at its start, while the ground passes slower than the slowest of them can
    /// step: an animal that slows to a halt comes to stand, where it would shuffle its feet over the ground.
    /// </summary>
    public string? Stand { get; init; }

    /// <summary>
    /// How hard the object must brake (see <see cref="Animator.Braking"/>) for the brake clips of the state's motions to
    /// play in full. Without it they never play.
    /// </summary>
    public float? FullBrake { get; init; }

    /// <summary>The seconds that the state lasts, in place of its clip's own length.</summary>
    public float? Duration { get; init; }

    /// <summary>Whether the state repeats; by default as its clip does.</summary>
    public bool? Loops { get; init; }

    /// <summary>Leaves out the root motion of its clips.</summary>
    public bool InPlace { get; init; }

    /// <summary>Moves objects and sets components' members; for doors, windows and the like.</summary>
    public PropertyTrack[] Tracks { get; init; } = [];

    public AnimationEvent[] Events { get; init; } = [];
    public StateBehaviour[] Behaviours { get; init; } = [];

    /// <summary>The ways out. A sub-machine's are tried from each state in it, after that state's own.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>The graph's <see cref="AnimatorGraph.Any"/> transitions do not lead out of this state.</summary>
    public bool IgnoresAny { get; init; }

    public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>Choose the first state of a sub-machine, after its behaviours have run.</summary>
    public AnimatorTransition[] Entry { get; init; } = [];

    /// <summary>The first state of a sub-machine when no entry holds; by default the first one listed.</summary>
    public string? Start { get; init; }

    internal string Name { get; set; } = "";
    internal AnimatorState? Machine { get; set; }
    internal int Index { get; set; }

    internal bool IsWithin(AnimatorState other) => this == other || Machine?.IsWithin(other) == true;
}

/// <summary>Sends a message (see <see cref="SceneObject.Send"/>) to the animator's object at a moment of a state.</summary>
public sealed class AnimationEvent
{
    public required string Call { get; init; }

    /// <summary>The clip's markers of this name are the moments. If it has none, <see cref="At"/> is.</summary>
    public string? Marker { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float At { get; init; } = 0.5f;

    public float? Float { get; init; }
    public int? Int { get; init; }
    public bool? Bool { get; init; }
    public string? Text { get; init; }

    internal object? Argument => field ??= Float ?? Int ?? Bool ?? (object?)Text;
}
