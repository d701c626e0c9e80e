/*
 * Each step swaps the two sets of meetings, searches around the shapes of the watched colliders,
 * and compares the new pairs with those of the step before. A pair only in the old set has left,
 * one only in the new set has entered, and one in both is staying. Listeners are called once the
 * search is complete, so the pairs are settled before any listener can disable something.
 */
namespace Sarvoki.Engine;

/// <summary>Finds which colliders are in which triggers after each physics step, and tells the listeners.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Shape> _near = [];
    private Meetings _present = new();
    private Meetings _previous = new();

    private enum News
    {
        Entered,
        Staying,
        Left,
    }

    /// <summary>The colliders of movers, and the triggers that sense scenery. Every meeting has one of them in it.</summary>
    public List<Collider> Watched { get; } = [];

    public void Step(PhysicsWorld world)
    {
        (_present, _previous) = (_previous, _present);
        // After the swap this holds the pairs from two steps ago, which must go before new ones
        // are added.
        _present.Clear();
        world.Refresh();
        foreach (Collider collider in Watched)
        {
            foreach (Shape shape in collider.Shapes)
            {
                if (collider.Mover is not null)
                    FindMeetings(world, shape, amongTriggers: true);
                if (collider is { IsTrigger: true, SensesScenery: true })
                    FindMeetings(world, shape, amongTriggers: false);
            }
        }

        // Who steps from one zone into the next must not have the first one's farewell undo the second one's welcome.
        foreach ((Collider one, Collider other) in _previous.InOrder)
        {
            if (!_present.Contains(one, other))
                TellBoth(one, other, News.Left);
        }
        foreach ((Collider one, Collider other) in _present.InOrder)
        {
            // A listener told earlier in this loop may have ended either side. The farewells above
            // skip this test, as they are owed to dead colliders too.
            if (!one.IsLive || !other.IsLive)
                continue;
            TellBoth(one, other, _previous.Contains(one, other) ? News.Staying : News.Entered);
        }
    }

    /// <summary>
    /// A solid collider accepts anything, a trigger only the layers it senses. Both sides are
    /// asked, so two triggers must sense each other.
    /// </summary>
    private static bool Notices(Collider collider, Collider other) =>
        !collider.IsTrigger || collider.Senses.Contains(other.Owner.Layer);

    private static void TellBoth(Collider one, Collider other, News news)
    {
        Tell(one.Owner, other, news);
        Tell(other.Owner, one, news);
    }

    private static void Tell(SceneObject owner, Collider other, News news)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            Component listener = owner.Components[i];
            try
            {
                // Farewells test Enabled and HasWoken in place of IsLive, so that a listener on an
                // inactive object still hears them.
                if (
                    news == News.Left
                    && listener is ITriggerExit leaving
                    && listener is { Enabled: true, HasWoken: true }
                )
                    leaving.OnLeft(other);
                else if (news == News.Entered && listener is ITriggerEnter entering && listener.IsLive)
                    entering.OnEntered(other);
                else if (news == News.Staying && listener is ITriggerStay staying && listener.IsLive)
                    staying.OnStaying(other);
            }
            catch (Exception exception)
            {
                // Caught per listener, so that the rest are still told.
                EngineLog.Failure(listener, exception);
            }
        }
    }

    private void FindMeetings(PhysicsWorld world, Shape shape, bool amongTriggers)
    {
        Collider collider = shape.Collider;
        world.Collect(shape.Bounds, LayerMask.All, amongTriggers, _near);
        foreach (Shape near in _near)
        {
            Collider other = near.Collider;
            // Without the null test, two colliders that have no mover would count as one body and
            // never meet.
            bool areOneBody = collider.Mover is not null && other.Mover == collider.Mover;
            if (!areOneBody && Notices(collider, other) && Notices(other, collider) && shape.Overlaps(near))
                _present.Add(other, collider);
        }
    }

    /// <summary>Pairs in the order in which they were found, so that a run can be repeated.</summary>
    private sealed class Meetings
    {
        private readonly HashSet<(Collider, Collider)> _known = [];

        public List<(Collider, Collider)> InOrder { get; } = [];

        public bool Contains(Collider one, Collider other) =>
            _known.Contains((one, other)) || _known.Contains((other, one));

        public void Add(Collider one, Collider other)
        {
            // Two watched colliders can find each other from both sides, and several shapes can
            // repeat a pair. Only the first find is kept, so the pair is told once per step.
            if (!_known.Contains((other, one)) && _known.Add((one, other)))
                InOrder.Add((one, other));
        }

        public void Clear()
        {
            _known.Clear();
            InOrder.Clear();
        }
    }
}
