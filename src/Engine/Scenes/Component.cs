using System.Collections;

namespace Sarvoki.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Of the components that become active together all wake before any is
/// enabled, so <see cref="OnEnabled"/> can rely on what the others did in <see cref="OnWake"/>.
/// </summary>
public abstract class Component : SceneElement, IContentType
{
    private List<Routine>? _routines;
    private bool _hasBegunWaking;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component wakes and runs its routines, but gets no start and no frame callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowOwner();
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasWoken { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The frame callbacks whose lists hold this component now.</summary>
    internal FrameCallbacks Listed { get; set; }

    /// <summary>
    /// Runs an iterator at once up to its first wait (see <see cref="Wait"/>). It stops when the object is deactivated
    /// or destroyed; on an inactive object it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        Runtime.Current.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Does something after a span of scaled game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutine(IEnumerator steps) => _routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active. All fields and siblings are in place.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame callback.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the routines and animators of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that woke. Its object and siblings are still in place.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>For the engine's animators: after the routines, before the late updates.</summary>
    internal virtual void OnAnimate() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Wake()
    {
        if (_hasBegunWaking || IsDoomed || !Owner.IsActive)
            return;
        _hasBegunWaking = true;
        Guarded(static component => component.OnWake());
        HasWoken = true;
    }

    /// <summary>Enables or disables the component so that it agrees with its switch and its object.</summary>
    internal void FollowOwner()
    {
        if (HasWoken && Enabled && Owner.IsActive)
            GoLive();
        else
            GoIdle();
    }

    internal void GoIdle()
    {
        if (!IsLive)
            return;
        IsLive = false;
        Guarded(static component => component.OnDisabled());
    }

    /// <summary>Calls into game code; a failure is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            EngineLog.Failure(this, exception);
        }
    }

    internal void TakeLeave()
    {
        GoIdle();
        if (!HasWoken)
            return;
        HasWoken = false;
        Guarded(static component => component.OnDestroyed());
    }

    internal void MarkDestroyed()
    {
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        MarkDoomed();
        TakeLeave();
        MarkDestroyed();
        Owner.Detach(this);
    }

    private void GoLive()
    {
        if (IsLive || IsDoomed)
            return;
        IsLive = true;
        Runtime.Current.Components.Admit(this);
        Guarded(static component => component.OnEnabled());
    }
}
