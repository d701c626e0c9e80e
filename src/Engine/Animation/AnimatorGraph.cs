namespace Sarvoki.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A state machine for an <see cref="Animator"/>, as data. Every state has a name of its own, however deep.</summary>
public sealed class AnimatorGraph : ConfigAsset, ICheckableParts
{
    private Layout? _layout;

    public Dictionary<string, ParameterKind> Parameters { get; init; } = [];
    public required Dictionary<string, AnimatorState> States { get; init; }

    /// <summary>The first state; by default the first one listed.</summary>
    public string? Start { get; init; }

    /// <summary>Transitions that are tried from every state, before its own.</summary>
    public AnimatorTransition[] Any { get; init; } = [];

    /// <summary>How long a trigger waits for a transition to take it. A stale one would fire by surprise later.</summary>
    public float TriggerSeconds { get; init; } = 0.2f;

    /// <summary>Played where a model lacks a state's clip. Without one, a lacking clip is a content fault.</summary>
    public string? FallbackClip { get; init; }

    /// <summary>Begin anew each time the object is activated, and not where it left off.</summary>
    public bool RestartsWhenShown { get; init; }

    /// <summary>All states, with the sub-machines and the states inside them.</summary>
    internal AnimatorState[] AllStates => Linked.States;

    internal Dictionary<AnimatorKey, int> Slots => Linked.Slots;

    /// <summary>The clips that the states may play, their brakes, and the fallback.</summary>
    internal IReadOnlyList<string> Clips => Linked.Clips;

    internal AnimatorState StartState => FindState(Start) ?? AllStates[0];

    private Layout Linked => _layout ??= Link();

    public IEnumerable<(object? Part, string Fault)> FindPartFaults()
    {
        List<(object? Part, string Fault)> faults = [];
        if (Start is not null && FindState(Start) is null)
            faults.Add((null, $"there is no state {Start}"));
        foreach (AnimatorState state in AllStates)
        {
            if (state.Start is { } first && FindState(first) is null)
                faults.Add((state, $"there is no state {first}"));
            foreach (Motion motion in state.Flatten())
            {
                if (motion.By is { Name: var by } && !Parameters.ContainsKey(by))
                    faults.Add((motion, $"there is no parameter {by}"));
            }
        }
        foreach (
            AnimatorTransition transition in AllStates
                .SelectMany(state => state.Transitions.Concat(state.Entry))
                .Concat(Any)
        )
        {
            if (FindState(transition.To) is null)
                faults.Add((transition, $"there is no state {transition.To}"));
            foreach (AnimatorCondition condition in transition.When)
            {
                if (!Parameters.ContainsKey(condition.Parameter.Name))
                    faults.Add((transition, $"there is no parameter {condition.Parameter.Name}"));
            }
        }
        foreach (
            IGrouping<string, AnimatorState> named in AllStates
                .GroupBy(state => state.Name)
                .Where(named => named.Count() > 1)
        )
            faults.Add((named.Last(), $"two states are called {named.Key}"));

        // A sub-machine lends its transitions to every state inside it, so one fault would be met many times.
        return faults.Distinct();
    }

    internal AnimatorState? FindState(string? name) => name is null ? null : Linked.ByName.GetValueOrDefault(name);

    private Layout Link()
    {
        List<AnimatorState> states = [];
        Collect(States, parent: null);
        Dictionary<AnimatorKey, int> slots = Parameters
            .Keys.Index()
            .ToDictionary(entry => (AnimatorKey)entry.Item, entry => entry.Index);
        string[] clips =
        [
            .. states
                .SelectMany(state =>
                    state
                        .Flatten()
                        .SelectMany(motion => new[] { motion.Clip, motion.Brake })
                        .Concat(state.Stride)
                        .Append(state.Stand)
                )
                .Append(FallbackClip)
                .OfType<string>()
                .Distinct(),
        ];
        return new Layout(
            [.. states],
            states.DistinctBy(state => state.Name).ToDictionary(state => state.Name),
            slots,
            clips
        );

        void Collect(Dictionary<string, AnimatorState> level, AnimatorState? parent)
        {
            foreach ((string name, AnimatorState? written) in level)
            {
                AnimatorState state = written ?? new AnimatorState();
                (state.Name, state.Machine, state.Index) = (name, parent, states.Count);
                states.Add(state);
                Collect(state.States, state);
            }
        }
    }

    private sealed record Layout(
        AnimatorState[] States,
        Dictionary<string, AnimatorState> ByName,
        Dictionary<AnimatorKey, int> Slots,
        string[] Clips
    );
}
