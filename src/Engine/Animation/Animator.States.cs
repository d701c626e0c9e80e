/*
 * Decides which animation state plays next and keeps the list of playbacks that fade over one
 * another. OnAnimate enters the start state if nothing plays, then lets TakeTransitions choose;
 * game code can also come in through Play. These ways all end in Enter, which tells the
 * behaviours, goes down through sub-machines to a plain state and puts its playback last in
 * _playing. Advance moves that list on and retires what a finished fade has covered.
 */
namespace Sarvoki.Engine;

public sealed partial class Animator
{
    private const int MostPlaybacks = 4;
    /// <summary>
    /// Bounds a chain of triggers, so that states leading to each other cannot hold up the frame.
    /// </summary>
    private const int MostTransitionsPerFrame = 4;

    // The newest is last. Any before the last two have been left, and only still show through the fades above them.
    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = new();
    private StateBehaviour[][]? _behaviours;

    /// <summary>How many times a state has been entered; it tells a repeat of a state from its going on.</summary>
    internal int EntryCount { get; private set; }

    internal Playback? Newest => _playing.Count > 0 ? _playing[^1] : null;

    /// <summary>Goes to a state whatever the transitions say.</summary>
    public void Play(string state, float normalizedTime = 0f, float fadeSeconds = 0f) =>
        Enter(
            Graph.FindState(state) ?? throw new ArgumentException($"The graph has no state {state}."),
            normalizedTime,
            fadeSeconds
        );

    /// <summary>Sets the newest state back to its start.</summary>
    public void Rewind()
    {
        if (_playing.Count > 0)
            _playing[^1].Time = 0f;
        // At a speed of 0 OnAnimate returns before it shows anything, so the pose is taken here.
        View?.Pose?.TakeFrom(this);
    }

    private void StartGraph() => Enter(Graph.StartState, StartsAtRandom ? Dice.Value : 0f, fadeSeconds: 0f);

    private void TakeTransitions()
    {
        // Only triggers go on from a state that has just begun: other conditions wait for its behaviours to have run.
        for (int taken = 0; taken < MostTransitionsPerFrame && _playing.Count > 0; taken++)
        {
            // Read anew on each pass: behaviours run inside Enter, and may play another state or
            // set a graph, which empties the list.
            Playback newest = _playing[^1];
            var choice = new Choice(NeedsTrigger: taken > 0);
            if (!newest.State.IgnoresAny)
                Consider(Graph.Any, newest, ref choice);
            // Goes from the state outwards through its machines. Among transitions without
            // triggers the first found wins, so inner ones come before outer ones.
            for (AnimatorState? level = newest.State; level is not null; level = level.Machine)
                Consider(level.Transitions, newest, ref choice);
            if (choice.Transition is not { } transition)
                return;

            // Used up before Enter, whose behaviours may fire the same trigger again; clearing it
            // afterwards would lose that.
            _parameters.UseUpTriggers(transition.When);
            // Lets a one-shot clip finish its events while it fades out. If it is left at 0.8 by a
            // transition with an earliest time, a marker at 0.9 can still fire; a loop, or a
            // transition with a negative earliest time, sends nothing more.
            newest.SendsEvents = transition.EarliestTime >= 0f && !newest.Loops;
            Enter(Graph.FindState(transition.To)!, transition.Offset, transition.Fade);
        }
    }

    private void Consider(AnimatorTransition[] transitions, Playback from, ref Choice choice)
    {
        foreach (AnimatorTransition transition in transitions)
        {
            if (from.Time < transition.EarliestTime || !_parameters.Hold(transition.When, out long order))
                continue;
            if (Graph.FindState(transition.To) is not { } target)
                continue;
            if (from.State.IsWithin(target) && !transition.Restarts)
            {
                // The trigger has got what it asked for; left waiting, it would undo whatever comes next.
                if (
                    order != AnimatorParameters.NoTrigger
                    && order < choice.Order
                    && !HasEarlierTrigger(transitions, order)
                )
                    _parameters.UseUpTriggers(transition.When);
                continue;
            }
            bool isTriggered = order != AnimatorParameters.NoTrigger;
            // A transition without a trigger is taken only if nothing is chosen yet, and then
            // keeps its place. A triggered choice gives way only to a trigger fired earlier: order
            // 5 replaces order 7, wherever it is listed.
            bool isFirst = choice.Transition is null && (isTriggered || !choice.NeedsTrigger);
            bool wasFiredEarlier = choice.Order != AnimatorParameters.NoTrigger && order < choice.Order;
            if (isFirst || wasFiredEarlier)
                choice = choice with { Transition = transition, Order = order };
        }
    }

    /// <summary>
    /// Keeps triggers in their order of firing. If 7 asks for the present state and 5 leads away
    /// from it, 7 must stay waiting, so that the next pass can come back by it.
    /// </summary>
    private bool HasEarlierTrigger(AnimatorTransition[] transitions, long order)
    {
        foreach (AnimatorTransition other in transitions)
        {
            if (_parameters.Hold(other.When, out long otherOrder) && otherOrder < order)
                return true;
        }
        return false;
    }

    private void Enter(AnimatorState target, float time, float fadeSeconds)
    {
        AnimatorState? origin = _playing.Count > 0 ? _playing[^1].State : null;
        // A new state cuts the running fade short. The state being left drops out of the last two,
        // where Advance would have told it, so it is told now.
        if (IsInTransition)
            Notify(_playing[^2], static (behaviour, animator, state) => behaviour.OnLeft(animator, state));

        // Leaves machines from the inside out, up to the first that also holds the target. From a
        // state in A/B to one in A/C, only B is left; if the target is A itself, both are left and
        // A is entered again.
        for (
            AnimatorState? left = origin?.Machine;
            left is not null && (left == target || !target.IsWithin(left));
            left = left.Machine
        )
        {
            foreach (StateBehaviour behaviour in BehavioursOf(left))
                behaviour.OnMachineLeft(this);
        }
        EnterMachinesAbove(target, origin);
        while (target.States.Count > 0)
            target = EnterMachine(target);

        // Makes room by dropping the bottom playback. The next one up then counts in full, as
        // StrengthOf gives index 0 a strength of 1.
        if (_playing.Count == MostPlaybacks)
            Retire(1);
        Playback playback = _spare.TryPop(out Playback? spare) ? spare : new Playback();
        playback.Begin(target, time, origin is null ? 0f : fadeSeconds);
        playback.Weigh(this, 0f);
        _playing.Add(playback);
        EntryCount++;
        Notify(playback, static (behaviour, animator, state) => behaviour.OnEntered(animator, state));
    }

    /// <summary>
    /// Recurses before it notifies, so the outermost machine hears first, and stops at a machine
    /// that the origin is already in.
    /// </summary>
    private void EnterMachinesAbove(AnimatorState target, AnimatorState? origin)
    {
        if (target.Machine is not { } machine || origin?.IsWithin(machine) == true)
            return;
        EnterMachinesAbove(machine, origin);
        NotifyMachineEntered(machine);
    }

    private AnimatorState EnterMachine(AnimatorState machine)
    {
        NotifyMachineEntered(machine);
        foreach (AnimatorTransition entry in machine.Entry)
        {
            if (
                _parameters.Hold(entry.When, out _)
                && Graph.FindState(entry.To) is { } chosen
                && chosen.Machine == machine
            )
                return chosen;
        }
        // Link lists each machine directly before its contents, so the next index is its first
        // child: a machine at 4 falls back to 5. This needs a machine with states, which Enter
        // checks.
        return Graph.FindState(machine.Start) is { } start && start.Machine == machine
            ? start
            : Graph.AllStates[machine.Index + 1];
    }

    private void NotifyMachineEntered(AnimatorState machine)
    {
        foreach (StateBehaviour behaviour in BehavioursOf(machine))
            behaviour.OnMachineEntered(this);
    }

    private void Notify(Playback playback, Action<StateBehaviour, Animator, StateInfo> callback)
    {
        for (AnimatorState? level = playback.State; level is not null; level = level.Machine)
        {
            foreach (StateBehaviour behaviour in BehavioursOf(level))
                callback(behaviour, this, playback.Info);
        }
    }

    /// <summary>
    /// The graph's behaviours are copied on first use, so each animator has its own. The copies are
    /// found by state index, and so are dropped when the graph changes.
    /// </summary>
    private StateBehaviour[] BehavioursOf(AnimatorState state) =>
        state.Behaviours.Length == 0
            ? []
            : (_behaviours ??= new StateBehaviour[Graph.AllStates.Length][])[state.Index] ??= Array.ConvertAll(
                state.Behaviours,
                static behaviour => behaviour.Copy()
            );

    /// <summary>
    /// Retired playbacks are begun again for other states, so no reference to one should be kept.
    /// </summary>
    private void Retire(int oldest)
    {
        for (int i = 0; i < oldest; i++)
            _spare.Push(_playing[i]);
        _playing.RemoveRange(0, oldest);
    }

    /// <summary>
    /// Make it through its constructor: a default value would have order 0, which reads as the
    /// first trigger fired.
    /// </summary>
    private record struct Choice(
        bool NeedsTrigger,
        AnimatorTransition? Transition = null,
        long Order = AnimatorParameters.NoTrigger
    );
}
