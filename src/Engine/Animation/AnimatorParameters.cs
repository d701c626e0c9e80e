/*
 * Stores each parameter as a float in a slot whose index comes from the graph. The animator writes
 * through TrySet; in each frame transitions test the values with Hold and spend triggers with
 * UseUpTriggers, and AgeTriggers then drops those that waited too long.
 */
namespace Sarvoki.Engine;

/// <summary>The parameter values of one animator.</summary>
internal sealed class AnimatorParameters(AnimatorGraph graph)
{
    /// <summary>
    /// The largest value, so that a fired trigger compares as earlier.
    /// </summary>
    public const long NoTrigger = long.MaxValue;

    /// <summary>
    /// Runs parallel to _slots: the graph numbers its slots in the order of the same dictionary.
    /// </summary>
    private readonly ParameterKind[] _kinds = [.. graph.Parameters.Values];
    private readonly Slot[] _slots = new Slot[graph.Parameters.Count];
    private long _writes;
    private bool _hasWaitingTriggers;

    public float this[AnimatorKey key] => graph.Slots.TryGetValue(key, out int index) ? _slots[index].Value : 0f;

    public bool TrySet(AnimatorKey key, float value)
    {
        if (!graph.Slots.TryGetValue(key, out int index))
            return false;
        // A fresh slot also sets the age to 0, so firing again restarts the wait and moves the
        // trigger behind those fired since.
        _slots[index] = new Slot { Value = value, Order = _writes++ };
        _hasWaitingTriggers |= _kinds[index] == ParameterKind.Trigger;
        return true;
    }

    /// <param name="triggerOrder">When the trigger among the conditions was fired, or <see cref="NoTrigger"/>.</param>
    public bool Hold(AnimatorCondition[] conditions, out long triggerOrder)
    {
        triggerOrder = NoTrigger;
        foreach (AnimatorCondition condition in conditions)
        {
            if (
                !graph.Slots.TryGetValue(condition.Parameter, out int index) || !condition.HoldsFor(_slots[index].Value)
            )
                return false;
            // With several triggers among the conditions, the last one listed gives the order.
            if (_kinds[index] == ParameterKind.Trigger)
                triggerOrder = _slots[index].Order;
        }
        return true;
    }

    public void UseUpTriggers(AnimatorCondition[] conditions)
    {
        foreach (AnimatorCondition condition in conditions)
        {
            // Throws on an unknown parameter, so call it only with conditions for which Hold was
            // true.
            int index = graph.Slots[condition.Parameter];
            if (_kinds[index] == ParameterKind.Trigger)
                _slots[index].Value = 0f;
        }
    }

    public void AgeTriggers(float seconds)
    {
        if (!_hasWaitingTriggers)
            return;
        _hasWaitingTriggers = false;
        for (int i = 0; i < _slots.Length; i++)
        {
            ref Slot slot = ref _slots[i];
            if (_kinds[i] != ParameterKind.Trigger || slot.Value == 0f)
                continue;
            slot.Age += seconds;
            // With a limit of 0.2 and frames of 0.06 seconds, a trigger survives at 0.18 and is
            // cleared at 0.24.
            if (slot.Age > graph.TriggerSeconds)
                slot.Value = 0f;
            else
                _hasWaitingTriggers = true;
        }
    }

    private struct Slot
    {
        public float Value;
        public long Order;
        public float Age;
    }
}
