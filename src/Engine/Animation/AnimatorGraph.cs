namespace Sarvoki.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A state machine for an <see cref="Animator"/>, as data. Every state has a name of its own, however deep.</summary>
public sealed class AnimatorGraph : ConfigAsset, ICheckable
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
    internal AnimatorState StartState => FindState(Start) ?? AllStates[0];

    private Layout Linked => _layout ??= Link();

    public IEnumerable<string> FindFaults()
    {
        IEnumerable<AnimatorTransition> transitions = AllStates
            .SelectMany(state => state.Transitions.Concat(state.Entry))
            .Concat(Any);
        IEnumerable<string?> stateNames =
        [
            Start,
            .. transitions.Select(transition => transition.To),
            .. AllStates.Select(state => state.Start),
        ];
        IEnumerable<string?> parameterNames =
        [
            .. transitions.SelectMany(transition => transition.When).Select(condition => condition.Parameter.Name),
            .. AllStates.SelectMany(state => state.Flatten()).Select(motion => motion.By?.Name),
        ];
        return
        [
            .. stateNames
                .Distinct()
                .Where(name => name is not null && FindState(name) is null)
                .Select(name => $"there is no state {name}"),
            .. parameterNames
                .OfType<string>()
                .Distinct()
                .Where(name => !Parameters.ContainsKey(name))
                .Select(name => $"there is no parameter {name}"),
            .. AllStates
                .CountBy(state => state.Name)
                .Where(named => named.Value > 1)
                .Select(named => $"two states are called {named.Key}"),
        ];
    }

    internal AnimatorState? FindState(string? name) => name is null ? null : Linked.ByName.GetValueOrDefault(name);

    private Layout Link()
    {
        List<AnimatorState> states = [];
        Collect(States, parent: null);
        Dictionary<AnimatorKey, int> slots = Parameters
            .Keys.Index()
            .ToDictionary(entry => (AnimatorKey)entry.Item, entry => entry.Index);
        return new Layout([.. states], states.DistinctBy(state => state.Name).ToDictionary(state => state.Name), slots);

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
        Dictionary<AnimatorKey, int> Slots
    );
}
