/*
 * Drives the frame callbacks of live components. Component.GoLive calls Admit, which queues a
 * newcomer until StartPending has run its OnStart, or lists it at once if it started earlier.
 * Enlist finds which callbacks the type overrides and offers the component to the four lists; the
 * Run of a list calls its members in order and drops those gone idle. The Listed bits on the
 * component record which lists hold it, so switching it off and on adds no second entry.
 */
using System.Reflection;

namespace Sarvoki.Engine;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
}

/// <summary>Calls the per-frame callbacks, each only on the components that override it.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Dictionary<Type, FrameCallbacks> _overridden = [];
    private readonly CallbackList _stepping = new(FrameCallbacks.PhysicsStep, static c => c.OnPhysicsStep());
    private readonly CallbackList _updating = new(FrameCallbacks.Update, static c => c.OnUpdate());
    private readonly CallbackList _animating = new(FrameCallbacks.Animate, static c => c.OnAnimate());
    private readonly CallbackList _lateUpdating = new(FrameCallbacks.LateUpdate, static c => c.OnLateUpdate());

    public void Admit(Component component)
    {
        if (component.HasStarted)
            Enlist(component);
        else
            _unstarted.Enqueue(component);
    }

    public void StartPending()
    {
        // Components that go live during an OnStart join the queue and are started in this same
        // call.
        while (_unstarted.TryDequeue(out Component? component))
        {
            // One disabled before its start is dropped and queued again when it next goes live;
            // one queued twice is started only once.
            if (!component.IsLive || component.HasStarted || component.IsDoomed)
                continue;
            // Set before OnStart, so that a component that switches itself off and on there is
            // enlisted, not queued again.
            component.HasStarted = true;
            component.Guarded(static c => c.OnStart());
            Enlist(component);
        }
    }

    public void PhysicsStep() => _stepping.Run();

    public void Update() => _updating.Run();

    public void Animate() => _animating.Run();

    public void LateUpdate() => _lateUpdating.Run();

    private void Enlist(Component component)
    {
        Type type = component.GetType();
        if (!_overridden.TryGetValue(type, out FrameCallbacks wanted))
        {
            _overridden[type] = wanted =
                IfOverridden(type, nameof(Component.OnPhysicsStep), FrameCallbacks.PhysicsStep)
                | IfOverridden(type, nameof(Component.OnUpdate), FrameCallbacks.Update)
                | IfOverridden(type, nameof(Component.OnAnimate), FrameCallbacks.Animate)
                | IfOverridden(type, nameof(Component.OnLateUpdate), FrameCallbacks.LateUpdate);
        }
        _stepping.Offer(component, wanted);
        _updating.Offer(component, wanted);
        _animating.Offer(component, wanted);
        _lateUpdating.Offer(component, wanted);
    }

    private static FrameCallbacks IfOverridden(Type type, string method, FrameCallbacks callback) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? FrameCallbacks.None
            : callback;

    private sealed class CallbackList(FrameCallbacks kind, Action<Component> callback)
    {
        private readonly List<Component> _components = [];

        public void Offer(Component component, FrameCallbacks wanted)
        {
            // With wanted Update | LateUpdate (10) and Listed LateUpdate (8), 10 & ~8 leaves 2, so
            // only the update list takes it.
            if ((wanted & ~component.Listed & kind) == 0)
                return;
            component.Listed |= kind;
            _components.Add(component);
        }

        // Idle components are dropped here and not when they are disabled, so callbacks may switch anything freely.
        public void Run()
        {
            int count = _components.Count;
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                Component component = _components[i];
                if (!component.IsLive)
                {
                    component.Listed &= ~kind;
                    continue;
                }
                _components[kept++] = component;
                component.Guarded(callback);
            }
            // Entries appended by callbacks lie beyond count: with 5 visited, 3 kept and 1
            // appended, removing 2 from index 3 moves the newcomer from 5 to 3.
            _components.RemoveRange(kept, count - kept);
        }
    }
}
